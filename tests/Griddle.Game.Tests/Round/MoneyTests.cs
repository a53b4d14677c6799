/*
 * Checks how a round's takings, costs and reviews reach its totals, the stage goal and the
 * player's purse. The tests drive the shared round manager directly or through scripted guests,
 * then read its counters and the saved player data. The manager belongs to the game that the
 * `restaurant` field starts, so that field must exist before `Round` is used. xUnit builds a new
 * instance for each case, which gives it a fresh lobby.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Round;

public sealed class MoneyTests : IDisposable
{
    const string DishStage = "10021";
    const string CoinStage = "10031";
    const string ReviewStage = "10051";

    readonly RoundGame restaurant = new();

    static HamburgGameManager Round => RoundGame.Round;

    public void Dispose() => restaurant.Dispose();

    /// <summary>
    /// Row two gives 20 - 30 = -10 as progress, so costs can push a coin goal below zero. In row
    /// three a dish charge of 50 against 20 leaves progress at 0, not -30, because dish money stops
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(DishStage, 20, -30, 0, -30, 0)]
    [InlineData(CoinStage, 20, -30, 0, -30, -10)]
    [InlineData(CoinStage, 20, 0, -50, 0, 0)]
    [InlineData(CoinStage, 20, 15, 5, 15, 40)]
    public void Costs_lower_the_round_money_and_only_a_coin_stage_follows_them(
        string stageId, int dishMoney, int otherMoney, int laterDishMoney, int expectedOther, int expectedProgress)
    {
        restaurant.Enter(stageId);
        Round.AddRoundFoodMoney(dishMoney);
        Round.AddRoundOtherMoney(otherMoney);
        Round.AddRoundFoodMoney(laterDishMoney);

        Assert.Equal(expectedOther, Round.RoundOtherMoney);
        Assert.True(Round.RoundFoodMoney >= 0);
        Assert.Equal(expectedProgress, Round.myClearValue);
        Assert.Equal(Round.RoundFoodMoney + Round.RoundOtherMoney, Round.GetRoundTotalMoney());
    }

    [Fact]
    public void A_round_that_costs_more_than_it_earns_banks_nothing_but_still_shows_its_result()
    {
        int coins = RoundGame.Coins;
        restaurant.Enter(DishStage);
        Round.AddRoundOtherMoney(-10);
        for (int guest = 0; guest < 4; guest++)
            RoundGame.Arrive().Leave();
        // Four unserved guests use up the stage's four customers, which opens the offer to go on.
        // Clearing the list leaves only the result window for `Single` to find.
        restaurant.Game.Step(3);
        restaurant.Opened.Clear();

        Round.ClearGuestAndExitGameMode();
        restaurant.Game.Step(3);

        Assert.Equal(coins, RoundGame.Coins);
        var (form, result) = restaurant.Single();
        Assert.Equal((UIFormID.UIStageFail, -10), (form, Assert.IsType<LevelEndInfo>(result).money));
    }

    [Fact]
    public void Good_reviews_count_toward_a_review_stage_and_into_the_save_while_bad_ones_count_only_in_stage_play_and_both_last_until_the_next_round()
    {
        int savedReviews = PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken;
        // This call comes before the round, so the one bad review expected below is the one added
        // after entering.
        Round.AddBadToken();
        restaurant.Enter(ReviewStage);
        RoundGame.Arrive().Served(price: 10);
        RoundGame.Arrive().Served(price: 10);
        Round.AddBadToken();

        Assert.Equal((2, 1, 2), (Round.GoodToken, Round.BadToken, Round.myClearValue));
        Assert.Equal(savedReviews + 2, PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken);

        // Leaving clears the round's money but keeps both review counts; entering the next round
        // sets them to zero.
        restaurant.LeaveRound();
        Assert.Equal((2, 1, 0), (Round.GoodToken, Round.BadToken, Round.GetRoundTotalMoney()));
        restaurant.Enter(ReviewStage);
        Assert.Equal((0, 0), (Round.GoodToken, Round.BadToken));
    }

    [Fact]
    public void Coins_spent_in_the_lobby_the_saving_can_and_the_banked_round_change_the_purse_at_once_and_say_so()
    {
        var player = PlayerProp.Inst.mPlayerData;
        player.PlayerData_totalMoney = 100;
        player.MoneyInSavingCan = 40;
        List<ParameterBase?> heard = [];
        EventMgr.Instance.RegisterEvent(EventType.TotalMoneyChange, heard.Add);

        // The purse goes 100 - 30 = 70, then + 40 from the can = 110. Banking a round with no
        // takings adds nothing yet still raises the event, hence three notices, each without a
        // parameter.
        Round.ChangeMoney(30, _isadd: false);
        Round.GetSavingCanToTotal();
        Round.SaveMoneyThisRound();

        Assert.Equal((110, 0), (player.PlayerData_totalMoney, player.MoneyInSavingCan));
        Assert.Equal([null, null, null], heard);
    }
}
