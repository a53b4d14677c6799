namespace Griddle.Engine.Graphics.Shapes;

/// <summary>Outlines to extrude and profiles to spin. Closed outlines are centred on the origin.</summary>
public static class Curves
{
    /// <summary>A closed outline whose radius is a function of the angle, in radians anticlockwise from +x.</summary>
    public static Xy[] Polar(int count, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, count).Select(i => MathF.Tau * i / count).Select(angle => (Xy)(Spoke(angle) * radiusAt(angle)))];

    public static Xy[] Circle(float radius, int count = 20) => Polar(count, _ => radius);

    public static Xy[] Oval(float radiusX, float radiusY, int count = 20) =>
        [.. Circle(1, count).Select(point => new Xy(point.X * radiusX, point.Y * radiusY))];

    /// <summary>A star with one tip straight up.</summary>
    public static Xy[] Star(int tips, float outer, float inner) => [.. Enumerable.Range(0, tips * 2)
        .Select(i => (Xy)(Spoke(MathF.PI / 2 + MathF.PI * i / tips) * (i % 2 == 0 ? outer : inner)))];

    public static Xy[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    public static Xy[] RoundedRectangle(float width, float height, float round, int steps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let centre = new Vector2((width / 2 - round) * (corner is 0 or 3 ? 1 : -1), (height / 2 - round) * (corner < 2 ? 1 : -1))
           from point in Arc(centre, round, corner * 90, corner * 90 + 90, steps)
           select point,
    ];

    /// <summary>Part of a circle, in degrees anticlockwise from +x, with both ends.</summary>
    public static Xy[] Arc(Xy centre, float radius, float fromDegrees, float toDegrees, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps)))
            .Select(angle => (Xy)(centre + Spoke(angle) * radius)),
    ];

    /// <summary>A flowing open curve through the points.</summary>
    public static Xy[] Smooth(params Xy[] points) => Flow(points, closed: false);

    /// <summary>A flowing closed outline through the points.</summary>
    public static Xy[] Blob(params Xy[] points) => Flow(points, closed: true);

    /// <summary>A Catmull-Rom spline with <paramref name="steps"/> pieces between neighbouring points.</summary>
    internal static List<Vector3> Spline(IReadOnlyList<Vector3> points, int steps, bool closed)
    {
        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        var curve = new List<Vector3>();
        for (int i = 0; i < (closed ? points.Count : points.Count - 1); i++)
        {
            Vector3 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        if (!closed) curve.Add(points[^1]);
        return curve;
    }

    static Xy[] Flow(Xy[] points, bool closed) =>
        [.. Spline([.. points.Select(p => new Vector3(p.X, p.Y, 0))], steps: 3, closed).Select(p => new Xy(p.X, p.Y))];

    static Vector2 Spoke(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
