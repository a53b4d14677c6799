namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The spotlight overlay's pointer filter: while a target is set, only a click on the target passes through the overlay,
/// and a click on a target button completes the step.
/// </summary>
public sealed class EventPenetrate : Component, IHitFilter
{
    /// <summary>What the player is shown; null catches every click.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Where clicks pass, in screen pixels; empty means the target's own rectangle.</summary>
    public Area PassArea { get; private set; }

    /// <summary>The target's button, while it carries the step's completion.</summary>
    public Button? TargetButton { get; private set; }

    static HamburgGameManager Round => HamburgGameManager.Instance;

    /// <summary>
    /// Lets clicks through at <paramref name="target"/>: within <paramref name="pass"/> when it is given (a scene object's
    /// place on screen), else within the target's own rectangle, whose button then completes the step.
    /// </summary>
    public void SetTarget(SceneObject target, Area pass = default)
    {
        Target = target;
        if (!pass.IsEmpty)
        {
            PassArea = pass;
            Round.isOperateLock = false;
            return;
        }

        if (target.Get<Button>() is not { } button)
            return;
        ForgetButton();
        TargetButton = button;
        button.Clicked += OnTargetClicked;
        Round.isOperateLock = true;
    }

    /// <summary>Catches every click again.</summary>
    public void ClearTarget()
    {
        ForgetButton();
        Target = null;
        PassArea = default;
    }

    /// <summary>The skip: nothing the step bound may complete it any more.</summary>
    public void JumpGuide()
    {
        StopAllRoutines();
        ClearTarget();
    }

    bool IHitFilter.Catches(Vector2 screenPoint)
    {
        if (Target is not { IsActiveInScene: true } target)
            return true;
        bool passes = PassArea.IsEmpty ? target.Get<UiRect>() is { } rect && rect.Contains(screenPoint) : PassArea.Contains(screenPoint);
        return !passes;
    }

    void OnTargetClicked()
    {
        Round.isOperateLock = false;
        bool ownRectangle = PassArea.IsEmpty;
        ForgetButton();
        if (ownRectangle)
            Target = null;
        StrongGuideManager.Instance.NextGuide();
    }

    void ForgetButton()
    {
        if (TargetButton != null)
            TargetButton.Clicked -= OnTargetClicked;
        TargetButton = null;
    }
}
