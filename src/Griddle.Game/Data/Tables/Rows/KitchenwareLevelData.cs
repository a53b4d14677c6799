namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A cooking appliance in the store.</summary>
[Table("KitchenwareLevel", TableLayout.Json)]
public sealed class KitchenwareLevelData : ITableRow<int>
{
    /// <summary>The appliance's <see cref="IngredientName"/> value.</summary>
    public int id;
    /// <summary>The appliance's <see cref="IngredientName"/> as text.</summary>
    public string ingredientDetail = "";
    /// <summary>Entry k belongs to level k + 1.</summary>
    public List<KitchenwareLevelDataLevel> Levels = [];
    public int order;
    public string name = "";
    public string explain = "";
    /// <summary>The stage number that the store shows while the appliance is locked.</summary>
    public string unlockLevel = "";

    int ITableRow<int>.Key => id;
}

public sealed class KitchenwareLevelDataLevel
{
    public int Level;
    /// <summary>Coins to reach this level; negative when it cannot be bought.</summary>
    public int UpLevelPrice;
    /// <summary>How many things cook at once.</summary>
    public int Slot;
    /// <summary>Seconds that cooking takes.</summary>
    public int CreateTime;
}
