/*
 * Passes each clip's end on to the AICat found among the parents, which picks the next clip: after
 * eating, a foodness of 50 or more leads to the satisfied clip, less to the angry one. A separate
 * timer recentres the body.
 */
namespace Griddle.Game.Kitchen;

/// <summary>Hears the ends of the cat's clips on its animated body, and keeps the body from drifting off its cushion.</summary>
public class AICatAnimEnvent : Component, IClipListener
{
    const float ResetSeconds = 23;

    AICat? _aiCat;
    float _resetTimer;

    protected override void Created() => _aiCat = Owner.GetInParents<AICat>();

    public void OnClipEvent(string name)
    {
        // The event text must equal a method's name exactly, so renaming a method changes the text
        // it answers to; an unmatched name is ignored.
        switch (name)
        {
            case nameof(EatEndAnimEvent): EatEndAnimEvent(); break;
            case nameof(HitEndAnimEvent): HitEndAnimEvent(); break;
            case nameof(AngryEndAnimEvent): AngryEndAnimEvent(); break;
            case nameof(ComfortEndAnimEvent): ComfortEndAnimEvent(); break;
            case nameof(SatisfiedEndAnimEvent): SatisfiedEndAnimEvent(); break;
        }
    }

    public void EatEndAnimEvent() => _aiCat?.EatExitEnvent();

    public void HitEndAnimEvent() => _aiCat?.HitExitEnvent();

    public void AngryEndAnimEvent() => _aiCat?.AngryExitEvent();

    public void ComfortEndAnimEvent() => _aiCat?.ComfortExitEvent();

    public void SatisfiedEndAnimEvent() => _aiCat?.SatisfiedExitEvent();

    protected override void LateTick()
    {
        _resetTimer += Clock.Delta;
        if (_resetTimer < ResetSeconds)
            return;
        // Restarting from zero drops any overshoot.
        _resetTimer = 0;
        Owner.LocalPosition = Vector3.Zero;
    }
}
