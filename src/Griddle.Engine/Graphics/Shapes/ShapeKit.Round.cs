namespace Griddle.Engine.Graphics.Shapes;

public static partial class ShapeKit
{
    /// <summary>
    /// A profile of (radius, height) points spun round the y axis. Begin and end at radius 0 for a closed solid; for a bowl,
    /// go up the outside and back down the inside. Corners are softened; use <see cref="Curves.Smooth"/> for a flowing profile.
    /// </summary>
    public static Shape Lathe(Color color, params Xy[] profile) =>
        Lathe(color, chamfer: MathF.Min(profile.Max(point => point.X) * .08f, .012f), profile);

    /// <summary>Stands on y = 0. A <paramref name="top"/> radius makes it taper.</summary>
    public static Shape Cylinder(Color color, float radius, float height, float? top = null, float? round = null) => Lathe(
        color, round ?? MathF.Min(radius * .12f, .012f), [(0, 0), (radius, 0), (top ?? radius, height), (0, height)]);

    /// <summary>Stands on y = 0, with a blunt tip.</summary>
    public static Shape Cone(Color color, float radius, float height) => Cylinder(color, radius, height, top: radius * .08f);

    public static Shape Sphere(Color color, float radius) => Capsule(color, radius, height: 2 * radius);

    /// <summary>
    /// A squashed sphere with a radius along each axis. The ring round y takes the segments of the wider of x and z, so a long
    /// ear or a tall egg is not cut as finely round as it is long.
    /// </summary>
    public static Shape Sphere(Color color, float radiusX, float radiusY, float radiusZ)
    {
        float largest = MathF.Max(radiusX, MathF.Max(radiusY, radiusZ)), girth = MathF.Max(radiusX, radiusZ) / largest;
        return new Shape(detail =>
        {
            int segments = Segments(largest, detail), around = Math.Min(segments, Segments(largest * girth, detail));
            int steps = Math.Max(2, segments / 4);
            return Spin(color, around, [.. Bow(Vector2.Zero, largest, -90, 0, steps), .. Bow(Vector2.Zero, largest, 0, 90, steps)]);
        }).Scaled(radiusX / largest, radiusY / largest, radiusZ / largest);
    }

    /// <summary>Half a ball standing on its flat side at y = 0, squashed or stretched to <paramref name="height"/>.</summary>
    public static Shape Dome(Color color, float radius, float? height = null) => new Shape(detail =>
    {
        int segments = Segments(radius, detail);
        EdgePoint[] underside = [new(Vector2.Zero, -Vector2.UnitY), new(new(radius * .96f, 0), -Vector2.UnitY)];
        return Spin(color, segments, [.. underside, .. Bow(Vector2.Zero, radius, 2, 90, Math.Max(2, segments / 4))]);
    }).Scaled(y: (height ?? radius) / radius);

    /// <summary>Upright and centred on the origin; <paramref name="height"/> includes both round ends.</summary>
    public static Shape Capsule(Color color, float radius, float height) => new(detail =>
    {
        int segments = Segments(radius, detail), steps = Math.Max(2, segments / 4);
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Spin(color, segments, [.. Bow(-end, radius, -90, 0, steps), .. Bow(end, radius, 0, 90, steps)]);
    });

