namespace Griddle.Game.Customers;

// What a served dish is worth to this customer.
public partial class AICustomer
{
    const int RatioScale = 10000;
    const int PoorDishPrice = 1;
    const int TipFromFoodness = 70;
    const float TipShare = .5f;

    /// <summary>What the dish served sells for at the player's level of it.</summary>
    public int getFoodBasicPrice() => SellPrice(getFoodStr);

    /// <summary>A poor dish fetches a single coin.</summary>
    public int getFoodPrice() => mFoodness < SilentBelow ? PoorDishPrice : getFoodBasicPrice();

    /// <summary>
    /// The customer's own share on top, by the player's level of this customer. A level past the last entry takes the last
    /// one, and a customer with no row (the guided round's) pays nothing extra.
    /// </summary>
    public int getCustomerExtraPrice()
    {
        var prices = CustomerDataReader.Lookup(curCustomerID)?.level_prices;
        if (prices is not { Count: > 0 })
            return 0;
        int level = Math.Clamp(PlayerProp.Inst.GetCustomerLevel(curCustomerID), 0, prices.Count - 1);
        int ratio = prices[level].ratio;
        return ratio <= 0 ? 0 : (int)((float)ratio / RatioScale * SellPrice(getFoodStr));
    }

    /// <summary>The tip on a price: half a percent a point of foodness above 70, and a deduction below it.</summary>
    public int getExtraTipPrice(int basePrice) => (int)MathF.Ceiling(basePrice / 100f * (mFoodness - TipFromFoodness) * TipShare);

    /// <summary>Ingredients carry no price of their own for customers.</summary>
    public int getAllIngredientsPrice() => 0;

    static int SellPrice(string dish)
    {
        if (!Enum.TryParse(dish, out MenuFoodType kind) || MenuLevelDataReader.Lookup(kind)?.LevelPriceList is not { Count: > 0 } prices)
            return 0;
        int level = PlayerProp.Inst.GetMenuFoodLevel(kind);
        return prices[Math.Clamp(level - 1, 0, prices.Count - 1)].SellPrice;
    }
}
