/*
 * Holds one row of clip lists, filled from a packed column table and found by its Id.
 * TableAttribute.ColumnsOf derives the stored layout from the settable public properties, so their
 * declaration order is the byte order. Adding, removing or moving one changes the format, and the
 * table must be packed again to match.
 */
namespace Griddle.Game.Data.Tables.Rows;

/// <summary>The clips that one kind of customer picks from, comma-separated for each action; "0" keeps the shared clip.</summary>
[Table("Animations", TableLayout.Columns)]
public sealed class Animations : ITableRow<int>
{
    /// <summary>
    /// The attribute sorts this column first in the bytes, wherever the property is declared.
    /// </summary>
    [KeyPropAttributes]
    public int Id { get; init; }
    /// <summary>The <see cref="CustomerType"/> name.</summary>
    public string CusturmerType { get; init; } = "";
    /// <summary>
    /// Neighbouring columns are all text, so a swap goes unnoticed: with jump declared above walk,
    /// a table packed earlier would load walk's clips into jump and jump's into walk.
    /// </summary>
    public string walk { get; init; } = "";
    public string jump { get; init; } = "";
    public string idle { get; init; } = "";
    public string idle_other { get; init; } = "";
    public string idlemodel { get; init; } = "";
    public string turn { get; init; } = "";
    public string eat { get; init; } = "";
    public string angry { get; init; } = "";
    public string silent { get; init; } = "";
    public string satisfied { get; init; } = "";
    public string exultant { get; init; } = "";
    public string vomiting { get; init; } = "";
    public string drink { get; init; } = "";
    /// <summary>Beaming with delight.</summary>
    public string bring { get; init; } = "";
    public string ashamed { get; init; } = "";
    public string stealR { get; init; } = "";
    public string stealL { get; init; } = "";
    public string snickerR { get; init; } = "";
    public string snickerL { get; init; } = "";
    public string run { get; init; } = "";
    public string paymoney { get; init; } = "";
    public string attack { get; init; } = "";
    public string die { get; init; } = "";
    public string fall { get; init; } = "";
    public string dieIdle { get; init; } = "";
    public string dieSwing { get; init; } = "";
    public string getUp { get; init; } = "";
    public string backR { get; init; } = "";
    public string backL { get; init; } = "";
    public string fireHurt { get; init; } = "";
    public string fallBackR { get; init; } = "";
    public string fallBackL { get; init; } = "";

    // These actions have no variants, so the table does not store them.
    public string kneel => "";
    /// <summary>
    /// ColumnsOf skips properties without a setter; giving one an init accessor would add a column
    /// to the layout.
    /// </summary>
    public string panic => "";
    public string shoot => "";
    public string runScare => "";
    public string diarrhea => "";
    public string refuse => "";
    public string eatBig => "";
    public string fire => "";
    public string thank => "";
    public string fightWin => "";

    int ITableRow<int>.Key => Id;
}
