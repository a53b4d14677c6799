using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Round;

public sealed class StageEndTests : IDisposable
{
    const string DishStage = "10021";
    const string CoinCountStage = "10031";
    const string CoinCountStageWithoutLesson = "10111";
    const string TimeStage = "10041";

    readonly RoundGame restaurant = new();

    static HamburgGameManager Round => RoundGame.Round;

    TestGame Game => restaurant.Game;

    /// <summary>
    /// This is the index of the stage reached and not a count of wins: passing 10021 alone turns it
    /// from 0 to 2.
    /// </summary>
    static int StagesPassed => PlayerProp.Inst.PlayerStageLevelData.getLevelIndex();

    public void Dispose() => restaurant.Dispose();

    /// <summary>
    /// The stage allows four customers and asks for three dishes, so three served is the smallest
    /// win. Each served guest brings 12 + 3 = 15, which makes 60, 45 and 30 for the three rows.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_count_stage_ends_once_its_customers_have_left_and_banks_its_money_win_or_lose(int served, bool isSuccess)
    {
        int coinsBefore = RoundGame.Coins;
        restaurant.Enter(DishStage);
        for (int guest = 0; guest < 4; guest++)
        {
            var customer = RoundGame.Arrive();
            if (guest < served)
                customer.Served(price: 12, tip: 3);
            customer.Leave();
        }

        Game.Step(3);
        if (!isSuccess)
        {
            // A shortfall first opens the offer of more customers, and nothing is banked while it
            // stands. Declining it goes through `ClearGuestAndExitGameMode`, which then banks the
            // money and shows the failure. The list is emptied in between so that `Single` sees
            // only the result.
            var (offer, ask) = restaurant.Single();
            Assert.Equal((UIFormID.UIConditionInsufficient, StageLimit.Customers), (offer, Assert.IsType<LevelFailRewardAskInfo>(ask).LevelConditionType));
            Assert.Equal(coinsBefore, RoundGame.Coins);
            restaurant.Opened.Clear();
            Round.ClearGuestAndExitGameMode();
            Game.Step(3);
        }

        var (form, param) = restaurant.Single();
        var info = Assert.IsType<LevelEndInfo>(param);
        Assert.Equal(isSuccess ? UIFormID.UIStageSucceed : UIFormID.UIStageFail, form);
        Assert.Equal((isSuccess, 15 * served, StageGoal.Dishes, 3, served),
            (info.isSuccess, info.money, info.levelClearType, info.levelClearValue, info.myConditionValue));
        Assert.Empty(info.rewardItemInfoList);
        Assert.Equal(coinsBefore + 15 * served, RoundGame.Coins);
        Assert.Equal(isSuccess ? 2 : 0, StagesPassed);
        Assert.Equal(GameMode.None, Round.mGameMode);
    }

    [Fact]
    public void An_early_exit_followed_by_the_last_customer_leaving_ends_the_round_once()
    {
        int coinsBefore = RoundGame.Coins;
        restaurant.Enter(CoinCountStage);
        RoundGame.Arrive().Served(price: 30).Leave();
        RoundGame.Arrive().Served(price: 30).Leave();
        Game.Wait(seconds: 2);
        RoundGame.Arrive().Served(price: 30).Leave();
        RoundGame.Arrive().Served(price: 30).Leave();
        // This guest is still eating when the early exit is pressed, so the round has to wait for
        // it before it may end.
        var last = RoundGame.Arrive(AIStateEnum.Eat).Served(price: 30);

        Round.OnEarlyCloseClick();
        int arrivals = restaurant.Arrivals;
        Game.Wait(seconds: 3);
        Assert.Empty(restaurant.Opened);
        last.Leave();
        Game.Wait(seconds: 1);

        // `Single` fails on a second window, and 5 × 30 = 150 would be exceeded if the money were
        // banked twice.
        Assert.Equal(UIFormID.UIStageSucceed, restaurant.Single().FormID);
        Assert.Equal(coinsBefore + 150, RoundGame.Coins);
        Assert.Equal(arrivals, restaurant.Arrivals);
    }

