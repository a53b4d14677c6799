/*
 * Counts the children that take part, works out the block of cells they fill, then sizes and
 * places each from the top left cell. Alignment needs the whole block, so counting comes first.
 */
namespace Griddle.Engine.UI;

/// <summary>Puts the active children into equal cells, in reading order.</summary>
public sealed class GridLayout : Arranger
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public Align Alignment { get; set; } = Align.Top;

    /// <summary>Makes the object as tall as its rows need.</summary>
    public bool FitsContent { get; set; }

    protected override void Arrange(UiRect rect)
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++) count += Member(i) is null ? 0 : 1;

        var pitch = CellSize + Spacing;
        // The last column has no spacing after it, so one is added before dividing: 320 wide,
        // cells of 100 and spacing 10 give 330 / 110 = 3.
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((rect.Size.X - Padding.Total.X + Spacing.X) / pitch.X));
        int rows = (count + columns - 1) / columns;
        var block = Vector2.Max(Vector2.Zero, new Vector2(Math.Min(columns, count), rows) * pitch - Spacing);
        // Must precede the read of rect.Area, which changes with the size.
        if (FitsContent) rect.Size = rect.Size with { Y = block.Y + Padding.Total.Y };

        var room = rect.Area.Inset(Padding);
        // With y up, the top row starts one cell height below the block's top.
        var firstCell = room.Min + (room.Size - block) * Alignment.Point() + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            member.Size = CellSize;
            Place(member, firstCell + new Vector2(cell % columns, -(cell / columns)) * pitch);
            cell++;
        }
    }
}
