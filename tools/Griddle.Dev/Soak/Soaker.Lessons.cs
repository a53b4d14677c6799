using Griddle.Driver;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Dev.Soak;

// The spotlight lessons, met where a new player meets them and followed step by step; the rough moves wait until the lesson
// hands the kitchen or the lobby back to the player.
sealed partial class Soaker
{
    /// <summary>How long one step may show, with its hole clicked or its own play waited out, before the lesson has stuck.</summary>
    const float LessonStepLimitSeconds = 120;

    const float StepPatienceSeconds = 12, LessonSettleSeconds = .4f;

    SpotlightFollower follower = null!;
    int shownStep = -1;
    double stepShownAt;

    static bool InLesson => SpotlightFollower.Overlay != null;

    /// <summary>Takes the next step of the lesson that shows, as a player does; false when none shows and the player is free.</summary>
    bool FollowLesson()
    {
        if (SpotlightFollower.Overlay is not { } guide)
            return false;
        int step = StrongGuideManager.Instance.guideIndex;
        if (follower.ClickWherePointed(guide))
            game.TryWaitUntil(() => !InLesson || StrongGuideManager.Instance.guideIndex != step, StepPatienceSeconds);
        else
            game.Wait(LessonSettleSeconds);
        return true;
    }

    /// <summary>A lesson is sound while each of its steps gives way in time; one that shows on and on has stuck.</summary>
    bool LessonMoves()
    {
        if (!InLesson)
        {
            shownStep = -1;
            return true;
        }

        int step = StrongGuideManager.Instance.guideIndex;
        if (step != shownStep)
        {
            (shownStep, stepShownAt) = (step, gameSeconds);
            Tell($"lesson step {step} shows in stage {Stage}");
        }

        return gameSeconds - stepShownAt <= LessonStepLimitSeconds
            || Stall($"lesson step {step} has shown for {gameSeconds - stepShownAt:0} s in stage {Stage}, over {Showing}");
    }

    /// <summary>Follows the lesson that shows to its end, or until it hands the player the kitchen or the lobby.</summary>
    bool FollowLessonOut(Action onMove)
    {
        while (FollowLessonOnce())
        {
            onMove();
            if (!LessonMoves())
                return false;
        }

        return true;
    }

    bool FollowLessonOnce()
    {
        bool followed = false;
        Attempt(() => followed = FollowLesson());
        return followed;
    }
}