    [Fact]
    public void A_tapped_early_exit_on_a_count_stage_lets_the_phase_send_its_customers_until_everybody_present_is_leaving()
    {
        restaurant.Enter(CoinCountStageWithoutLesson);
        PlayerProp.Inst.SaveLevelDataV1("10011");
        int coinsBefore = RoundGame.Coins;
        var guest = RoundGame.Arrive();
        // Meets the coin goal in one go, without serving a dish, so that the exit leads to a
        // success.
        Round.AddRoundOtherMoney(Round.LevelClearValue);
        Game.Wait(seconds: 1);

        Game.Click(RoundGame.TopBar.ElaryCloseBtn.Owner);
        int arrivals = restaurant.Arrivals;
        Game.Wait(seconds: 6);
        // Real customers keep arriving after the tap but are removed each frame, so `guest` is the
        // one holding the round open.
        Assert.True(restaurant.Arrivals > arrivals);
        Assert.Empty(restaurant.Opened);

        guest.Leave();
        Game.Step(3);
        Assert.Equal(UIFormID.UIStageSucceed, restaurant.Single().FormID);
        Assert.Equal(coinsBefore + Round.LevelClearValue, RoundGame.Coins);
    }

    [Fact]
    public void A_round_ended_a_second_time_banks_nothing_more_and_opens_no_second_window()
    {
        int coinsBefore = RoundGame.Coins;
        restaurant.Enter(DishStage);
        RoundGame.Arrive().Served(price: 20).Leave();

        // Ending directly skips the offer, so one dish out of three leads straight to the failure
        // window. The second call must find the round already over, or the 20 coins would be added
        // again.
        Round.ExitGameMode(true);
        Round.ExitGameMode(true);

        Assert.Equal(UIFormID.UIStageFail, restaurant.Single().FormID);
        Assert.Equal(coinsBefore + 20, RoundGame.Coins);
    }

    [Fact]
    public void The_clear_out_keeps_sending_customers_away_until_the_last_eater_has_gone_and_nobody_arrives_after_the_last_phase()
    {
        restaurant.Enter(TimeStage);
        for (int guest = 0; guest < 4; guest++)
            RoundGame.Arrive().Served(price: 10).Leave();
        var eater = RoundGame.Arrive(AIStateEnum.Eat).Served(price: 10);
        var waiting = RoundGame.Arrive();

        // The lock is the sign that the last phase has run out and the clear-out has begun.
        Game.WaitUntil(() => Round.isOperateLock, seconds: 125);
        int arrivals = restaurant.Arrivals;
        Game.Wait(seconds: 10);
        // The clear-out sends away the waiting guest but lets the eater finish, and no result
        // opens meanwhile.
        Assert.Equal((AIStateEnum.Eat, AIStateEnum.Exit), (eater.MAIState, waiting.MAIState));
        Assert.Empty(restaurant.Opened);

        // Once the eater stops eating, a later pass of the clear-out must catch it; a single pass
        // at the start would leave it seated and the round open. Being on the way out is enough
        // for the round to end, as neither guest is recycled here.
        eater.NextState(AIStateEnum.WaitEat);
        Game.Step(3);

        Assert.Equal(AIStateEnum.Exit, eater.MAIState);
        Assert.Equal(UIFormID.UIStageSucceed, restaurant.Single().FormID);
        Assert.Equal(arrivals, restaurant.Arrivals);
    }

    [Fact]
    public void A_time_stage_short_of_its_goal_offers_thirty_seconds_more_and_a_declined_offer_fails()
    {
        restaurant.Enter(TimeStage);
        var waiting = RoundGame.Arrive();
        Game.WaitUntil(() => restaurant.Opened.Count == 1, seconds: 125);
        Assert.Equal(StageLimit.Time, Assert.IsType<LevelFailRewardAskInfo>(restaurant.Single().Param).LevelConditionType);

        UIManager.Instance.HideForm(UIFormID.UIConditionInsufficient);
        Round.AddRewardConditionValue();
        Game.Wait(seconds: 2);
        Assert.Equal((1, false, 30), (Round.conditionaddNum, Round.isOperateLock, Round.GetPhaseConditionValueTime));
        // With the two seconds already waited this makes 33, past the 30 granted, so the goal is
        // missed again and a second offer opens.
        Game.Wait(seconds: 31);
        Assert.Equal([UIFormID.UIConditionInsufficient, UIFormID.UIConditionInsufficient], restaurant.Opened.Select(open => open.FormID));

        Round.ClearGuestAndExitGameMode();
        Game.Step(3);

        Assert.Equal(AIStateEnum.Exit, waiting.MAIState);
        // Both offers are still in the list, so the result is read from its end.
        Assert.Equal(UIFormID.UIStageFail, restaurant.Opened[^1].FormID);
    }

