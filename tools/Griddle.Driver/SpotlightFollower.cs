using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Driver;

/// <summary>
/// A new player who does only what the spotlight tutorial asks: a click where the hole is, or anywhere when the step asks
/// for that, and patience while a step plays by itself.
/// </summary>
public sealed class SpotlightFollower(TestGame game)
{
    const float StepPatienceSeconds = 12, SettleSeconds = .4f;

    public TestGame Game { get; } = game;

    /// <summary>Every step id that was shown, in order.</summary>
    public List<int> Steps { get; } = [];

    /// <summary>Called between steps with the chance to click at random, as a restless player does.</summary>
    public Action? Between { get; init; }

    public static UIStrongGuide? Overlay => UIManager.Instance.GetUIForm<UIStrongGuide>(UIFormID.UIStrongGuide) is { IsVisible: true } shown
        ? shown
        : null;

    /// <summary>Where the middle of the hole is on screen, in pixels.</summary>
    public static Vector2 HoleOnScreen(UIStrongGuide guide) => guide.shade.Owner.PointToWorld(guide.SpotCentre.WithZ()).XY;

    /// <summary>Waits for the overlay to show.</summary>
    public void WaitForChain(float seconds = 30) => Game.WaitUntil(() => Overlay != null, seconds, "a spotlight chain");

    /// <summary>Plays the chain that shows until the overlay goes, and gives the steps it went through.</summary>
    public List<int> FollowChain(float seconds = 120)
    {
        var steps = new List<int>();
        for (float waited = 0; Overlay is { } guide; waited += SettleSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"The chain has not ended after {seconds} s; it is at {StrongGuideManager.Instance.guideIndex}.");
            int step = StrongGuideManager.Instance.guideIndex;
            if (steps.LastOrDefault() != step)
            {
                steps.Add(step);
                Steps.Add(step);
            }

            if (ClickWherePointed(guide))
                Game.TryWaitUntil(() => Overlay == null || StrongGuideManager.Instance.guideIndex != step, StepPatienceSeconds);
            else
                Game.Wait(SettleSeconds);
            if (Overlay != null)
                Between?.Invoke();
        }

        return steps;
    }

    /// <summary>Clicks where the step asks, once its hole has opened; false while the step plays by itself.</summary>
    public bool ClickWherePointed(UIStrongGuide guide)
    {
        var penetrate = guide.penetrate;
        bool clickAnywhere = guide.isAddedBtnClick;
        bool onTarget = penetrate.Target != null && (!penetrate.PassArea.IsEmpty || penetrate.TargetButton != null || penetrate.mth != null);
        if (!clickAnywhere && !onTarget)
            return false;
        if (onTarget && (guide.showTween || guide.SpotRadius <= 0))
            return false;

        var point = guide.SpotRadius > 0 ? HoleOnScreen(guide) : Screen.Size / 2;
        Game.Click(point);
        return true;
    }
}
