using Griddle.Game.Tests.Lobby;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.UILevel;

/// <summary>A goal met on a stage that has no early exit: the bar says that the day runs on, where the exit would have come.</summary>
public sealed class GoalMetNoteTests
{
    /// <summary>The fries' lesson of the fifth stage, taken as done so that the day is served as any other.</summary>
    const int FriesLesson = 10401;

    [Theory]
    [InlineData(4, "last customer")]
    [InlineData(5, "clock runs out")]
    public void A_met_goal_without_an_early_exit_says_the_day_runs_to_its_limit(int stagesPassed, string words)
    {
        using var game = Campaign.Open(stagesPassed, coins: 0);
        PlayerProp.Inst.AddFinishStrongGuide(FriesLesson);
        game.EnterNextStage();
        var (bar, waiter) = (RoundGame.TopBar, new Waiter(new Cook(game)));
        Assert.False(bar.goalMetNote!.IsActiveInScene);
        // The last customer may still eat a second dish after the goal is met, so the note is watched frame by frame.
        var told = new List<(int Progress, string Words, string Bar)>();
        game.FrameRan += _ =>
        {
            if (bar.goalMetNote.IsActiveInScene && told.Count == 0)
                told.Add((RoundGame.Round.myClearValue, bar.goalMetText!.Text, bar.passLevelTypeText.Text));
        };

        while (RoundGame.Round.myClearValue < RoundGame.Round.LevelClearValue)
            waiter.Serve(waiter.NextWaiting());
        game.Wait(seconds: 1);
        var (progress, said, reading) = Assert.Single(told);
        Assert.Equal(RoundGame.Round.LevelClearValue, progress);
        Assert.Equal($"{progress}/{progress}", reading);
        Assert.Contains(words, said, StringComparison.Ordinal);
        Assert.False(bar.isEarlyRootShow);
        game.Wait(seconds: 7);
        Assert.False(bar.goalMetNote.IsActiveInScene);
    }
}
