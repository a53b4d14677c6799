namespace Griddle.Game.Tests.Customers;

/// <summary>What a dish is worth to a customer: its price, the customer's extra and the tip, which turns negative below 70.</summary>
public sealed class PriceTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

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
        for (int up = 0; up < level && prices != null; up++)
            PlayerProp.Inst.LevelUpCustomer(int.Parse(id));

        int extra = customer.getCustomerExtraPrice();

        int last = prices?.Count > 0 ? prices[^1].ratio : 0;
        Assert.Equal(expected < 0 ? (int)(last / 10000f * 30) : expected, extra);
    }
}
