namespace Griddle.Game.Player;

/// <summary>The kinds of controller buzz a hit or a shot asks for.</summary>
public enum VibrationType
{
    Short = 0,
    Long = 1,
    VeryShort = 2,
}

/// <summary>The controller model and its vibration. A touch screen has no controller, so a buzz is only written down.</summary>
public sealed class HandManager : Singleton<HandManager>
{
    public int mHandType { get; set; }

    public void Init() { }

    public void SetControllerVibration(VibrationType vibrationType) => Log.Info("SetControllerVibration " + vibrationType);

    /// <summary>A headset buzz of that length; there is no headset, so it only waits it out.</summary>
    public IEnumerator<Wait> HeadsetHandVibration(float duration)
    {
        yield return Wait.Seconds(duration);
    }
}
