using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Game.Customers;

/// <summary>What a served dish is worth to a customer: the dish's price at the player's level of it, the customer's share and the tip.</summary>
public static class DishPrices
{
    const int RatioScale = 10000;
    const int PoorDishPrice = 1;
    const int TipFromFoodness = 70;
    const float TipShare = .5f;

    /// <summary>A poor dish fetches a single coin.</summary>
    public static int FoodPrice(string dish, int foodness) => foodness < DishTasting.SilentBelow ? PoorDishPrice : SellPrice(dish);

    /// <summary>The customer's own share on top, by the player's level of this customer.</summary>
    public static int CustomerExtra(string customerId, string dish)
    {
        // The guided round's customer has no row, and rewards raise a customer past its last level: read as they stand, either
        // would fault in the middle of the payment.
        var prices = CustomerDataReader.Lookup(customerId)?.level_prices;
        if (prices is not { Count: > 0 })
            return 0;
        int level = Math.Clamp(PlayerProp.Inst.GetCustomerLevel(customerId), 0, prices.Count - 1);
        int ratio = prices[level].ratio;
        return ratio <= 0 ? 0 : (int)((float)ratio / RatioScale * SellPrice(dish));
    }

    /// <summary>The tip on a price: half a percent a point of foodness above 70, and a deduction below it.</summary>
    public static int Tip(int basePrice, int foodness) => (int)MathF.Ceiling(basePrice / 100f * (foodness - TipFromFoodness) * TipShare);

    /// <summary>What a dish sells for at the player's level of it; nothing for a name that is no menu dish.</summary>
    public static int SellPrice(string dish)
    {
        // A menu dish without a row or a price at that level is a fault of the tables, which their checks name; it pays
        // nothing rather than breaking off the payment.
        if (!Enum.TryParse(dish, out MenuFoodType kind) || MenuLevelDataReader.Lookup(kind)?.LevelPriceList is not { Count: > 0 } prices)
            return 0;
        int level = PlayerProp.Inst.GetMenuFoodLevel(kind);
        return prices[Math.Clamp(level - 1, 0, prices.Count - 1)].SellPrice;
    }
}