    /// <summary>A ring lying flat round the origin; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(Color color, float radius, float thickness) => new(detail => Spin(
        color, Segments(radius + thickness, detail), Bow(new(radius, 0), thickness, 0, 360, Segments(thickness, detail * .7f))));

    /// <summary>A straight limb with round ends, which tapers when it is given an <paramref name="endRadius"/>.</summary>
    public static Shape Rod(Color color, float radius, Xyz from, Xyz to, float? endRadius = null) =>
        new(detail => Sweep(color, [from, to], t => float.Lerp(radius, endRadius ?? radius, t), detail));

    /// <summary>A tube with round ends that flows through the points.</summary>
    public static Shape Tube(Color color, float radius, params Xyz[] path) => Tube(color, _ => radius, path);

    /// <summary>A tube whose radius is a function of the way along it, 0..1: a horn, a tail, a drumstick.</summary>
    public static Shape Tube(Color color, Func<float, float> radiusAt, params Xyz[] path) => new(detail =>
    {
        int steps = Math.Max(1, (int)MathF.Round(detail * Math.Clamp(12f / path.Length, 1, 6)));
        return Sweep(color, Curves.Spline([.. path.Select(point => (Vector3)point)], steps, closed: false), radiusAt, detail);
    });

    /// <summary>A tube that runs straight from point to point: a rail, a rim, a bent straw.</summary>
    public static Shape Pipe(Color color, float radius, params Xyz[] path) =>
        new(detail => Sweep(color, [.. path.Select(point => (Vector3)point)], _ => radius, detail));

    static Shape Lathe(Color color, float chamfer, Xy[] profile) => new(detail =>
    {
        var edge = Edging.Soften(Edging.Anticlockwise(profile, closed: false), closed: false, chamfer);
        return Spin(color, Segments(profile.Max(point => point.X), detail), edge);
    });

    static EdgePoint[] Bow(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Curves.Arc(Vector2.Zero, 1, fromDegrees, toDegrees, steps)
            .Select(spoke => new EdgePoint(centre + (Vector2)spoke * radius, spoke))];

    static Geometry Spin(Color color, int segments, IReadOnlyList<EdgePoint> profile) =>
        new Geometry().AddGrid(segments, profile.Count, closed: true, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / segments);
            var (position, normal) = profile[row];
            if (position.X < 1e-6f) (position.X, normal) = (0, new(0, normal.Y < 0 ? -1 : 1));
            return new(new(position.X * sin, position.Y, position.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), color);
        });

    static Geometry Sweep(Color color, List<Vector3> path, Func<float, float> radiusAt, float detail)
    {
        float[] radii = [.. path.Select((_, i) => radiusAt((float)i / (path.Count - 1)))];
        int segments = Segments(radii.Max(), detail * .8f), capSteps = (segments + 2) / 4;
        var rings = new List<(Vector3 Centre, Vector3 Along, Vector3 Side, float Radius, Vector2 Facing)>();

        var start = Geometry.Unit(path[1] - path[0]);
        var side = MathF.Abs(start.Y) < .9f ? Vector3.UnitY : Vector3.UnitX;
        for (int i = 0; i < path.Count; i++)
        {
            int before = Math.Max(i - 1, 0), after = Math.Min(i + 1, path.Count - 1);
            var along = ((path[after] - path[i]).Normalized + (path[i] - path[before]).Normalized).Normalized;
            side = Geometry.Unit(side - along * Vector3.Dot(side, along));
            var facing = new Vector2(Vector3.Distance(path[after], path[before]) + 1e-9f, radii[before] - radii[after]);

            if (i == 0) AddCap(Curves.Arc(Vector2.Zero, 1, -90, 0, capSteps)[..^1]);
            rings.Add((path[i], along, side, radii[i], Vector2.Normalize(facing)));
            if (i == path.Count - 1) AddCap(Curves.Arc(Vector2.Zero, 1, 0, 90, capSteps)[1..]);

            void AddCap(Xy[] spokes)
            {
                foreach (var spoke in spokes) rings.Add((path[i] + along * radii[i] * spoke.Y, along, side, radii[i] * spoke.X,
                    spoke));
            }
        }

        return new Geometry().AddGrid(segments, rings.Count, closed: true, (column, row) =>
        {
            var ring = rings[row];
            var (sin, cos) = float.SinCosPi(2f * column / segments);
            var outward = ring.Side * cos + Vector3.Cross(ring.Along, ring.Side) * sin;
            return new(ring.Centre + outward * ring.Radius, outward * ring.Facing.X + ring.Along * ring.Facing.Y, color);
        });
    }
}
