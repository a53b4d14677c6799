namespace Griddle.Game.Data.Tables.Rows;

/// <summary>An ingredient in the store: upgrading it makes each use cheaper.</summary>
[Table("IngredientsLevel", TableLayout.Json)]
public sealed class IngredientLevelData(IngredientName foodID) : ITableRow<IngredientName>
{
    /// <summary>The <see cref="row"/> of items that the store lists with the kitchenware.</summary>
    public const int KitchenwareRow = 1;

    public IngredientName FoodID = foodID;
    /// <summary>Entry k belongs to level k + 1.</summary>
    public List<IngredientLevelPrice> LevelPriceList = [];
    public int order;
    public string name = "";
    public string explain = "";
    /// <summary>1 is listed with the kitchenware, 2 on the first shelf of the ingredients, anything else on the second.</summary>
    public int row;
    /// <summary>The stage number that the store shows while the item is locked.</summary>
    public string unlockLevel = "";

    public IngredientLevelData() : this(IngredientName.none) { }

    IngredientName ITableRow<IngredientName>.Key => FoodID;

    /// <summary>The price at a level id, or -1 when there is no such level.</summary>
    public int getStorePrice(int levelId) => LevelPriceList.Find(entry => entry.LevelID == levelId)?.UpgradePrice ?? -1;

    /// <inheritdoc cref="getStorePrice"/>
    public int getSellPrice(int levelId) => LevelPriceList.Find(entry => entry.LevelID == levelId)?.SellPrice ?? -1;
}

public sealed class IngredientLevelPrice
{
    public int LevelID;
    /// <summary>Coins to reach this level.</summary>
    public int UpgradePrice;
    /// <summary>Coins that one use of the ingredient costs at this level.</summary>
    public int SellPrice;
}
