using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Driver;

/// <summary>
/// A new player who does only what the spotlight tutorial asks: a click where the hole is, or anywhere when the step asks
/// for that, and patience while a step plays by itself. It notes every hole that does not sit on its target.
/// </summary>
public sealed class SpotlightFollower(TestGame game)
{
    const float StepPatienceSeconds = 12, SettleSeconds = .4f, SkipMargin = 20, OpenedShare = .95f;

    /// <summary>How far across the screen a player drags to look round the room, as a share of its width.</summary>
    public const float LookDragShare = .35f;

    public TestGame Game { get; } = game;

    /// <summary>Every step id that was shown, in order.</summary>
    public List<int> Steps { get; } = [];

    /// <summary>The steps whose hole was not on the thing that the step waits on, with where each was.</summary>
    public List<string> Misses { get; } = [];

    /// <summary>Raised once for each step, with its id: before the player's click, or a moment in when it plays by itself.</summary>
    public event Action<int>? StepShown;

    int lastShown;

    /// <summary>Clicks at random between the steps, as a restless player does; null for none.</summary>
    public Random? Restless { get; init; }

    public static UIStrongGuide? Overlay => UIManager.Instance.GetUIForm<UIStrongGuide>(UIFormID.UIStrongGuide) is { IsVisible: true } shown
        ? shown
        : null;

    /// <summary>Where the middle of the hole is on screen, in pixels.</summary>
    public static Vector2 HoleOnScreen(UIStrongGuide guide) => guide.shade.Owner.PointToWorld(guide.SpotCentre.WithZ()).XY;

    /// <summary>Waits for the overlay to show.</summary>
    public void WaitForChain(float seconds = 30) => Game.WaitUntil(() => Overlay != null, seconds, "a spotlight chain");

    /// <summary>Plays the chain that shows until the overlay goes, and gives the steps it went through.</summary>
    public List<int> FollowChain(float seconds = 120) => FollowChain(seconds, leaveAtStep: int.MaxValue);

    /// <summary>Plays the chain that shows until it ends, or leaves it alone once its step of that number (from 1) shows.</summary>
    public List<int> FollowChain(float seconds, int leaveAtStep)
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
                if (steps.Count == leaveAtStep)
                    break;
            }

            if (ClickWherePointed(guide))
                Game.TryWaitUntil(() => Overlay == null || StrongGuideManager.Instance.guideIndex != step, StepPatienceSeconds);
            Game.Wait(SettleSeconds);
            if (Overlay != null && StrongGuideManager.Instance.guideIndex == step)
                ShowStep(step);
            if (Overlay is { } still)
                ClickAtRandom(still);
        }

        return steps;
    }

    /// <summary>Clicks where the step asks, once its hole has opened; false while the step plays by itself.</summary>
    public bool ClickWherePointed(UIStrongGuide guide)
    {
        // A player who may not click yet looks again once the turn has come.
        Game.WaitForTurnToPress();
        if (Overlay != guide)
            return false;
        var penetrate = guide.penetrate;
        bool clickAnywhere = guide.isAddedBtnClick;
        bool onTarget = penetrate.Target != null && (!penetrate.PassArea.IsEmpty || penetrate.TargetButton != null || penetrate.mth != null);
        if (!clickAnywhere && !onTarget)
            return false;
        if (onTarget && !HasOpened(guide))
            return false;

        var point = guide.SpotRadius > 0 ? HoleOnScreen(guide) : Screen.Size / 2;
        if (onTarget)
            CheckAim(guide, point);
        ShowStep(StrongGuideManager.Instance.guideIndex);
        if (AsksForALook(guide))
            LookRoundAndBack(point);
        else
            Game.Click(point);
        return true;
    }

    /// <summary>The step waits on the view's drag area: its words ask for a look round the room.</summary>
    public static bool AsksForALook(UIStrongGuide guide) => guide.penetrate.mth is { } control && control == UIMobile.instance?.RotateBkg;

    /// <summary>Drags to the right from where the hand points, as the words say, and back again to the counter.</summary>
    public void LookRoundAndBack(Vector2 from)
    {
        var across = new Vector2(Screen.Width * LookDragShare, 0);
        Game.Drag(from, from + across);
        Game.Wait(SettleSeconds);
        Game.Drag(from + across, from);
    }

    void ShowStep(int step)
    {
        if (step == lastShown)
            return;
        lastShown = step;
        StepShown?.Invoke(step);
    }

    /// <summary>The hole closes in on its size without ever quite reaching it: a player sees it open well before.</summary>
    static bool HasOpened(UIStrongGuide guide) => guide.SpotRadius > 0 && guide.SpotRadius >= guide.curRadNum * OpenedShare;

    void CheckAim(UIStrongGuide guide, Vector2 hole)
    {
        var penetrate = guide.penetrate;
        var target = !penetrate.PassArea.IsEmpty ? penetrate.PassArea : penetrate.Target!.Rect.ScreenArea;
        if (!target.Contains(hole))
            Misses.Add($"step {StrongGuideManager.Instance.guideIndex}: hole at {hole}, {penetrate.Target!.Name} at {target}");
    }

    /// <summary>A click anywhere on screen but on the skip button, which a player who wants to learn leaves alone.</summary>
    void ClickAtRandom(UIStrongGuide guide)
    {
        if (Restless is not { } random)
            return;
        var skip = guide.jumpGuideBtn.Owner;
        for (int attempt = 0; attempt < 10; attempt++)
        {
            var point = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            if (skip.IsActiveInScene && skip.Rect.ScreenArea.Grown(SkipMargin).Contains(point))
                continue;
            Game.Click(point);
            return;
        }
    }
}
