/*
 * Answers events with short animations at a point of the screen. The handlers take that point from
 * the event's parameter, and each object is placed by turning it into the local space of its
 * parent. A flight spawns a copy of an icon, moves it through timed legs and ends in Landed, which
 * has ArriveAt move the progress before the copy is destroyed. The cross and the hand are single
 * objects shown again and again, so what one showing leaves behind has to be reset for the next.
 */
namespace Griddle.Game.UILevel;

// Icons that fly into the bar, the red X over an item that has no place, and the tapping-hand hint.
public sealed partial class UINewTopBar
{
    /// <summary>
    /// FlyCorner is both the offset on each axis of the corner points and the length by which the
    /// short legs are timed, so changing it moves the path and its pace together.
    /// </summary>
    const float FlyCorner = 50, FlyMiddleSeconds = 1;

    /// <summary>
    /// The short legs of a flight take 50 units over the rise; a flight that hardly rises would take for ever, or divide
    /// by zero, so a rise under this counts as this.
    /// </summary>
    const float LeastTimedRise = 50;

    const float CrossPopSeconds = .5f, CrossFadeSeconds = .3f, HintFadeSeconds = .3f;

    public const string HandClickClip = "HandClickTips";

    void StageTopBarFlyRewardIcon(ParameterBase? parameter)
    {
        // A parameter of another type, or none, starts no flight.
        if (parameter is StageTopBarFlyConditionIconParameter flight)
            StartFlyTimerIcon(flight.startScenePos);
    }

    void StartFlyTimerIcon(Vector2 screenPoint)
    {
        // The copy takes only the sprite and size of the icon, so it shows although timeRewardIcon
        // itself is kept inactive.
        var copy = FlyingCopy(timeRewardIcon, screenPoint);
        RightFlyTween(copy, conditionsTypeIcon.Owner);
    }

    /// <summary>Flies a copy of the goal icon from a point of the screen to the goal icon.</summary>
    public void SetFlyIcon(float x, float y)
    {
        var copy = FlyingCopy(passLevelTypeIcon, new Vector2(x, y));
        // A start in the right half swings out and up first; one in the left half, or exactly in
        // the middle, heads straight for the corner below the target.
        if (x > Screen.Size.X / 2)
            RightFlyTween(copy, passLevelTypeIcon.Owner);
        else
            leftFlyTween(copy, passLevelTypeIcon.Owner);
    }

    SceneObject FlyingCopy(Image icon, Vector2 screenPoint)
    {
        // The icon needs two ancestors. The copy hangs under the grandparent, and the flight's
        // start and end are both measured in that layer's space.
        var layer = icon.Owner.Parent!.Parent!;
        var copy = Scene.Spawn(new SceneObject(icon.Owner.Name + "(fly)").With(new Image(icon.Sprite) { KeepsAspect = true }), layer);
        copy.Rect.Size = icon.Rect.Size;
        // A point that cannot be turned into the layer's space falls back to the layer's origin.
        copy.LocalPosition = (layer.Rect.ScreenToLocal(screenPoint) ?? Vector2.Zero).WithZ();
        return copy;
    }

    /// <summary>Out and up, across, and in from below the target.</summary>
    void RightFlyTween(SceneObject copy, SceneObject target)
    {
        var start = copy.LocalPosition.XY;
        var end = copy.Parent!.PointToLocal(target.Position).XY;
        // With a rise of 200 each short leg takes 50 / 200 = .25 seconds and the whole flight 1.5;
        // with a rise of 10, counted as 50, each takes a full second.
        float legSeconds = FlyCorner / TimedRise(end.Y - start.Y);
        var corner = new Vector2(FlyCorner);
        new Sequence()
            .Append(Fly(copy, start + corner, legSeconds, Ease.OutQuad))
            .Append(Fly(copy, end - corner, FlyMiddleSeconds, Ease.InOutQuart))
            .Append(Fly(copy, end, legSeconds, Ease.InQuart))
            .Then(() => Landed(copy, target));
    }

