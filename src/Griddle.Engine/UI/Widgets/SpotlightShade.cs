namespace Griddle.Engine.UI;

/// <summary>Covers its rectangle with its colour, except for a hole given in its own space.</summary>
public sealed class SpotlightShade : Visual
{
    const int Segments = 64;

    /// <summary>Empty for no hole.</summary>
    public Area Hole { get; set; }

    /// <summary>The hole is the circle that fits <see cref="Hole"/>, rather than all of it.</summary>
    public bool IsRound { get; set; } = true;

    /// <summary>The width of the soft edge outside a round hole.</summary>
    public float Feather { get; set; } = 20;

    public override void Paint(Painter painter)
    {
        var all = Rect.Area;
        var gap = Hole.IsEmpty ? default : IsRound ? Area.Around(Hole.Center, new Vector2(Hole.Width + 2 * Feather)) : Hole;
        painter.Quad(painter.Solid, all.Overlap(all with { Max = new(gap.Min.X, all.Max.Y) }), Color);
        painter.Quad(painter.Solid, all.Overlap(all with { Min = new(gap.Max.X, all.Min.Y) }), Color);
        painter.Quad(painter.Solid, all.Overlap(new Area(new(gap.Min.X, all.Min.Y), new(gap.Max.X, gap.Min.Y))), Color);
        painter.Quad(painter.Solid, all.Overlap(new Area(new(gap.Min.X, gap.Max.Y), new(gap.Max.X, all.Max.Y))), Color);
        if (IsRound && !Hole.IsEmpty) PaintRim(painter, Hole.Width / 2);
    }

    void PaintRim(Painter painter, float radius)
    {
        var (solid, clear, dark) = (painter.Solid, Color.WithAlpha(0), radius + Feather);
        for (int i = 0; i < Segments; i++)
        {
            Vector2 from = Spoke(i), to = Spoke(i + 1);
            QuadVertex rimFrom = At(from * dark, Color), rimTo = At(to * dark, Color);
            painter.Quad(solid.Texture, At(from * radius, clear), At(to * radius, clear), rimTo, rimFrom);
            painter.Quad(solid.Texture, rimFrom, rimTo, At(Squared(to) * dark, Color), At(Squared(from) * dark, Color));
        }

        QuadVertex At(Vector2 offset, Color color) => painter.Vertex(Hole.Center + offset, solid.BottomLeft, color);
    }

    static Vector2 Spoke(int index) => new(float.CosPi(2f * index / Segments), float.SinPi(2f * index / Segments));

    static Vector2 Squared(Vector2 spoke) => spoke / MathF.Max(MathF.Abs(spoke.X), MathF.Abs(spoke.Y));
}
