using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The ingredients of the store and their levels.</summary>
public sealed class IngredientsLevelDataReader : TableReader<IngredientName, IngredientLevelData>
{
    public static int GetMaxLevelForIngredient() => 3;

    /// <summary>What a new player has: the makings of the first burger, then those of the cola.</summary>
    public static List<IngredientLevelData> GetBaseIngredientsList() =>
        [.. BroughtBy(MenuFoodType.HB_ml_1), .. BroughtBy(MenuFoodType.Coke)];

    /// <summary>What one use costs at a level, where level 0 counts as level 1; -1 without a row.</summary>
    public static int GetSellPriceForIngredient(IngredientName ingredient, int level) =>
        Lookup(ingredient)?.LevelPriceList[Math.Max(level - 1, 0)].SellPrice ?? MissingPrice.Value;

    /// <summary>The price of the level after this one; -1 without a row.</summary>
    public static int GetStorePriceForIngredient(IngredientName ingredient, int level) =>
        Lookup(ingredient)?.LevelPriceList[level].UpgradePrice ?? MissingPrice.For(ingredient);

    static IEnumerable<IngredientLevelData> BroughtBy(MenuFoodType dish) =>
        m_data.Values.Where(row => DishMaterials.ItemsBroughtBy(dish).Contains(row.FoodID));
}
