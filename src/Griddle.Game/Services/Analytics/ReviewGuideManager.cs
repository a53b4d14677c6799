namespace Griddle.Game.Services.Analytics;

/// <summary>Asks the player for a review. The game has no store behind it, so the request and the prompt go to the log.</summary>
public sealed class ReviewGuideManager : Component
{
    /// <summary>The one in the start scene.</summary>
    public static ReviewGuideManager? instance => World.Shared<State>().Manager;

    public void OpenReview() => StartRoutine(ReviewFlow());

    protected override void Created() => World.Shared<State>().Manager = this;

    static IEnumerator<Wait> ReviewFlow()
    {
        Log.Info("[review] requested");
        yield return Wait.NextFrame;
        Log.Info("[review] launched");
    }

    sealed class State
    {
        public ReviewGuideManager? Manager;
    }
}
