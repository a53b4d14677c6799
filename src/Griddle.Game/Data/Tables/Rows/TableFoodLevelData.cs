namespace Griddle.Game.Data.Tables.Rows;

/// <summary>An ingredient's wholesale prices by level.</summary>
[Table("FoodLevelPrice", TableLayout.Json)]
public sealed class TableFoodLevelData(IngredientName foodID) : ITableRow<IngredientName>
{
    public IngredientName FoodID = foodID;
    public List<FoodLevelPrice> LevelPriceList = [];

    public TableFoodLevelData() : this(IngredientName.none) { }

    IngredientName ITableRow<IngredientName>.Key => FoodID;

    /// <summary>The price at a level id, or -1 when there is no such level.</summary>
    public int getStorePrice(int levelId) => LevelPriceList.Find(entry => entry.LevelID == levelId)?.StorePrice ?? -1;

    /// <inheritdoc cref="getStorePrice"/>
    public int getSellPrice(int levelId) => LevelPriceList.Find(entry => entry.LevelID == levelId)?.SellPrice ?? -1;
}

public sealed class FoodLevelPrice
{
    public int LevelID;
    public int StorePrice;
    public int SellPrice;
}
