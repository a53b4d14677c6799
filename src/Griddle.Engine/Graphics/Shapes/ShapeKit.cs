namespace Griddle.Engine.Graphics.Shapes;

/// <summary>
/// The toy shapes that every model is made of. Sizes are in metres; the bigger a curve, the more segments it gets.
/// </summary>
public static partial class ShapeKit
{
    public static Shape Merge(params Shape[] parts) =>
        new(detail => parts.Aggregate(new Geometry(), (all, part) => all.Append(part.Build(detail))));

    public static Shape Merge(IEnumerable<Shape> parts) => Merge([.. parts]);

    /// <summary>The parts for 0 up to <paramref name="count"/> - 1, merged.</summary>
    public static Shape Repeat(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>A number in -1..1 that looks random but is always the same for the same two arguments.</summary>
    public static float Jitter(int index, int salt = 0)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits ^ bits >> 15) / (uint.MaxValue / 2f) - 1;
    }

    /// <summary>A rounded box centred on the origin. Without <paramref name="round"/>, the edges suit its size.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float? round = null) => new(detail =>
    {
        var half = Vector3.Abs(new Vector3(width, height, depth)) / 2;
        float thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        float radius = Math.Clamp(round ?? MathF.Min(thinnest * .4f, .02f), thinnest * .01f, thinnest);
        return RoundedBox(color, half - new Vector3(radius), radius, Math.Max(1, Segments(radius, detail) / 6));
    });

    /// <summary>A rounded box between two opposite corners.</summary>
    public static Shape Block(Color color, Xyz from, Xyz to, float? round = null) =>
        Box(color, to.X - from.X, to.Y - from.Y, to.Z - from.Z, round).At(((Vector3)from + to) / 2);

    /// <summary>An outline in the xy plane, given depth along z and a bevelled edge; centred on z = 0.</summary>
    public static Shape Extrude(Color color, float depth, Xy[] outline, float? bevel = null) => new(_ =>
    {
        float inset = MathF.Min(bevel ?? MathF.Min(depth * .3f, .01f), depth / 2);
        var points = Edging.Anticlockwise(outline, closed: true);
        var edge = Edging.Soften(points, closed: true, chamfer: inset * 1.5f + 1e-5f);
        var face = Edging.Inset(edge, inset);

        var geometry = new Geometry().AddGrid(edge.Count, 4, closed: true, (i, row) =>
        {
            float side = row < 2 ? 1 : -1;
            return row is 0 or 3
                ? new(new(face[i], side * depth / 2), new(0, 0, side), color)
                : new(new(edge[i].Position, side * (depth / 2 - inset)), new(edge[i].Normal, 0), color);
        });
        int back = edge.Count * 3;
        foreach (var (a, b, c) in Edging.Triangulate(face)) geometry.Indices.AddRange([a, b, c, back + a, back + b, back + c]);
        return geometry;
    });

    /// <summary>An outline lying flat on y = 0, its y along z: a slice, a steak, a board.</summary>
    public static Shape Slab(Color color, float thickness, Xy[] outline, float? bevel = null) =>
        Extrude(color, thickness, outline, bevel).Turned(x: 90).At(y: thickness / 2);

    /// <summary>An outline with no thickness that faces +z: the cheapest way to draw on a wall.</summary>
    public static Shape Flat(Color color, params Xy[] outline) => new(_ =>
    {
        var points = Edging.Anticlockwise(outline, closed: true);
        var geometry = new Geometry();
        foreach (var point in points) geometry.Add(new(new(point, 0), Vector3.UnitZ, color));
        foreach (var (a, b, c) in Edging.Triangulate(points)) geometry.AddTriangle(a, b, c);
        return geometry;
    });

    /// <summary>
    /// A thin two-sided surface given by a function of u and v, both 0..1: a leaf, a cape, a drooping slice. The columns and
    /// rows are those of full detail; less detail has fewer.
    /// </summary>
    public static Shape Sheet(Color color, int columns, int rows, Func<float, float, Vector3> pointAt) => new Shape(detail =>
        Grid(MathF.Min(1, detail), columns, rows, pointAt, color)).TwoSided();

    static Geometry Grid(float detail, int fullColumns, int fullRows, Func<float, float, Vector3> pointAt, Color color)
    {
        int columns = Math.Max(2, (int)MathF.Round(fullColumns * detail)), rows = Math.Max(1, (int)MathF.Round(fullRows * detail));
        return new Geometry().AddGrid(columns + 1, rows + 1, closed: false, (column, row) =>
        {
            // Slopes are taken a little way inside, where an edge that shrinks to a point still has some.
            const float Step = 2e-3f;
            float u = (float)column / columns, v = (float)row / rows;
            float innerU = Math.Clamp(u, Step, 1 - Step), innerV = Math.Clamp(v, Step, 1 - Step);
            var alongU = pointAt(innerU + Step, innerV) - pointAt(innerU - Step, innerV);
            var alongV = pointAt(innerU, innerV + Step) - pointAt(innerU, innerV - Step);
            return new(pointAt(u, v), Geometry.Unit(Vector3.Cross(alongU, alongV)), color);
        });
    }

    /// <summary>How far the coarse mesh of a curve this big falls inside it between its corners, in metres.</summary>
    internal static float CoarseStray(float radius) => radius * (1 - MathF.Cos(MathF.PI / Segments(radius, Shape.CoarseDetail)));

    /// <summary>How many segments make a full circle of this radius look round.</summary>
    static int Segments(float radius, float detail) =>
        Math.Max(4, 2 * (int)MathF.Round(MathF.Min(5 + 50 * MathF.Sqrt(MathF.Abs(radius)), 30) * detail / 2));

    /// <summary>A ball cut into eight corners, which are then pulled apart; the gaps between them are the flat faces.</summary>
    static Geometry RoundedBox(Color color, Vector3 core, float radius, int steps)
    {
        int perCorner = steps + 1;
        var geometry = new Geometry().AddGrid(4 * perCorner, 2 * perCorner, closed: true, (column, row) =>
        {
            int quarter = column / perCorner, half = row / perCorner;
            var (sinAround, cosAround) = float.SinCosPi((quarter + (float)(column % perCorner) / steps) / 2);
            var (sinDown, cosDown) = float.SinCosPi((half + (float)(row % perCorner) / steps) / 2);
            var normal = new Vector3(sinDown * cosAround, cosDown, sinDown * sinAround);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half == 0 ? 1 : -1, quarter < 2 ? 1 : -1);
            return new(corner * core + normal * radius, normal, color);
        });
        foreach (int row in (int[])[0, geometry.Vertices.Count - 4 * perCorner])
            geometry.AddQuad(row, row + perCorner, row + 2 * perCorner, row + 3 * perCorner);
        return geometry;
    }
}
