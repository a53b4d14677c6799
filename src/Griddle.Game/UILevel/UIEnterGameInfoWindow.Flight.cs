/*
 * Runs the intro's closing sequence as one routine, started by OnShow. FlyIcons leaves time to
 * read, hides the intro's centre, flies copies of its icons to the top bar's places, and waits for
 * Land to finish. Only then does it refresh the top bar, close the window and tell the game
 * manager that the intro is gone.
 */
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

// The hand-over: the intro's icons fly to their places in the top bar, and the round begins.
public sealed partial class UIEnterGameInfoWindow
{
    const float ReadingSeconds = 1.75f, BackdropFadeSeconds = .5f, BackdropAlpha = .96f;
    const float FlightPauseSeconds = .3f, FlightSeconds = .8f, LandingSeconds = .15f, SettleSeconds = .2f;
    const float GoalLandedScale = .85f, LimitLandedScale = .9f, AboveLanding = 50, LimitSwing = 50, OutroSeconds = .7f;


    IEnumerator<Wait> FlyIcons()
    {
        yield return Wait.Seconds(ReadingSeconds);

        centerRT.Owner.IsActive = false;
        characterImage.Owner.IsActive = false;
        bgImage.Alpha = 0;
        bgImage.FadeTo(BackdropAlpha, BackdropFadeSeconds);
        var goal = CopyOf(upImage);
        var limit = CopyOf(midImage);
        var extra = HasExtraCondition ? CopyOf(downImage) : null;
        // With no top bar the call is skipped and these stay zero, so the icons fly towards the
        // origin and the round still begins.
        Vector2 left = default, middle = default, right = default;
        _uiNewTopBar?.GetImagePosition(out left, out middle, out right);

        // Joined moves run beside the appended one, so the icons travel together after the pause.
        // Goal and limit stop 50 units short in Y for Land to finish; the extra icon goes straight
        // to its place.
        var flight = new Sequence().Pause(FlightPauseSeconds)
            .Append(goal.MoveTo(new Vector3(middle.X, middle.Y - AboveLanding, 0), FlightSeconds).Eased(Ease.InBack));
        var swing = limit.Position - new Vector3(LimitSwing, 0, 0);
        flight.Join(limit.MoveAlong([limit.Position, swing, new Vector3(left.X, left.Y - AboveLanding, 0)], FlightSeconds).Eased(Ease.InCubic));
        if (extra != null)
            flight.Join(extra.MoveTo(new Vector3(right.X, right.Y, 0), FlightSeconds));
        // Set by Land's last step, about .3 + .8 + .15 + .2 = 1.45 seconds after the flight is
        // built.
        bool landed = false;
        flight.Then(() => Land(goal, limit, middle, left, () => landed = true));
        yield return Wait.Until(() => landed);

        _uiNewTopBar?.UpdateUI();
        yield return Wait.Seconds(OutroSeconds);
        Exit();
        HamburgGameManager.Instance.OnGameInfoDissmissed();
    }

    static void Land(SceneObject goal, SceneObject limit, Vector2 middle, Vector2 left, Action landed) => new Sequence()
        .Append(goal.MoveTo(middle.WithZ(), LandingSeconds))
        .Join(limit.MoveTo(left.WithZ(), LandingSeconds))
        .Append(goal.ScaleTo(GoalLandedScale, SettleSeconds))
        .Join(limit.ScaleTo(LimitLandedScale, SettleSeconds))
        .Then(() =>
        {
            goal.Destroy();
            limit.Destroy();
            landed();
        });

    SceneObject CopyOf(Image source)
    {
        // Placed beside the centre, not under it, because FlyIcons has already switched the centre
        // off and a child would be hidden with it.
        var copy = Scene.Spawn(new SceneObject(source.Owner.Name + "(fly)").With(new Image(source.Sprite) { KeepsAspect = true }),
            centerRT.Owner.Parent);
        copy.Rect.Size = source.Rect.Size;
        copy.Position = source.Owner.Position;
        return copy;
    }
}
