namespace Griddle.Content.Windows.Round;

/// <summary>
/// Lays out an order's ingredient rows: up to three in one column, more in two, and a short list drawn larger, so that an
/// order of one or two ingredients fills its bubble as a long one does.
/// </summary>
sealed class OrderListLayout(Vector2 cell, float gap, float mostScale) : Arranger
{
    const int OneColumnAtMost = 3;

    protected override void Arrange(UiRect rect)
    {
        // It runs every frame under every bubble, so it counts and places the rows without gathering them.
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        if (count == 0)
            return;

        int columns = count <= OneColumnAtMost ? 1 : 2;
        int lines = (count + columns - 1) / columns;
        var pitch = cell + new Vector2(gap);
        var block = new Vector2(columns, lines) * pitch - new Vector2(gap);
        float scale = MathF.Min(mostScale, MathF.Min(rect.Size.X / block.X, rect.Size.Y / block.Y));
        var topLeft = rect.Area.Center + new Vector2(-block.X, block.Y) * scale / 2;
        for (int i = 0, place = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } row)
                continue;
            int at = place++;
            row.Size = cell;
            row.Owner.LocalScale = new Vector3(scale);
            var middle = topLeft + new Vector2(at % columns * pitch.X + cell.X / 2, -(at / columns * pitch.Y + cell.Y / 2)) * scale;
            row.Owner.LocalPosition = (middle - row.Area.Center * scale).WithZ(row.Owner.LocalPosition.Z);
        }
    }
}
