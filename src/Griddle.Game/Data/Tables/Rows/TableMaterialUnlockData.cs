namespace Griddle.Game.Data.Tables.Rows;

/// <summary>Says when an item's props appear on the worktop.</summary>
[Table("TableMaterialUnlockData", TableLayout.Json)]
public sealed class TableMaterialUnlockData : ITableRow<int>
{
    /// <summary>The item's <see cref="IngredientName"/> value.</summary>
    public int id;
    public string ingredientDetail = "";
    public string unlock_type = "";
    /// <summary>The props show once any of these dishes is owned.</summary>
    public List<int> unlock_value = [];

    int ITableRow<int>.Key => id;
}
