namespace Griddle.Game.Data.Tables.Rows;

/// <summary>The score of one cut of steak: raw (fresh), cooked (cooked1) and charred (cooked2), in both sizes.</summary>
[Table("SteakOwnFoodness", TableLayout.Columns)]
public sealed class SteakOwnFoodness : ITableRow<int>
{
    [KeyPropAttributes]
    public int Id { get; init; }
    public string type { get; init; } = "";
    public int fresh { get; init; }
    public int cooked1 { get; init; }
    public int cooked2 { get; init; }
    public int fresh_big { get; init; }
    public int cooked1big { get; init; }
    public int cooked2big { get; init; }

    int ITableRow<int>.Key => Id;
}
