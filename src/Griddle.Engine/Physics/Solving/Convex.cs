using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Griddle.Engine.Physics.Solving;

/// <summary>
/// Any of our shapes about its own middle, in metres: a box, widened by a level disc and then by a ball. Jitter sees it in
/// solver units.
/// </summary>
readonly record struct Convex(Vector3 Core, float DiscRadius = 0, float BallRadius = 0) : ISupportMappable
{
    /// <summary>Keeps a flat shape, or one scaled to nothing, from having no inside.</summary>
    const float SmallestHalfSize = 0.0005f;

    public static Convex Point => default;

    public static Convex Box(Vector3 halfSize) => new(Vector3.Max(Vector3.Abs(halfSize), new Vector3(SmallestHalfSize)));

    public static Convex Sphere(float radius) => new(Vector3.Zero, BallRadius: Math.Max(radius, SmallestHalfSize));

    public static Convex Capsule(float radius, float shaftLength) =>
        Sphere(radius) with { Core = new(0, Math.Max(0, shaftLength / 2), 0) };

    public static Convex Cylinder(float radius, float height) =>
        new(new(0, Math.Max(height / 2, SmallestHalfSize), 0), DiscRadius: Math.Max(radius, SmallestHalfSize));

    /// <summary>The point of the shape that lies farthest along <paramref name="direction"/>.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var point = Vector3.CopySign(Core, direction);
        if (DiscRadius > 0)
            point += WithLength(direction.Flat, DiscRadius);
        if (BallRadius > 0)
            point += WithLength(direction, BallRadius);
        return point;
    }

    /// <summary>The box along the axes that holds the shape once it is turned and moved.</summary>
    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        var back = rotation.Inverted;
        var (x, y, z) = (back * Vector3.UnitX, back * Vector3.UnitY, back * Vector3.UnitZ);
        var reach = new Vector3(Reach(x), Reach(y), Reach(z));
        return new Bounds(position - reach, position + reach);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = SolverUnits.From(Farthest(direction));

    public void GetCenter(out JVector point) => point = default;

    float Reach(Vector3 direction) => Vector3.Dot(Farthest(direction), direction);

    /// <summary>Unlike normalising, this copes with the tiny directions that the solver's searches end on.</summary>
    static Vector3 WithLength(Vector3 direction, float length) =>
        direction.Length() is var present and > 1e-18f ? direction * (length / present) : Vector3.Zero;
}
