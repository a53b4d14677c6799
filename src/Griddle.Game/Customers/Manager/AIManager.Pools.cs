namespace Griddle.Game.Customers;

// Who may come in a phase and what they may order, filtered by what the player owns.
public sealed partial class AIManager
{
    /// <summary>Ordered at the counter only in the stages that ask for it, never from the player's own menu.</summary>
    const string FriedChickenDish = nameof(MenuFoodType.FC_c_1);

    /// <summary>The phase's dishes that the player has unlocked; an empty or all-locked pool falls back to the player's menu.</summary>
    public List<FoodPoolItem> GenerateMenuPoolForLevelPhase(List<FoodPoolItem> food_pool_ids)
    {
        Log.Error("GenerateMenuPoolForLevelPhase count:" + food_pool_ids.Count);
        if (food_pool_ids.Count == 0)
            return [.. PlayerProp.Inst.GetDefaultFoodPoolItemList().Where(item => item.foodID != FriedChickenDish)];

        List<FoodPoolItem> unlocked = [.. food_pool_ids.Where(item => PlayerProp.Inst.GetMenuFoodIsUnlock(item.foodID))];
        return unlocked.Count > 0 ? unlocked : PlayerProp.Inst.GetDefaultFoodPoolItemList();
    }

    /// <summary>The phase's customers that the player owns; an empty or all-locked pool falls back to the player's customers.</summary>
    public List<CustomerPoolItem> GenerateCustomerPoolForLevelPhase(List<CustomerPoolItem> customer_pool_ids)
    {
        List<CustomerPoolItem> owned = [.. customer_pool_ids.Where(item => PlayerProp.Inst.GetCustomerIsUnlock(item.customerID))];
        return owned.Count > 0 ? owned : PlayerProp.Inst.GetDefaultCustomerPoolItemList();
    }

    /// <summary>
    /// Draws an entry by whole-number weights: r in [0, sum) is walked down the list, and the first entry that brings it to 0 or
    /// below wins, so the first entry wins one value more than its weight and the last one value fewer.
    /// </summary>
    public static T? DrawByWeight<T>(IReadOnlyList<T> items, Func<T, int> weight) where T : class
    {
        int sum = items.Sum(weight);
        float left = sum > 0 ? Rng.Range(0, sum) : 0;
        foreach (var item in items)
        {
            left -= weight(item);
            if (left <= 0)
                return item;
        }

        return null;
    }

    /// <summary>Draws an entry by real weights, with r anywhere from 0 to the sum.</summary>
    public static T? DrawByRealWeight<T>(IReadOnlyList<T> items, Func<T, float> weight) where T : class
    {
        float left = Rng.Value * items.Sum(weight);
        foreach (var item in items)
        {
            left -= weight(item);
            if (left <= 0)
                return item;
        }

        return null;
    }
}
