using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Player;

/// <summary>The controller model and its vibration. A touch screen has no controller, so a buzz is only written down.</summary>
public sealed class HandManager : Singleton<HandManager>
{
    /// <summary>The player's controller model; the guided round shows a model of its own for type 3.</summary>
    public ControllerType mHandType { get; set; }

    public void Init() { }

    public void SetControllerVibration(VibrationType vibrationType) => Log.Info("SetControllerVibration " + vibrationType);

    const float HeadsetBuzzFrequency = .05f, HeadsetBuzzAmplitude = 1;

    /// <summary>Both headset controllers buzz for that long; with no headset nobody feels it.</summary>
    public IEnumerator<Wait> HeadsetHandVibration(float duration)
    {
        var input = HeadsetInput.Current;
        foreach (var hand in Enum.GetValues<ControllerHand>())
            input.SetVibration(hand, HeadsetBuzzFrequency, HeadsetBuzzAmplitude);
        yield return Wait.Seconds(duration);
        foreach (var hand in Enum.GetValues<ControllerHand>())
            input.SetVibration(hand, 0, 0);
    }
}
