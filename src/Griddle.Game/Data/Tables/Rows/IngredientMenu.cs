namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A dish's recipe: how many of each ingredient, and what level of each seasoning.</summary>
[Table("IngredientMenu", TableLayout.Columns)]
public sealed class IngredientMenu : ITableRow<int>
{
    [KeyPropAttributes]
    public int Id { get; init; }
    /// <summary>The <see cref="MenuFoodType"/> name, which also names the picture in the order bubble.</summary>
    public string IngredientDetail { get; init; } = "";
    /// <summary>The <see cref="FoodType"/> name.</summary>
    public string IngredientType { get; init; } = "";
    /// <summary>Whether the dish is scored against this recipe, and ordered with its ingredient list.</summary>
    public bool isMultiFood { get; init; }
    public float BasicPrice { get; init; }
    /// <summary>Seconds that a customer waits for the dish.</summary>
    public float WaitTime { get; init; }
    public int jcsc_upbread { get; init; }
    public int jcsc_downbread { get; init; }
    public int jcsc_steak { get; init; }
    public int jcsc_lettuce { get; init; }
    public int jcsc_raw_potato { get; init; }
    public int jcsc_chicken { get; init; }
    public int jcsc_mixed_vegetables { get; init; }
    public int jcsc_meat { get; init; }
    public int twl_cheese_flakes { get; init; }
    public int twl_salt { get; init; }
    public int twl_paprika { get; init; }
    public int twl_salad { get; init; }
    public int twl_ice { get; init; }
    public int twl_tomato { get; init; }
    public int extra_satisfy { get; init; }
    /// <summary>How often the dish is ordered when there is no phase to draw from.</summary>
    public int refresh_weight { get; init; }
    /// <summary>The score of a dish made just as ordered.</summary>
    public int satisfied_standard { get; init; }
    /// <summary>A burger's layers from the bottom up, as comma-separated item ids.</summary>
    public string drop_order { get; init; } = "";

    int ITableRow<int>.Key => Id;
    string ITableRow.Alias => IngredientDetail;
}
