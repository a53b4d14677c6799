namespace Griddle.Game.UILevel;

// The limit's warnings: the icon shakes and the number swells, harder in the last ten seconds.
public sealed partial class UINewTopBar
{
    public const string ShakeClip = "NewTopBarConditionShake", AlarmShakeClip = "NewTopBarConditionShake10s";
    public const string SwellClip = "NewTopBarConditionTextScale", AlarmSwellClip = "NewTopBarConditionTextScale10s";

    // The warning comes twice a second, and each one starts the clips afresh once the last have ended.
    void WarnClock(bool alarm)
    {
        clockShakeAnimation.Play(alarm ? AlarmShakeClip : ShakeClip);
        textScaleAnimation.Play(alarm ? AlarmSwellClip : SwellClip);
        TempPlaySound();
    }

    void WarnCustomers()
    {
        clockShakeAnimation.Play();
        textScaleAnimation.Play();
    }
}
