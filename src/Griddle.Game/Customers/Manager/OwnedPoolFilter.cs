using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Customers;

/// <summary>Who may come in a phase and what they may order, filtered by what the player owns.</summary>
public static class OwnedPoolFilter
{
    /// <summary>Ordered at the counter only in the stages that ask for it, never from the player's own menu.</summary>
    const string FriedChickenDish = nameof(MenuFoodType.FC_c_1);

    /// <summary>The phase's dishes that the player has unlocked; an empty or all-locked pool falls back to the player's menu.</summary>
    public static List<FoodPoolItem> GenerateMenuPoolForLevelPhase(List<FoodPoolItem> food_pool_ids)
    {
        Log.Error("GenerateMenuPoolForLevelPhase count:" + food_pool_ids.Count);
        if (food_pool_ids.Count == 0)
            return [.. PlayerProp.Inst.GetDefaultFoodPoolItemList().Where(item => item.foodID != FriedChickenDish)];

        List<FoodPoolItem> unlocked = [.. food_pool_ids.Where(item => PlayerProp.Inst.GetMenuFoodIsUnlock(item.foodID))];
        return unlocked.Count > 0 ? unlocked : PlayerProp.Inst.GetDefaultFoodPoolItemList();
    }

    /// <summary>The phase's customers that the player owns; an empty or all-locked pool falls back to the player's customers.</summary>
    public static List<CustomerPoolItem> GenerateCustomerPoolForLevelPhase(List<CustomerPoolItem> customer_pool_ids)
    {
        List<CustomerPoolItem> owned = [.. customer_pool_ids.Where(item => PlayerProp.Inst.GetCustomerIsUnlock(item.customerID))];
        return owned.Count > 0 ? owned : PlayerProp.Inst.GetDefaultCustomerPoolItemList();
    }
}
