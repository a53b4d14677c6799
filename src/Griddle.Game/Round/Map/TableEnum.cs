namespace Griddle.Game.Round;

/// <summary>The table templates, by a stage's scene id: each member is named after its template.</summary>
public enum TableEnum
{
    Table_None = 0,
    Table_10001 = 10001,
    Table_11111 = 11111,
}
