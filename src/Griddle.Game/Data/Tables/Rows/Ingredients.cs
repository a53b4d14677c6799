namespace Griddle.Game.Data.Tables.Rows;

/// <summary>
/// An item (by its <see cref="IngredientName"/> value) or a kind of finished dish (by its <see cref="FoodType"/> value).
/// </summary>
[Table("Ingredients", TableLayout.Columns)]
public sealed class Ingredients : ITableRow<int>
{
    [KeyPropAttributes]
    public int Id { get; init; }
    /// <summary>A <see cref="GrabbableType"/> name, which is also the item's tag.</summary>
    public string Type { get; init; } = "";
    public float Cost { get; init; }
    /// <summary>Comma-separated scores, by doneness or by amount of seasoning.</summary>
    public string Foodness { get; init; } = "";
    /// <summary>
    /// For an item, the dishes it may go into. For a dish, what completes it: ";" between needs, "," between choices.
    /// </summary>
    public string usage { get; init; } = "";
    /// <summary>1 when the item stands in the restaurant to be picked up.</summary>
    public int canbe_throw { get; init; }
    public int canbe_block { get; init; }
    public int canbe_pick { get; init; }
    /// <summary>
    /// 1 when a stray item goes home and 0 when it vanishes, then the seconds until it blinks and the seconds it blinks.
    /// </summary>
    public string canbe_back { get; init; } = "";
    /// <summary>1 when a fresh one replaces the item as it is taken.</summary>
    public int canbe_create { get; init; }
    public string name { get; init; } = "";

    int ITableRow<int>.Key => Id;
}
