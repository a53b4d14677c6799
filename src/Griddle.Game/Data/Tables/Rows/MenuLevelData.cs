namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A dish in the store: how it is unlocked and what it sells for at each level.</summary>
[Table("MenuLevel", TableLayout.Json)]
public sealed class MenuLevelData : ITableRow<MenuFoodType>
{
    /// <summary>The <see cref="UnlockType"/> that waits for the stage in <see cref="UnlockValue"/>.</summary>
    public const int UnlockByStage = 1;

    /// <summary>The <see cref="UnlockType"/> that waits for every dish in <see cref="UnlockValues"/>.</summary>
    public const int UnlockByDishes = 2;

    /// <summary>The dish's <see cref="MenuFoodType"/> value.</summary>
    public int Id;
    /// <summary>The dish's <see cref="MenuFoodType"/> as text, which also names its icon.</summary>
    public string IngredientDetail = "";
    public int UnlockType;
    public string UnlockValue = "";
    /// <summary>Entry k belongs to level k + 1.</summary>
    public List<MenuLevelPriceData> LevelPriceList = [];
    /// <summary>The store tab, from 1.</summary>
    public int type;
    /// <summary>The card's position in its tab; 0 or less has no card.</summary>
    public int line;
    /// <summary>The card's column; the largest in a tab is the width of its grid.</summary>
    public int order;
    public string name = "";
    public string explain = "";
    public int UIOrder;
    public List<string> UnlockValues = [];

    MenuFoodType ITableRow<MenuFoodType>.Key => (MenuFoodType)Id;
}

public sealed class MenuLevelPriceData
{
    public int LevelID;
    /// <summary>Coins to reach this level. At level 1 it unlocks the dish: 0 is free and negative asks for a video.</summary>
    public int UpgradePrice;
    public int SellPrice;
}
