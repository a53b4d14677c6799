namespace Griddle.Game.Tests.Round;

public sealed class RoundSetUpTests : IDisposable
{
    readonly RoundGame restaurant = new();

    static HamburgGameManager Round => RoundGame.Round;

    public void Dispose() => restaurant.Dispose();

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
        Assert.Equal(limit == StageLimit.Customers, Round.TimeLevelMark);
        Assert.Equal(stageId == HamburgGameManager.CasualLevelId, Round.isCasualMode);
    }

    [Theory]
    [InlineData("99999", null)]
    [InlineData("10021", new string[0])]
    [InlineData("10021", new[] { "100211", "999999" })]
    public void A_stage_without_a_row_or_without_phases_is_refused_and_the_game_stays_in_the_lobby(string stageId, string[]? phases)
    {
        if (phases != null)
            StageLevelDataReader.Require(stageId).stagephase_poolList = [.. phases];

        Assert.False(Round.TryStartGame(stageId));
        restaurant.Game.Wait(seconds: 5);

        Assert.Equal(GameMode.None, Round.mGameMode);
        Assert.Null(Round.curStageLevelData);
        Assert.Equal(0, restaurant.Arrivals);
    }

    [Fact]
    public void A_count_stage_after_a_time_stage_left_before_its_clock_started_still_receives_customers()
    {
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
        Round.OnGameInfoDissmissed();
        Assert.True(Round.isNewGuideMode && Round.isOperateLock);

        restaurant.LeaveRound();
        Round.isNewGuideMode = false;
        Assert.True(Round.TryStartGame("10021"));
        Round.OnGameInfoDissmissed();
        Assert.False(Round.CheckIsStrongGuideLevel() || Round.isNewGuideMode || Round.isOperateLock);
    }
}
