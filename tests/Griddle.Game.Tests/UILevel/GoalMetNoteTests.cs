using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.Lobby;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

/// <summary>A goal met on a stage that has no early exit: the bar says that the day runs on, where the exit would have come.</summary>
public sealed class GoalMetNoteTests
{
    /// <summary>The fries' lesson of the fifth stage, taken as done so that the day is served as any other.</summary>
    const int FriesLesson = 10401;

    /// <summary>The meal deals' clock stage, with two seats and no lesson, and the stage before it.</summary>
    const string TwoSeatClockStage = "10101", LessonFreeStageBefore = "10091";

    /// <summary>Letters smaller than this, in screen pixels, are hard to read at arm's length from a monitor.</summary>
    const float ReadablePixels = 13;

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

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void The_goal_met_note_stands_under_the_bar_clear_of_every_seated_face_and_order(int width, int height)
    {
        using var restaurant = new RoundGame(realWindows: true, customersStay: true, screen: (width, height));
        PlayerProp.Inst.SaveLevelDataV1(LessonFreeStageBefore);
        restaurant.Enter(TwoSeatClockStage);
        var seats = AIManager.Instance.CustomerSeats;
        restaurant.Game.WaitUntil(() => Enumerable.Range(0, 2).All(seat => seats[seat] is { MAIState: AIStateEnum.WaitEat }), 90,
            "two seated customers");
        RoundGame.Round.AddMyClearProgress(RoundGame.Round.LevelClearValue);
        restaurant.Game.Wait(seconds: 2);

        var bar = RoundGame.TopBar;
        Assert.True(bar.goalMetNote!.IsActiveInScene, "The met goal shows no note.");
        var note = bar.goalMetNote.Rect.ScreenArea;
        var goal = bar.Owner.Branch().Single(part => part.Name == "Goal" && part.IsActiveInScene).Rect.ScreenArea;
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        var covered = Enumerable.Range(0, 2).SelectMany(seat => new[]
        {
            ($"the face at seat {seat}", EarlyExitPlaceTests.Face(seats[seat]!)),
            ($"the order at seat {seat}", bubbles.mFoodTextureList[seat].Child("board").Rect.ScreenArea),
        }).Append(("the goal's bar", goal)).ToList();

        var words = bar.goalMetText!;
        float pixels = words.ShownFontSize * words.Rect.ScreenArea.Height / words.Rect.Size.Y;
        Assert.False(words.Overflows || pixels < ReadablePixels, $"The note's words are cut off or {pixels} px small: {words.Text}");
        Assert.All(covered, thing =>
            Assert.True(note.Overlap(thing.Item2).IsEmpty, $"The note {note} covers {thing.Item1} {thing.Item2}."));
    }
}
