/*
 * Plays through the rules of progress: stages, dishes, kitchenware, ingredients, gifts and
 * customers. Tests act on the static Player and on the stage, purse, clock and log helpers of
 * SaveWorld, then compare levels, card states and coins. The constructor calls Player.Init, so
 * that each test starts from an initialised player. Prices and times are mostly read from the
 * tables, so those expectations follow the design data when it is tuned.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using static Griddle.Game.Data.IngredientName;
using static Griddle.Game.Data.MenuFoodType;
using Card = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.Tests.Data;

public sealed class ProgressionTests : SaveWorld
{
    public ProgressionTests() => Player.Init();

    static Card CardOf(MenuFoodType dish) => Player.GetMenuFoodState(dish, MenuLevelDataReader.Require(dish));

    [Fact]
    public void Passing_stages_opens_free_dishes_and_customers_once_and_a_replay_lowers_nothing()
    {
        Pass(1);
        Assert.Equal((true, false, false),
            (Player.GetCustomerIsUnlock("10201"), Player.GetMenuFoodIsUnlock(GS), Player.GetMenuFoodIsUnlock(HB_mlc_1)));

        // Stage 1 is replayed after stage 2. The stage index must stay at 2, and what stage 1
        // opened must stay at level 1 instead of being raised again.
        Pass(2);
        Pass(1);

        Assert.Equal((2, 1, 1),
            (Player.PlayerStageLevelData.getLevelIndex(), Player.GetMenuFoodLevel(GS), Player.GetCustomerLevel("10201")));
    }

    [Theory]
    [InlineData(MenuUILocker.FoodMenu, 1)]
    [InlineData(MenuUILocker.UpgradeKitchenWareIngredient, 3)]
    [InlineData(MenuUILocker.OnlineReward, 4)]
    [InlineData(MenuUILocker.SavingCan, 5)]
    [InlineData(MenuUILocker.VIPCustomer, 7)]
    public void A_lobby_function_opens_after_its_stage(MenuUILocker function, int stage)
    {
        // Testing on both sides of the stage pins the exact moment: still closed after the stage
        // before, open after this one. For FoodMenu the first call is Pass(0), before any stage is
        // won.
        Pass(stage - 1);
        Assert.False(Player.GetMenuUIIsUnlock(function));
        Pass(stage);
        Assert.True(Player.GetMenuUIIsUnlock(function));
    }

    [Fact]
    public void A_new_dish_brings_the_fryer_and_the_ingredients_that_are_still_missing()
    {
        Assert.All([FC_c_1, FF, GS], dish => Assert.True(Player.UpgardeMenuFood(dish)));
        // The second purchase of GS is refused, and the lists below show that it leaves no second
        // entry.
        Assert.False(Player.UpgardeMenuFood(GS));

        Assert.Equal([FC_c_1, FF, GS], Player.MenuNewUnlockList);
        Assert.Equal([cj_frying_pan], Player.kitchenawreNewUnlockList);
        // Buying a dish also unlocks the supplies it lacks. They are listed in the order they were
        // gained, each once, and start at level 1.
        Assert.Equal([jcsc_chicken, cj_plate, jcsc_raw_potato, cj_potato_box, jcsc_steak], Player.IngredientsNewUnlockList);
        Assert.Equal((1, 1), (Player.GetKitchenWareCurLevel(cj_frying_pan), Player.GetPlayerIngredientLevel(cj_plate)));
    }

    [Fact]
    public void A_card_goes_from_locked_to_for_sale_to_its_top_level()
    {
        Assert.Equal((Card.LockedByStage, Card.LockedByStage), (CardOf(HB_mlc_1), CardOf(HB_l_8)));
        Pass(1);
        Assert.Equal(Card.UnlockByCoins, CardOf(HB_mlc_1));
        // Stages alone do not open HB_mlc_2, which still waits for HB_mlc_1. Once that is bought
        // it goes on sale.
        Pass(30);
        Assert.Equal((Card.LockedByPrerequisite, Card.UnlockByAd), (CardOf(HB_mlc_2), CardOf(HB_l_8)));
        Player.UpgardeMenuFood(HB_mlc_1);
        Assert.Equal((Card.UpgradeByCoins, Card.UnlockByCoins), (CardOf(HB_mlc_1), CardOf(HB_mlc_2)));

        // Four upgrades lead from level 1 to 5; the remaining calls must leave the level alone.
        for (var i = 0; i < 9; i++)
            Player.UpgardeMenuFood(HB_mlc_1);

        Assert.Equal((Card.MaxLevel, 5), (CardOf(HB_mlc_1), Player.GetMenuFoodLevel(HB_mlc_1)));
    }

    [Fact]
    public void Kitchen_upgrades_check_the_price_take_no_coins_and_count_from_the_next_round()
    {
        // Levels counts from 0, so this is the second level, the first that has to be bought.
        var second = KitchenwareLevelReader.Require((int)cj_skillet).Levels[1];
        Player.InitLevelLevelKitchenWareData();
        // One coin short is refused and the exact price is enough. The upgrade leaves the purse as
        // it was, so the caller has to charge the player.
        Coins = second.UpLevelPrice - 1;
        Assert.Equal((false, false), (Player.CheckKitchenwareIsUpLevel(), Player.TryLevelUpKitchenWare(cj_skillet)));
        Coins++;
        Assert.Equal((true, true), (Player.CheckKitchenwareIsUpLevel(), Player.TryLevelUpKitchenWare(cj_skillet)));
        Assert.Equal((second.UpLevelPrice, 1), (Coins, Player.SkilletSlotNum));

        // The slots and times of a round are set here, not by the upgrade. That is why
        // SkilletSlotNum still read 1 a moment ago and changes only now.
        Player.InitLevelLevelKitchenWareData();

        Assert.Equal((second.Slot, second.CreateTime, 1), (Player.SkilletSlotNum, Player.SkilletTime, Player.FriedSlotNum));
        // The coke machine is at its top level from the start, so this refusal has nothing to do
        // with coins.
        Assert.False(Player.TryLevelUpKitchenWare(jcsc_coke_machine));
    }

    /// <summary>
    /// The first text selects the action in the switch, the second is how the logged line must
    /// begin. Reports are matched character by character, so rewording one in the game means
    /// changing it here too.
    /// </summary>
    [Theory]
    [InlineData("kitchenware at its top level", "厨具已满级")]
    [InlineData("kitchenware without the coins", "金币不够")]
    [InlineData("kitchenware raised", "升级厨具成功")]
    [InlineData("an ingredient raised", "升级食材jcsc_meat Level:2")]
    [InlineData("an ingredient at its top level", "食材已满级")]
    [InlineData("an online gift not yet due", "在线奖励未达到领取条件")]
    [InlineData("the saving can started", "PlayerSavingcanData Set:{")]
    [InlineData("the kitchenware of a round", "InitLevelLevelKitchenWareData FriedSlotNum:")]
    [InlineData("the dishes of a round's default pool", "GetDefaultFoodPoolItemList item.MenuFoodLevel:1")]
    public void The_rules_report_to_the_error_log(string rule, string report)
    {
        switch (rule)
        {
            case "kitchenware at its top level":
                Player.TryLevelUpKitchenWare(jcsc_coke_machine);
                break;
            case "kitchenware without the coins" or "kitchenware raised":
                Coins = rule == "kitchenware raised" ? int.MaxValue : 0;
                Player.TryLevelUpKitchenWare(cj_skillet);
                break;
            case "an ingredient raised" or "an ingredient at its top level":
                // For a single raise the second condition ends the loop after one success. For the
                // top level it goes on until an upgrade is refused, and that refusal writes the
                // report.
                while (Player.TryLevelUpIngredient(jcsc_meat) && rule == "an ingredient at its top level")
                    continue;
                break;
            case "an online gift not yet due":
                Player.TryClaimOnlineReward();
                break;
            case "the saving can started":
                // The can opens after stage 5, so passing it is what starts the can.
                Pass(5);
                break;
            case "the kitchenware of a round":
                Player.InitLevelLevelKitchenWareData();
                break;
            default:
                Player.GetDefaultFoodPoolItemList();
                break;
        }

        Assert.Contains(Logged, line => line.Level == LogLevel.Error && line.Text.StartsWith(report, StringComparison.Ordinal));
    }

    /// <summary>A price that leaps far past the last leaves a player a week of days with nothing to buy.</summary>
    const int MostTimesThePriceBefore = 4;

    [Fact]
    public void Each_kitchen_upgrade_costs_at_most_a_few_times_the_one_before()
    {
        // Free levels are dropped and each price is paired with the next. Prices of 0, 100, 300
        // and 1500 give the pairs 100 to 300 and 300 to 1500, and the second is a leap because
        // 1500 exceeds 4 times 300.
        var leaps = KitchenwareLevelReader.GetAllValue()
            .SelectMany(row => row.Levels.Where(level => level.UpLevelPrice > 0).Zip(row.Levels.Where(level => level.UpLevelPrice > 0).Skip(1),
                (before, next) => (row.ingredientDetail, before.UpLevelPrice, next.UpLevelPrice)))
            .Where(leap => leap.Item3 > MostTimesThePriceBefore * leap.Item2);
        Assert.Empty(leaps);
    }

    [Fact]
    public void An_ingredient_gets_cheaper_up_to_its_third_level()
    {
        // The cost is noted before the first upgrade and after each success, so the list must
        // equal the table's prices level by level, with none left over.
        List<int> costs = [Player.GetPlayerIngredientCost(jcsc_meat)];
        while (Player.TryLevelUpIngredient(jcsc_meat))
            costs.Add(Player.GetPlayerIngredientCost(jcsc_meat));

        Assert.Equal(IngredientsLevelDataReader.Require(jcsc_meat).LevelPriceList.Select(level => level.SellPrice), costs);
        // An ingredient that is not yet owned still has a cost, while an item without one gives
        // -1.
        Assert.True(Player.GetPlayerIngredientCost(jcsc_steak) > 0);
        Assert.Equal(-1, Player.GetPlayerIngredientCost(cj_knife));
    }

    [Fact]
    public void The_store_is_marked_when_an_unlock_or_upgrade_is_affordable()
    {
        var unlockPrice = MenuLevelDataReader.GetStorePriceForIngredient(HB_mlc_1, 0);
        // The purse already holds the price, so only the unpassed stage can keep the mark away.
        // After stage 1 the mark must appear in tab 1 and not in tab 3.
        Coins = unlockPrice;
        Assert.False(Player.CheckMenuIsUnlock());
        Pass(1);
        Assert.Equal((true, true, false),
            (Player.CheckMenuIsUnlock(), Player.CheckMenuIsUpLevelByTab(1), Player.CheckMenuIsUpLevelByTab(3)));
        Coins = unlockPrice - 1;
        Assert.False(Player.CheckMenuIsUpLevel());

        Assert.Equal((MenuLevelDataReader.GetStorePriceForIngredient(HB_ml_1, 1), 0),
            (Player.GetTabLowestPrice(1), Player.GetTabLowestPrice(2)));
    }

    [Fact]
    public void Upgrades_are_recommended_after_five_stages_dishes_first()
    {
        // With this purse no price is out of reach, so the recommendation depends only on the
        // stage and on what is left to upgrade.
        Coins = int.MaxValue;
        Pass(4);
        Assert.Equal(RecommendedUpgradeType.None, Player.getCurRecmmendedUpgardeType());
        Pass(5);
        Assert.Equal(RecommendedUpgradeType.MenuFood, Player.getCurRecmmendedUpgardeType());

        BuyAll(Player.GetPlayerAvailableMenuFoodList(), Player.UpgardeMenuFood, thenExpect: RecommendedUpgradeType.KitchenWare);
        BuyAll([cj_skillet, cj_frying_pan], Player.TryLevelUpKitchenWare, thenExpect: RecommendedUpgradeType.KitchenWare);
        // These three are raised as ingredients but recommended as kitchenware, which is why the
        // line above still expects KitchenWare after the skillet and the fryer.
        BuyAll([cj_plate, cj_coke_cup, cj_potato_box], Player.TryLevelUpIngredient, thenExpect: RecommendedUpgradeType.Ingredient);
        BuyAll(IngredientsLevelDataReader.GetAllKey(), Player.TryLevelUpIngredient, thenExpect: RecommendedUpgradeType.Customer);

        // No store sells customer levels, so no real purse may lead there.
        Coins = 1_000_000;
        Assert.Equal(RecommendedUpgradeType.None, Player.getCurRecmmendedUpgardeType());

        static void BuyAll<T>(List<T> goods, Func<T, bool> upgrade, RecommendedUpgradeType thenExpect)
        {
            // Five passes take even a dish that is not yet owned to its top level of 5. Calls
            // beyond an item's last level are refused and do no harm.
            for (var level = 0; level < 5; level++)
                goods.ForEach(good => upgrade(good));
            Assert.Equal(thenExpect, Player.getCurRecmmendedUpgardeType());
        }
    }

    [Fact]
    public void Online_gifts_are_paid_in_turn_when_due_and_each_raises_the_orangutan_a_level()
    {
        Pass(3);
        // Gifts open after stage 4, so this second must not count. If it did, the first gift would
        // be due one second early in the loop below.
        Player.UpdateOnlineRewardData();
        Pass(4);
        var gifts = OnlineRewardsDataReader.GetAllValue();
        foreach (var gift in gifts)
        {
            // Each call counts one second. A gift of 60 seconds gets 59 calls here, leaving 1 to
            // wait and a claim worth 0 coins; the call after the assertion makes it due.
            for (var second = 1; second < gift.activeSeconds; second++)
                Player.UpdateOnlineRewardData();
            Assert.Equal((1, 0), (Player.GetSecondToNextReward(), Player.TryClaimOnlineReward()));
            Player.UpdateOnlineRewardData();
            Assert.Equal(gift.rewardCoins, Player.OnReceiveOnlineReward());
        }
        // The state is checked after a restart, so it has to come from the save and not from
        // memory.
        Restart();

        Assert.Equal((true, 0, 0), (Player.AllOnlineRewardIsGet(), Player.GetSecondToNextReward(), Player.TryClaimOnlineReward()));
        Assert.Equal((gifts.Sum(gift => gift.rewardCoins), gifts.Count), (Coins, Player.GetCustomerLevel("10601")));
        // The level check above is only meaningful while there are more gifts than customer
        // levels, as it shows that gifts raise the orangutan beyond the table's top level.
        Assert.True(gifts.Count > CustomerDataReader.GetMaxLevelForCustomer(), "the gifts no longer raise past the top level");
    }

    /// <summary>
    /// The can earns 10 coins a minute, rounded down: 59 seconds give 9.83, paid as 9, and a day of
    /// 86,400 seconds gives 14,400. It counts as full only past the day, at 86,401 seconds, and
    /// then pays no more. A clock set back an hour pays 0.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0, false)]
    [InlineData(59, 9, false)]
    [InlineData(86_400, 14_400, false)]
    [InlineData(86_401, 14_400, true)]
    public void The_saving_can_pays_for_up_to_a_day_and_never_takes_coins(int secondsLater, int coins, bool isFull)
    {
        Pass(5);
        Now += TimeSpan.FromSeconds(secondsLater);
        Assert.Equal(isFull, Player.IsSavingCanFull());

        Player.ClaimSavingCanReward();

        Assert.Equal((coins, 0), (Coins, Player.GetSavingCanMoney()));
    }

    [Fact]
    public void The_next_day_begins_at_local_midnight_and_brings_the_cat()
    {
        // The test clock starts 60 seconds before local midnight, so two minutes later the day has
        // changed and the countdown stops at 0 instead of going negative.
        Assert.Equal(60, Player.GetNextDayLoginCountdownDifference());
        Now += TimeSpan.FromMinutes(2);
        Assert.Equal(0, Player.GetNextDayLoginCountdownDifference());

        Player.OnReceiveSecondDayLogin();

        // Receiving the reward unlocks customer 10901 and also closes the Day2Login function.
        Assert.Equal((true, false), (Player.GetCustomerIsUnlock("10901"), Player.GetMenuUIIsUnlock(MenuUILocker.Day2Login)));
    }

    [Fact]
    public void The_lessons_of_the_first_stage_are_never_marked_as_done()
    {
        foreach (var step in (int[])[10101, 10201, 10301])
            Player.AddFinishStrongGuide(step);

        // Only 10301 is stored; the two steps before it are dropped without an error and still
        // count as not done.
        Assert.Equal([10301], Player.PlayerStrongGuideData.CompletedStrongGuide);
    }
}
