/*
 * Measures the children's total length, then places them one after another along the main axis.
 * Along it they are aligned as one block; across it each is aligned by its own size.
 */
namespace Griddle.Engine.UI;

/// <summary>Lines up the active children at their own sizes, top to bottom or left to right.</summary>
public sealed class StackLayout : Arranger
{
    public bool IsHorizontal { get; set; }

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>Makes the object as long as its children need.</summary>
    public bool FitsContent { get; set; }

    protected override void Arrange(UiRect rect)
    {
        // Unit vectors act as masks, so the same arithmetic serves both directions.
        var along = IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        float length = Length(along);
        if (FitsContent) rect.Size = rect.Size * across + (new Vector2(length) + Padding.Total) * along;

        var room = rect.Area.Inset(Padding);
        float used = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            float size = Vector2.Dot(member.Size, along);
            var lane = room.Min + (room.Size - member.Size * across - length * along) * Alignment.Point();
            // With y up, a column fills from the top: length 100 and a first child of 30 put its
            // bottom at 70.
            Place(member, lane + along * (IsHorizontal ? used : length - used - size));
            used += size + Spacing;
        }
    }

    float Length(Vector2 along)
    {
        float length = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } member) length += Vector2.Dot(member.Size, along) + Spacing;
        }
        // Takes off the spacing counted after the last child; the floor of 0 covers having no
        // children.
        return MathF.Max(0, length - Spacing);
    }
}
