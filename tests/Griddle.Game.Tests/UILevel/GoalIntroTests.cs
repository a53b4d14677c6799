/*
 * Follows a stage's goal from the intro window to the top bar: the texts and row layout, the icons
 * that arrive in the bar, the start of the clock, and the progress and customer counts. Each test
 * enters a stage through StartStage, reads the intro while it is up, then waits for it to finish
 * before reading the bar. The restaurant is rebuilt for each case, and the round is reached
 * through RoundGame.
 */
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

public sealed class GoalIntroTests : IDisposable
{
    const string TimeStage = "10041";
    const string DishStage = "10021";

    /// <summary>
    /// Not readonly, because the test of extra conditions swaps in a French restaurant. Dispose
    /// then ends whichever one is held last.
    /// </summary>
    RoundGame restaurant = new(realWindows: true);

    TestGame Game => restaurant.Game;

    static HamburgGameManager Round => RoundGame.Round;

    public void Dispose() => restaurant.Dispose();

    UIEnterGameInfoWindow StartStage(string stageId) => restaurant.EnterToIntro(stageId);

    [Fact]
    public void The_intro_reads_out_a_time_stage_and_its_icons_land_in_the_top_bar_before_the_clock_starts()
    {
        var intro = StartStage(TimeStage);
        var stage = Round.curStageLevelData!;
        Game.Step();

        Assert.Contains($"Time: {stage.condition_value}", intro.midTxt.Text);
        Assert.EndsWith($"<color=#3E8C00>{stage.clear_value}</color>", intro.upTxt.Text);
        Assert.Equal(stage.limit_type > 0, intro.downTxt.Owner.IsActive);
        // A third row moves the first one up: three rows stand at 100, 0 and -100, two at 50 and
        // -50.
        Assert.Equal(stage.limit_type > 0 ? 100 : 50, intro.upRect.AnchoredPosition.Y);
        // Until the intro's icon lands, the bar hides its own and the stage clock has no routine.
        Assert.False(RoundGame.TopBar.conditionsTypeIcon.Owner.IsActive);
        Assert.Null(Round.CurLevelTotalTimerRoutine);

        // The waits add up: by about 3.4 seconds the icon has landed and the clock runs, and by
        // 4.9 the intro is gone.
        Game.Wait(seconds: 3.4f);
        Assert.True(RoundGame.TopBar.conditionsTypeIcon.Owner.IsActive);
        Assert.True(Round.CurLevelTotalTimerRoutine?.IsRunning);
        Assert.Equal($"0/{stage.clear_value}", RoundGame.TopBar.passLevelTypeText.Text);

        Game.Wait(seconds: 1.5f);
        Assert.False(Game.IsShowing(UIFormID.UIEnterGameInfoWindow));
        Assert.Equal(RoundGame.TopBar.restrictTypeIcon.Owner.IsActive, stage.limit_type > 0);
    }

    [Fact]
    public void The_top_bar_counts_a_count_stage_down_and_shows_a_finished_order_as_progress()
    {
        var intro = StartStage(DishStage);
        Assert.Equal(("Dishes to serve: <color=#3E8C00>3</color>", "Customers today: 4"), (intro.upTxt.Text, intro.midTxt.Text));
        Game.Wait(seconds: 5);
        var bar = RoundGame.TopBar;
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        Assert.Equal($"{Round.curLevelTotalCustomers}", bar.conditionsTypeText.Text);

        // A customer orders, takes the dish, tastes it and goes, as customers tell the bubbles and the round.
        bubbles.OpenCustomerTex(0, true, "HB_ml_1", "");
        // The flying icon is started before the bubble is told to close. The bubble therefore
        // outlives the close call, and the bar still reads 0/3 once it has gone; the count rises
        // only in the next second and a half.
        bubbles.DoStageTopBarFlyConditionIcon(0, StageGoal.Dishes);
        RoundGame.Arrive().Served(price: 10).Leave();
        bubbles.OpenCustomerTex(0, false, "", "");
        Assert.True(bubbles.IsBubbleShown(0));
        Game.Wait(seconds: 1.5f);
        Assert.False(bubbles.IsBubbleShown(0));
        Assert.Equal("0/3", bar.passLevelTypeText.Text);
        Game.Wait(seconds: 1.5f);

        Assert.Equal($"{Round.curLevelTotalCustomers}", bar.conditionsTypeText.Text);
        Assert.Equal($"1/{Round.curStageLevelData!.clear_value}", bar.passLevelTypeText.Text);
        // The fill grows by an equal share for each dish, so one dish of three gives a third of
        // the full width, within half a unit.
        Assert.Equal(bar._fgMax / Round.curStageLevelData.clear_value, bar.passLevelTypeFgImage.Size.X, .5f);

        // Three customers left: no warning; two: both players' default clips.
        Assert.Equal(3, Round.curLevelTotalCustomers);
        Assert.Null(bar.clockShakeAnimation.Current);
        // This customer leaves unserved, which still uses up one of the day's customers: three
        // become two, and the warning clips start.
        RoundGame.Arrive().Leave();
        Game.Step();
        Assert.Equal((UINewTopBar.ShakeClip, UINewTopBar.SwellClip), (bar.clockShakeAnimation.Current?.Name, bar.textScaleAnimation.Current?.Name));
        Assert.True(bar.clockShakeAnimation.IsPlaying);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "不能有差评")]
    [InlineData(2, "不能烤糊食物")]
    [InlineData(3, "不能扔掉食物")]
    public void The_intro_writes_the_extra_condition_as_it_stands_in_any_language_and_the_limit_icon_at_its_own_size(
        int limitType, string? extraCondition)
    {
        // The restaurant built with the class is ended before another starts, so that two games do
        // not run at once.
        restaurant.Dispose();
        restaurant = new RoundGame(realWindows: true, language: "fr");
        // The table row is changed after the new game is up and before the stage is entered, so
        // that the intro reads the changed limit.
        StageLevelDataReader.Lookup(TimeStage)!.limit_type = limitType;
        var intro = StartStage(TimeStage);
        Game.Step();

        Assert.Equal(extraCondition != null, intro.downTxt.Owner.IsActive);
        // Limit types count from 1 and the sprites from 0, so type 3 uses sprite 2. Type 0 means
        // no condition, and this check is skipped.
        if (extraCondition != null)
            Assert.Equal((extraCondition, intro.stageClearExtraConditionImageSprite[limitType - 1]), (intro.downTxt.Text, intro.downImage.Sprite));
        Assert.Equal(extraCondition != null ? [100, 0, -100] : new float[] { 50, -50 },
            (extraCondition != null ? [intro.upRect, intro.midRect, intro.downRect] : new[] { intro.upRect, intro.midRect })
            .Select(row => row.AnchoredPosition.Y));
        Assert.Equal(intro.stageConditionImageSprite[1].Size, intro.midImage.Rect.Size);
        // The rows are 100 apart in both layouts (100 to 0, or 50 to -50), so an icon at its
        // sprite's own size must be less than 100 high.
        Assert.True(intro.midImage.Rect.Size.Y < intro.upRect.AnchoredPosition.Y - intro.midRect.AnchoredPosition.Y,
            "The limit icon reaches into the goal's row.");

        Game.Wait(seconds: 5);
        var bar = RoundGame.TopBar;
        Assert.Equal(extraCondition != null, bar.restrictTypeIcon.Owner.IsActive);
        // The bar's icon is held to the same sprite size as the intro's, so it must not be
        // stretched on arrival either.
        Assert.Equal(intro.stageConditionImageSprite[1].Size, bar.conditionsTypeIcon.Rect.Size);
    }
}
