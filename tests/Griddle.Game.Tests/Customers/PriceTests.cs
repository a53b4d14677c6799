/*
 * Checks what a served dish earns: each test builds a customer with a set foodness and dish, calls
 * one pricing method and compares whole coins. The customers are plain objects that no test seats
 * or steps, but prices, table rows and customer levels come from shared singletons and readers. A
 * lobby game is therefore started for each test and disposed after it, as xUnit makes a new
 * instance of the class for each case.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Tests.Customers;

/// <summary>What a dish is worth to a customer: its price, the customer's extra and the tip, which turns negative below 70.</summary>
public sealed class PriceTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each point from 70 is worth half a percent: foodness 90 at price 40 gives 20 points, 10
    /// percent, 4 coins. Rounding goes up towards positive, so 60 at price 30 is -1.5 and becomes
    /// -1, and 69 at price 100 is -0.5 and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 15)]
    [InlineData(90, 40, 4)]
    [InlineData(69, 100, 0)]
    [InlineData(60, 100, -5)]
    [InlineData(60, 30, -1)]
    public void The_tip_is_half_a_percent_a_point_of_foodness_from_seventy_rounded_up(int foodness, int price, int tip) =>
        Assert.Equal(tip, new AICustomer { mFoodness = foodness }.getExtraTipPrice(price));

    [Theory]
    [InlineData(59, 1)]
    [InlineData(60, 30)]
    public void A_poor_dish_fetches_a_single_coin_and_a_good_one_its_price(int foodness, int price) =>
        Assert.Equal(price, new AICustomer { mFoodness = foodness, getFoodStr = Visits.Burger }.getFoodPrice());

    /// <summary>No row, as for the guided round's customer, means no extra; a level past the table takes its last entry.</summary>
    [Theory]
    [InlineData("", 1, 0)]
    [InlineData(Visits.Man, 99, -1)]
    public void A_customer_pays_its_extra_by_its_row_and_level_within_the_table(string id, int level, int expected)
    {
        var customer = new AICustomer { curCustomerID = id, getFoodStr = Visits.Burger, mFoodness = 80 };
        var prices = CustomerDataReader.Lookup(id)?.level_prices;
        // The null check also keeps int.Parse from the empty id, on which it would throw. Level 99
        // means 99 level-ups here.
        for (int up = 0; up < level && prices != null; up++)
            PlayerProp.Inst.LevelUpCustomer(int.Parse(id));

        int extra = customer.getCustomerExtraPrice();

        int last = prices?.Count > 0 ? prices[^1].ratio : 0;
        // An expected -1 stands for the last entry's share, worked out from the table: the ratio
        // is in ten-thousandths of the burger's price of 30, and the cast drops the fraction.
        Assert.Equal(expected < 0 ? (int)(last / 10000f * 30) : expected, extra);
    }

    /// <summary>The VIP's own rule: a coin under 60 or off target below 90, the price up to 69, a tip only on coin stages.</summary>
    [Theory]
    [InlineData(59, false, 1)]
    [InlineData(65, false, 30)]
    [InlineData(80, false, 30)]
    [InlineData(80, true, 1)]
    [InlineData(95, true, 30)]
    public void The_vip_prices_a_dish_by_its_foodness_and_whether_it_was_made_as_asked(int foodness, bool offTarget, int price)
    {
        var dish = Visits.Dish();
        dish.IsNotFinishTarget = offTarget;
        var vip = new AIVIPCustomer { mFoodness = foodness, getFoodStr = Visits.Burger, mGetFood = dish };

        Assert.Equal(price, vip.getFoodPrice());
    }

    [Theory]
    [InlineData(FoodType.cpsc_hamburg, "HB_ml_1", false, 2, 1091, AnimationClipName.ani_talksatisfied)]
    [InlineData(FoodType.cpsc_fried_steak, "FS_1", true, 0, 1114, AnimationClipName.ani_talkangry)]
    [InlineData(FoodType.cpsc_fried_chicken, "cpsc_fried_chicken_paprika", true, 1, 1095, AnimationClipName.ani_talksilent)]
    [InlineData(FoodType.cpsc_fried_chicken, "FC_1", true, 2, 1115, AnimationClipName.ani_talksatisfied)]
    [InlineData(FoodType.cpsc_coke, "Coke", false, 0, 1108, AnimationClipName.ani_talkangry)]
    public void A_dish_is_spoken_of_by_its_kind_its_size_and_how_it_was_liked(FoodType kind, string dish, bool big, int liked, int voice,
        AnimationClipName talk)
    {
        Assert.Equal(((AudioConfig.AudioType)voice, talk), AICustomer.FoodLineOf(kind, dish, big, liked));
        // The same dish, size and liking with no food kind must give null, so the kind alone can
        // rule a line out.
        Assert.Null(AICustomer.FoodLineOf(FoodType.none, dish, big, liked));
    }
}
