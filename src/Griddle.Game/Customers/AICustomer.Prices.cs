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

    /// <summary>The customer's own share on top, by the player's level of this customer.</summary>
    public int getCustomerExtraPrice()
    {
        // The guided round's customer has no row, and rewards raise a customer past its last level: read as they stand, either
        // would fault in the middle of the payment.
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

    /// <summary>What a dish sells for at the player's level of it; nothing for a name that is no menu dish.</summary>
    static int SellPrice(string dish)
    {
        // A menu dish without a row or a price at that level is a fault of the tables, which their checks name; it pays
        // nothing rather than breaking off the payment.
        if (!Enum.TryParse(dish, out MenuFoodType kind) || MenuLevelDataReader.Lookup(kind)?.LevelPriceList is not { Count: > 0 } prices)
            return 0;
        int level = PlayerProp.Inst.GetMenuFoodLevel(kind);
        return prices[Math.Clamp(level - 1, 0, prices.Count - 1)].SellPrice;
    }
}