    [Fact]
    public void An_extra_three_customers_raise_a_count_stage_and_add_its_old_total_to_the_timer()
    {
        restaurant.Enter(DishStage);
        RoundGame.Arrive().Leave();

        Round.RewardAdCallback_AddConditionValue(3);

        // One of four customers has left, so 3 remain and 3 more make 6. The last number counts
        // extensions taken, not customers added.
        Assert.Equal((6, 3f, 6, 1), (Round.PhaseConditionValue, Round.startTimer, Round.curLevelTotalCustomers, Round.conditionaddNum));
    }

    [Fact]
    public void A_challenge_entered_at_the_selector_after_a_count_stage_was_left_does_not_end_that_stage_again()
    {
        restaurant.Enter(DishStage);
        // Three dishes meet the goal and leave one customer of the four unused. If the old count
        // outlived the round, the next departure would end the stage as a win.
        for (int guest = 0; guest < 3; guest++)
            RoundGame.Arrive().Served(price: 10).Leave();
        restaurant.LeaveRound();
        restaurant.Opened.Clear();

        // A tagged trigger sphere placed on the selector acts as the player; the steps after it
        // let the overlap be noticed and the challenge mode start.
        var player = Scene.Spawn("player");
        player.Tag = Tags.Player;
        player.Add(new SphereCollider { Radius = .1f, IsTrigger = true });
        player.Position = MapManager.Instance.Map!.Child(MapPaths.ChallengeSelector).Position;
        Game.Step(2);
        // This would have been the old stage's fourth departure.
        RoundGame.Arrive().Leave();
        Game.Step(3);

        Assert.Empty(restaurant.Opened);
        Assert.Equal((0, GameMode.fivelimitmode), (StagesPassed, Round.mGameMode));
    }

    [Fact]
    public void The_casual_level_always_succeeds_and_passes_no_stage()
    {
        restaurant.Enter(HamburgGameManager.CasualLevelId);
        // One second more than the casual level's 300. Nobody is served, so the success does not
        // depend on any goal.
        Game.Wait(seconds: 301);

        Assert.Equal(UIFormID.UIStageSucceed, restaurant.Single().FormID);
        Assert.Equal(0, StagesPassed);
    }

    /// <summary>
    /// Each name picks a case in the switch below. A name without a case would test only a plain
    /// exit.
    /// </summary>
    public static TheoryData<string> RoundWaits => ["stage end", "clear-out", "extension"];

    [Theory]
    [MemberData(nameof(RoundWaits))]
    public void Leaving_a_round_cancels_what_it_was_waiting_for(string wait)
    {
        int coins = RoundGame.Coins;
        restaurant.Enter(CoinCountStage);
        // The eater keeps the early exit and the clear-out from finishing at once, so there is
        // still something pending when the round is left.
        RoundGame.Arrive(AIStateEnum.Eat).Served(price: 120);
        switch (wait)
        {
            case "stage end":
                Round.OnEarlyCloseClick();
                break;
            case "clear-out":
                Round.ClearGuestAndExitGameMode();
                break;
            case "extension":
                Round.AddRewardConditionValue();
                break;
        }

        // One frame lets the wait begin before it is cancelled. The five seconds after leaving
        // give a surviving wait time to show itself by opening a window, banking the 120 coins or
        // counting an extension.
        Game.Step();
        restaurant.LeaveRound();
        Game.Wait(seconds: 5);

        Assert.Empty(restaurant.Opened);
        Assert.Equal((coins, 0, GameMode.None), (RoundGame.Coins, Round.conditionaddNum, Round.mGameMode));
    }
}
