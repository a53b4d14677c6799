using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The dishes of the store and their levels.</summary>
public sealed class MenuLevelDataReader : TableReader<MenuFoodType, MenuLevelData>
{
    static List<MenuFoodType> m_0PriceMenuFoodList => World.Shared<FreeDishes>().List;

    public static int GetMaxLevelForMenuFood() => 5;

    /// <summary>What is on a new player's menu.</summary>
    public static List<MenuFoodType> GetBaseMenuFoods() => [.. StageDishes(row => row.UnlockValue == "1")];

    /// <summary>The dishes that reaching their stage gives for nothing. Worked out once a run.</summary>
    public static List<MenuFoodType> GetZeroPriceLevelUnlockMenuFoods()
    {
        if (m_0PriceMenuFoodList.Count == 0)
            m_0PriceMenuFoodList.AddRange(StageDishes(row => row.LevelPriceList[0].UpgradePrice == 0));
        return m_0PriceMenuFoodList;
    }

    public static List<MenuLevelData> GetDataByTab(int tab) => [.. m_data.Values.Where(row => row.type == tab)];

    /// <summary>The price of the level after this one; -1 without a row.</summary>
    public static int GetStorePriceForIngredient(MenuFoodType dish, int level) =>
        Lookup(dish)?.LevelPriceList[level].UpgradePrice ?? MissingPrice.For(dish);

    /// <summary>What the dish sells for at this level; -1 without a row.</summary>
    public static int GetSellPriceForIngredient(MenuFoodType dish, int level) =>
        Lookup(dish)?.LevelPriceList[level - 1].SellPrice ?? MissingPrice.For(dish);

    static IEnumerable<MenuFoodType> StageDishes(Func<MenuLevelData, bool> wanted) =>
        m_data.Where(pair => pair.Value.UnlockType == MenuLevelData.UnlockByStage && wanted(pair.Value)).Select(pair => pair.Key);

    sealed class FreeDishes
    {
        public readonly List<MenuFoodType> List = [];
    }
}
