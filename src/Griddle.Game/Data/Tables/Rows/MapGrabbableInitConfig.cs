/*
 * Describes one fixture per row, stored in the order Id, Name, IsGrabbable, Tag, IsCollider, which
 * must stay in step with the packed table.
 */
namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A designer's list of the restaurant's fixtures.</summary>
[Table("MapGrabbableInitConfig", TableLayout.Columns)]
public sealed class MapGrabbableInitConfig : ITableRow<int>
{
    [KeyPropAttributes]
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int IsGrabbable { get; init; }
    public string Tag { get; init; } = "";
    public int IsCollider { get; init; }

    int ITableRow<int>.Key => Id;
}
