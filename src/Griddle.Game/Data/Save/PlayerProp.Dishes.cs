using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.Data.Save;

// The menu: owning, unlocking and upgrading dishes.
public sealed partial class PlayerProp
{
    const int DefaultDishWeight = 10;

    /// <summary>Dishes unlocked in this run that the store has not celebrated yet; the store empties it.</summary>
    public List<MenuFoodType> MenuNewUnlockList { get; } = [];

    public int GetMenuFoodLevel(MenuFoodType dish) => PlayerMenuFoodLevelData.getMenuFoodLevel(dish);

    public int GetMenuFoodLevel(int dishId) => GetMenuFoodLevel((MenuFoodType)dishId);

    public bool GetMenuFoodIsUnlock(MenuFoodType dish) => GetMenuFoodLevel(dish) > 0;

    public bool GetMenuFoodIsUnlock(int dishId) => GetMenuFoodLevel(dishId) > 0;

    /// <summary>Takes a dish's name or id; any other text is not owned.</summary>
    public bool GetMenuFoodIsUnlock(string dish) => EnumText.TryParse(dish, out MenuFoodType parsed) && GetMenuFoodIsUnlock(parsed);

    public List<MenuFoodType> GetPlayerAvailableMenuFoodList() =>
        [.. PlayerMenuFoodLevelData.MenuFoodDataList.Where(entry => entry.MenuFoodLevel > 0).Select(entry => entry.MenuFoodID)];

    /// <summary>Every owned dish, equally likely: the pool of a phase that names none of them.</summary>
    public List<FoodPoolItem> GetDefaultFoodPoolItemList()
    {
        List<FoodPoolItem> pool = [];
        foreach (var dish in GetPlayerAvailableMenuFoodList())
        {
            Log.Error("GetDefaultFoodPoolItemList item.MenuFoodID:" + dish);
            Log.Error("GetDefaultFoodPoolItemList item.MenuFoodLevel:" + GetMenuFoodLevel(dish));
            pool.Add(new(dish.ToString(), DefaultDishWeight));
        }
        return pool;
    }

    /// <summary>Upgrades a dish by one level. True only when that unlocked it, which also brings what it is made with.</summary>
    public bool UpgardeMenuFood(MenuFoodType dish)
    {
        if (GetMenuFoodLevel(dish) >= MenuLevelDataReader.GetMaxLevelForMenuFood())
            return false;

        var isNew = PlayerMenuFoodLevelData.LevelUpMenuFood(dish);
        dishes.Save();
        if (!isNew)
            return false;

        MenuNewUnlockList.Add(dish);
        GiveFryerWhenNeeded();
        GiveIngredientsOf(dish);
        return true;
    }

    /// <summary>Unlocks every free dish that has opened by this stage.</summary>
    public void CheckNextLevelUnlockMenuData(int stageNumber)
    {
        foreach (var dish in MenuLevelDataReader.GetZeroPriceLevelUnlockMenuFoods())
        {
            if (!GetMenuFoodIsUnlock(dish) && stageNumber >= Number(MenuLevelDataReader.Require(dish).UnlockValue))
                UpgardeMenuFood(dish);
        }
    }

    public CardState GetMenuFoodState(MenuFoodType dish, MenuLevelData row)
    {
        if (GetMenuFoodIsUnlock(dish))
            return GetMenuFoodLevel(dish) < row.LevelPriceList.Count ? CardState.UpgradeByCoins : CardState.MaxLevel;

        return row.UnlockType switch
        {
            MenuLevelData.UnlockByStage => NextStageNumber < Number(row.UnlockValue) ? CardState.LockedByStage : UnlockedState(row),
            MenuLevelData.UnlockByDishes =>
                row.UnlockValues.All(GetMenuFoodIsUnlock) ? UnlockedState(row) : CardState.LockedByPrerequisite,
            _ => CardState.None,
        };
    }

    /// <summary>What the card of a dish offers once nothing locks it any more.</summary>
    public static CardState UnlockedState(MenuLevelData row) => row.LevelPriceList[0].UpgradePrice switch
    {
        0 => CardState.UpgradeByCoins,
        < 0 => CardState.UnlockByAd,
        _ => CardState.UnlockByCoins,
    };

    static PlayerMenuFoodData StartingDishes()
    {
        var record = new PlayerMenuFoodData { MenuFoodData_LastTimeStamp = GetTimeStamp() };
        foreach (var dish in MenuLevelDataReader.GetBaseMenuFoods())
            record.LevelUpMenuFood(dish);
        return record;
    }
}
