using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// The guided round keeps a newcomer to its lesson: only what a step points at can be taken, and until the customer's coin waits
/// on the desk no switch answers a tap and the middle of the view lights nothing.
/// </summary>
public static class TouchGuideRules
{
    /// <summary>The step index from which the lesson's coin lies on the desk, to be collected with a tap.</summary>
    const int GuideCoinStep = 19;

    public static bool IsGuideRound => HamburgGameManager.Instance.mGameMode == GameMode.guidemode;

    public static bool IsGuideLessonBeforeCoin => IsGuideRound && HamburgGameManager.Instance.GuideIndex < GuideCoinStep;

    /// <summary>In the guided round an item is taken only while a step points at it.</summary>
    public static bool IsRefusedByGuide(DistanceGrabbable item) => IsGuideRound && !item.guideGrabble;
}
