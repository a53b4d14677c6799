/*
 * Checks what starting a stage leaves in the round manager, the map and the camera, including
 * stages whose table data is incomplete. Most tests call `TryStartGame` directly and read the
 * state at once or after a few frames; those that need the loading cover and goal intro go in
 * through the lobby. Some change a stage's row first, which must happen before the stage is
 * started because starting reads the phase list from it.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Round;

public sealed class RoundSetUpTests : IDisposable
{
    readonly RoundGame restaurant = new();

    static HamburgGameManager Round => RoundGame.Round;

    public void Dispose() => restaurant.Dispose();

    /// <summary>
    /// The first phase value is a number of customers or of seconds, depending on the limit: 4
    /// customers for 10021, 45 seconds for 10041. A shortest gap of 0 marks a stage that uses the
    /// traditional way of creating customers, so its gap times are not compared.
    /// </summary>
    [Theory]
    [InlineData("10021", StageLimit.Customers, 4, 1, 2, 0f, 0f)]
    [InlineData("10041", StageLimit.Time, 45, 1, 2, 0f, 0f)]
    [InlineData("10061", StageLimit.Time, 50, 2, 4, 10f, 13f)]
    [InlineData(HamburgGameManager.CasualLevelId, StageLimit.Time, 300, 2, 4, 0f, 0f)]
    public void A_stage_is_set_up_from_its_first_phase(
        string stageId, int limit, int firstPhaseValue, int lines, int mostQueued, float shortestGap, float longestGap)
    {
        Assert.True(Round.TryStartGame(stageId));

        Assert.Equal((GameMode.endlessmode, limit, 0), (Round.mGameMode, Round.LevelConditionType, Round.curPhaseStep));
        Assert.Equal((firstPhaseValue, (float)firstPhaseValue), (Round.PhaseConditionValue, Round.PhaseConditionValueTime));
        Assert.Equal((lines, mostQueued), (MapManager.QueueMaxNumber, Round.StageAIMax));
        Assert.Equal(shortestGap == 0, Round.useTraditionalCustomerCreate);
        if (!Round.useTraditionalCustomerCreate)
            Assert.Equal((shortestGap, longestGap), (Round.MinCustomerGapTime, Round.MaxCustomerGapTime));
        // The mark is already set when a count stage starts and is unset when a time stage starts.
        Assert.Equal(limit == StageLimit.Customers, Round.TimeLevelMark);
        Assert.Equal(stageId == HamburgGameManager.CasualLevelId, Round.isCasualMode);
    }

    /// <summary>The developer's stage entry takes any id: the round is entered all the same, with its goal intro and no customer.</summary>
    [Theory]
    [InlineData("99999", null)]
    [InlineData("10021", new string[0])]
    [InlineData("10041", new string[0])]
    public void A_stage_without_a_row_or_without_phases_is_played_without_phases_and_nobody_comes(string stageId, string[]? phases)
    {
        // Null leaves the tables alone, for the id that has no row; an empty array strips the
        // phases from a stage that does have one.
        if (phases != null)
            StageLevelDataReader.Require(stageId).stagephase_poolList = [.. phases];

        // `RoundGame.Enter` is not used here because it asserts that the current stage has the
        // requested id, and an unknown id leaves the stage data null.
        UIMain.Current!.testEnterLevel(stageId);
        restaurant.Game.WaitUntil(() => restaurant.Game.IsShowing(UIFormID.UIEnterGameInfoWindow), 5);
        // The wait runs well past the intro, so customers would have had time to come.
        restaurant.Game.Wait(seconds: 30);

        Assert.Equal(GameMode.endlessmode, Round.mGameMode);
        Assert.Equal(phases == null ? null : stageId, Round.curStageLevelData?.stageID);
        Assert.Null(Round.GetCurPhaseData());
        Assert.Equal(0, restaurant.Arrivals);
    }

    [Fact]
    public void A_stage_naming_a_phase_without_a_row_is_played_with_the_phases_it_has()
    {
        // The first id has no row and is dropped from the list; the second still supplies the
        // phase that sends customers.
        StageLevelDataReader.Require("10021").stagephase_poolList = ["999999", "100211"];

        Assert.True(Round.TryStartGame("10021"));

        Assert.Equal(["100211"], Round.curStageLevelPhaseDataList.Select(phase => phase.levelPhaseID));
        restaurant.Game.Wait(seconds: 5);
        Assert.True(restaurant.Arrivals > 0);
    }

    [Fact]
    public void A_count_stage_after_a_time_stage_left_before_its_clock_started_still_receives_customers()
    {
        // Only one frame passes before leaving, so the time stage's total timer has not begun. The
        // count stage must set its own mark and need no timer routine, or its customers would not
        // come.
        Assert.True(Round.TryStartGame("10041"));
        restaurant.Game.Step();
        restaurant.LeaveRound();

        restaurant.Enter("10021");
        restaurant.Game.Wait(seconds: 5);

        Assert.True(Round.TimeLevelMark);
        Assert.Null(Round.CurLevelTotalTimerRoutine);
        Assert.True(restaurant.Arrivals > 0);
    }

    [Fact]
    public void The_lesson_phases_hand_over_to_the_spotlight_tutorial_and_others_do_not()
    {
        Assert.True(Round.TryStartGame("10031"));
        Assert.True(Round.CheckIsStrongGuideLevel());
        // Called by hand in place of the intro closing, since `TryStartGame` alone does not play
        // through it. For a lesson stage this turns guide mode on and locks the player's controls.
        Round.OnGameInfoDissmissed();
        Assert.True(Round.isNewGuideMode && Round.isOperateLock);

        restaurant.LeaveRound();
        // Cleared by hand so that the last assertion shows only what the second stage does.
        Round.isNewGuideMode = false;
        Assert.True(Round.TryStartGame("10021"));
        Round.OnGameInfoDissmissed();
        Assert.False(Round.CheckIsStrongGuideLevel() || Round.isNewGuideMode || Round.isOperateLock);
    }

    /// <summary>A new player owns the burger and not yet the fried chicken.</summary>
    [Theory, InlineData("10021"), InlineData(HamburgGameManager.CasualLevelId)]
    public void A_stage_lays_its_table_with_every_item_at_home_shows_those_of_owned_dishes_and_lets_the_view_turn(string stageId)
    {
        Assert.True(Round.TryStartGame(stageId));
        restaurant.Game.Step(3);

        var map = MapManager.Instance;
        // The skillet sits among the items but is left out, as the checks below are for things
        // registered under their own name as grabbable.
        var cookingSkillet = map.CurTableObj!.Child(TablePaths.Skillet);
        var items = map.CurTableObj.Child(TablePaths.Items).Children.Except([cookingSkillet]).ToList();
        Assert.True(items.Count >= 15);
        // Hidden items are registered too: the seat dictionary must hold the very component found
        // on the table, whether or not the player owns the dish.
        Assert.All(items, item => Assert.Same(item.Get<DistanceGrabbable>(), map.GrabbableSeatDic[item.Name]));
        Assert.True(map.gunRootT!.IsActiveInScene);
        string[] shown = [.. items.Where(item => item.IsActive).Select(item => item.Name)];
        Assert.Contains(nameof(IngredientName.jcsc_meat), shown);
        Assert.DoesNotContain(nameof(IngredientName.jcsc_chicken), shown);

        var rotater = CameraManager.Instance.CamRotater!;
        Assert.True(rotater.IsEnabled && !rotater.LockRotate);
        Assert.Equal(MobileCamRotater.XAngleMax_Game, MobileCamRotater.XAngleMax);
    }
}
