namespace Griddle.Game.UILevel;

// The limit's warnings: the icon shakes and the number swells, harder in the last ten seconds.
public sealed partial class UINewTopBar
{
    const float ShakeDegrees = 12, AlarmShakeDegrees = 20, ShakeStrokeSeconds = .06f;
    const float SwellScale = 1.25f, AlarmSwellScale = 1.45f, SwellSeconds = .2f;

    /// <summary>Which warning played last: the tests and the gallery read it.</summary>
    public string? LastWarning { get; private set; }

    void WarnClock(bool alarm)
    {
        PlayWarning(alarm ? "NewTopBarConditionShake10s" : "NewTopBarConditionShake",
            alarm ? AlarmShakeDegrees : ShakeDegrees, alarm ? AlarmSwellScale : SwellScale);
        TempPlaySound();
    }

    void WarnCustomers() => PlayWarning("NewTopBarConditionShake", ShakeDegrees, SwellScale);

    // The warning comes twice a second, and each one starts the shake afresh.
    void PlayWarning(string name, float degrees, float swell)
    {
        LastWarning = name;
        var icon = conditionsTypeIcon.Owner;
        var text = conditionsTypeText.Owner;
        icon.KillTweens();
        text.KillTweens();
        icon.LocalRotation = Quaternion.Identity;
        new Sequence()
            .Append(icon.TurnLocalTo(Quaternion.FromAngles(new Vector3(0, 0, degrees)), ShakeStrokeSeconds))
            .Append(icon.TurnLocalTo(Quaternion.FromAngles(new Vector3(0, 0, -degrees)), 2 * ShakeStrokeSeconds))
            .Append(icon.TurnLocalTo(Quaternion.Identity, ShakeStrokeSeconds))
            .For(icon);
        text.LocalScale = Vector3.One;
        text.ScaleTo(swell, SwellSeconds).BackAndForth().For(text);
    }
}
