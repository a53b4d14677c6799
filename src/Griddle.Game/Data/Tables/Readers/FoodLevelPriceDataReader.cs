using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The wholesale price list.</summary>
public sealed class FoodLevelPriceDataReader : TableReader<IngredientName, TableFoodLevelData>
{
    /// <summary>The price of the level after this one; -1 without a row.</summary>
    public static int GetStorePriceForIngredient(IngredientName ingredient, int level) =>
        Lookup(ingredient)?.LevelPriceList[level].StorePrice ?? MissingPrice.For(ingredient);

    /// <summary>The price at this level; -1 without a row.</summary>
    public static int GetSellPriceForIngredient(IngredientName ingredient, int level) =>
        Lookup(ingredient)?.LevelPriceList[level - 1].SellPrice ?? MissingPrice.For(ingredient);
}
