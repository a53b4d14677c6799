namespace Griddle.Engine.Graphics.Shapes;

// Paint is applied where the shape is at that point of its recipe: paint first, then place.
public sealed partial class Shape
{
    /// <summary>Adds a highlight: 0 is matt, 1 is steel, glass or sauce.</summary>
    public Shape Glossy(float gloss = 1) => Then(geometry => geometry.Change(v => v with { Gloss = gloss }));

    /// <summary>Shines by itself: at 1, light and shadow no longer touch it. Parts that glow more already stay so.</summary>
    public Shape Glowing(float glow = 1) => Then(geometry => geometry.Change(v => v with { Glow = MathF.Max(v.Glow, glow) }));

    public Shape Painted(Color color) => Painted((_, _) => color);

    /// <summary>Colours each vertex by its position; colours blend between vertices.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Painted((position, _) => colorAt(position));

    /// <summary>Colours each vertex by its position and the colour it has so far.</summary>
    public Shape Painted(Func<Vector3, Color, Color> recolor) =>
        Then(geometry => geometry.Change(v => v with { Color = recolor(v.Position, v.Color) }));

    /// <summary>Projects the material's texture straight on from +z, so that it covers a rectangle round the origin.</summary>
    public Shape Mapped(float width, float height) => Then(geometry => geometry.Change(
        v => v with { Uv = new(.5f - v.Position.X / width, .5f - v.Position.Y / height) }));

    /// <summary>Blends from the shape's own colour at height <paramref name="fromY"/> to <paramref name="color"/> at toY.</summary>
    public Shape Faded(Color color, float fromY, float toY) =>
        Painted((position, own) => Color.Mix(own, color, (position.Y - fromY) / (toY - fromY)));

    /// <summary>Paints, with a crisp edge, the part where <paramref name="field"/> is positive: <c>p => p.Y - .1f</c>.</summary>
    public Shape PaintedWhere(Color color, Func<Vector3, float> field) =>
        Then(geometry => geometry.Cut(field).PaintFaces(color, p => field(p) > 0));

    /// <summary>A crisp belt between two heights.</summary>
    public Shape Banded(Color color, float fromY, float toY) => Then(geometry => geometry
        .Slice(Vector3.UnitY, [fromY, toY])
        .PaintFaces(color, p => p.Y > fromY && p.Y < toY));

    /// <summary>Crisp parallel stripes that repeat along <paramref name="across"/>, one of them through the origin.</summary>
    public Shape Striped(Color color, Xyz across, float spacing, float width) => Then(geometry =>
    {
        var direction = Geometry.Unit(across);
        float Distance(Vector3 position) => Vector3.Dot(position, direction);

        int first = (int)MathF.Floor(geometry.Vertices.Min(v => Distance(v.Position)) / spacing);
        int last = (int)MathF.Ceiling(geometry.Vertices.Max(v => Distance(v.Position)) / spacing);
        var middles = Enumerable.Range(first, last - first + 1).Select(stripe => stripe * spacing);
        return geometry
            .Slice(direction, [.. middles.SelectMany(middle => (float[])[middle - width / 2, middle + width / 2])])
            .PaintFaces(color, p => MathF.Abs(MathF.IEEERemainder(Distance(p), spacing)) < width / 2);
    });

    /// <summary>Crisp upright stripes round the y axis, as on a paper cup or a parasol.</summary>
    public Shape Wedged(Color color, int count) => Then(geometry =>
    {
        float wedge = MathF.PI / count;
        for (int edge = 0; edge < count; edge++)
        {
            var (sin, cos) = MathF.SinCos(edge * wedge);
            geometry.Cut(p => p.X * cos - p.Z * sin);
        }
        return geometry.PaintFaces(color, p => MathF.Sin(MathF.Atan2(p.X, p.Z) * count) > 0);
    });

    /// <summary>A crisp round patch: all of the surface within <paramref name="radius"/> of a point.</summary>
    public Shape Spotted(Color color, Xyz centre, float radius) => Then(geometry =>
    {
        float Depth(Vector3 position) => radius - Vector3.Distance(position, centre);
        bool IsCoarseNearRim(Vector3 a, Vector3 b) =>
            Vector3.Distance(a, b) > MathF.Max(radius * .5f, MathF.Abs(Depth((a + b) / 2)) * 1.5f);

        return geometry.Refine(IsCoarseNearRim).Cut(Depth).PaintFaces(color, p => Depth(p) > 0);
    });
}
