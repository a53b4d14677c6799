using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The spotlight overlay's pointer filter and the binder of a step's completion: while a target is set, only a click on the
/// target passes through the overlay, and what the player then does to the target completes the step.
/// </summary>
public sealed partial class EventPenetrate : Component, IHitFilter
{
    /// <summary>What the player is shown; null catches every click.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Where clicks pass, in screen pixels; empty means the target's own rectangle.</summary>
    public Area PassArea { get; private set; }

    /// <summary>The target's button, while it carries the step's completion.</summary>
    public Button? TargetButton { get; private set; }

    /// <summary>The item in the restaurant that the step waits on: it completes the step when it arrives or takes something.</summary>
    public DistanceGrabbable? cur3DTarget { get; private set; }

    /// <summary>The touch control that the step waits on.</summary>
    public MobileTouchHandler? mth { get; private set; }

    /// <summary>The touch grabber whose put completes the step, and the dish it held when the step began.</summary>
    MouseInputGrabber? putGrabber;
    DistanceGrabbable? putDish;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    /// <summary>
    /// Lets clicks through at <paramref name="target"/>: within <paramref name="pass"/> when it is given (a scene object's
    /// place on screen), whose arrival or put completes the step; else within the target's own rectangle, whose button then
    /// completes it.
    /// </summary>
    public void SetTarget(SceneObject target, Area pass = default)
    {
        Target = target;
        if (!pass.IsEmpty)
        {
            PassArea = pass;
            BindSceneTarget(target);
            return;
        }

        if (target.Get<Button>() is not { } button)
            return;
        ForgetButton();
        TargetButton = button;
        button.Clicked += OnTargetClicked;
        Round.isOperateLock = true;
    }

    /// <summary>The thing in the restaurant that clicks pass at now stands at <paramref name="pass"/> on screen.</summary>
    public void MovePassArea(SceneObject target, Area pass)
    {
        if (Target == target && !PassArea.IsEmpty)
            PassArea = pass;
    }

    /// <summary>A touch control: pressing it completes the step.</summary>
    public void BindMobileTouch(MobileTouchHandler control)
    {
        ForgetTouch();
        Target = control.Owner;
        PassArea = default;
        mth = control;
        control.OnPointerDownAct += OnTouchDown;
    }

    /// <summary>Catches every click again, and forgets what the step bound.</summary>
    public void ClearTarget()
    {
        ForgetButton();
        ForgetSceneTarget();
        ForgetTouch();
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
        if (Target is not { } target)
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
        GoOnAfterWait();
    }

    void OnTouchDown(PointerInfo pointer)
    {
        ForgetTouch();
        Target = null;
        StrongGuideManager.Instance.NextGuide();
    }

    void ForgetButton()
    {
        if (TargetButton != null)
            TargetButton.Clicked -= OnTargetClicked;
        TargetButton = null;
    }

    void ForgetTouch()
    {
        if (mth != null)
            mth.OnPointerDownAct -= OnTouchDown;
        mth = null;
    }
}