    void leftFlyTween(SceneObject copy, SceneObject target)
    {
        var start = copy.LocalPosition.XY;
        var end = copy.Parent!.PointToLocal(target.Position).XY;
        // The two legs add up to one second whatever the rise: 200 gives .75 and .25, while 50 or
        // less gives 0 and 1.
        float rise = TimedRise(end.Y - start.Y);
        new Sequence()
            .Append(Fly(copy, end - new Vector2(FlyCorner), Math.Max(0, rise - FlyCorner) / rise, Ease.OutQuad))
            .Append(Fly(copy, end, FlyCorner / rise, Ease.InQuad))
            .Then(() => Landed(copy, target));
    }

    /// <summary>
    /// The absolute value keeps the time positive for a flight that goes down.
    /// </summary>
    static float TimedRise(float rise) => Math.Max(Math.Abs(rise), LeastTimedRise);

    // x eases, y goes straight.
    static Tween Fly(SceneObject copy, Vector2 to, float seconds, Ease xEase)
    {
        // Read when the leg begins, not when it is built: the legs of a sequence are built
        // together, while the copy still stands at the start of the first.
        Vector2 from = default;
        return new Tween(seconds, t => copy.LocalPosition = new Vector3(
                float.Lerp(from.X, to.X, xEase.At(t)), float.Lerp(from.Y, to.Y, t), copy.LocalPosition.Z),
            begin: () => from = copy.LocalPosition.XY);
    }

    void Landed(SceneObject copy, SceneObject target)
    {
        ArriveAt(target);
        copy.Destroy();
    }

    void ShowErrorFoodPopupEventResponse(ParameterBase? parameter)
    {
        if (parameter is OneVector3Parameter item && Camera.Main is { } camera)
            ShowErrorFoodPopup(camera.WorldToScreen(item.WorldPos).XY);
    }

    /// <summary>A cross pops up where the food was refused.</summary>
    void ShowErrorFoodPopup(Vector2 screenPoint)
    {
        var cross = errorFoodXTemplate.Owner;
        // A cross still popping from an earlier refusal is stopped first; otherwise the end of
        // that sequence would hide the new one. Scale and alpha are then set afresh, since a
        // stopped sequence may leave them anywhere.
        cross.KillTweens();
        cross.LocalScale = Vector3.Zero;
        errorFoodXTemplate.Alpha = 1;
        cross.LocalPosition = (cross.Parent!.Rect.ScreenToLocal(screenPoint) ?? Vector2.Zero).WithZ();
        cross.IsActive = true;
        new Sequence()
            .Append(cross.ScaleTo(1, CrossPopSeconds).Eased(Ease.OutElastic))
            .Append(errorFoodXTemplate.FadeTo(0, CrossFadeSeconds))
            .For(cross)
            .Then(() => cross.IsActive = false);
    }

    void ShowHandClickAnimationEventResponse(ParameterBase? parameter)
    {
        if (parameter is StageTopBarFlyConditionIconParameter point)
            ShowHandClickAnimation(point.startScenePos);
    }

    void ShowHandClickAnimation(Vector2 screenPoint)
    {
        var hand = HandClickAnimation.Owner;
        // Placed and rewound before it is switched on, so that the hand does not appear at its
        // last place or in its last pose.
        hand.LocalPosition = (hand.Parent!.Rect.ScreenToLocal(screenPoint) ?? Vector2.Zero).WithZ();
        HandClickAnimation.Rewind();
        hand.IsActive = true;
        HandClickAnimation.Play(HandClickClip);
    }

    void CloseHandClickAnimation(ParameterBase? _)
    {
        var hand = HandClickAnimation.Owner;
        var fade = hand.Require<FadeGroup>();
        fade.FadeTo(0, HintFadeSeconds).Then(() =>
        {
            HandClickAnimation.Stop();
            hand.IsActive = false;
            // The alpha goes back to full once the hand is hidden, because showing it again does
            // not touch the fade group.
            fade.Alpha = 1;
        });
    }
}
