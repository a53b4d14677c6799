/*
 * Each public query builds a probe Volume (a point, ball, box or capsule at its starting pose) and
 * hands it to First, All or Overlapping, which walk the colliders of the shared PhysicsSystem. The
 * layer mask is tested first, and casts then go through Meets for the geometry. Reading a
 * collider's Volume makes it catch up with its object's pose, so a query sees moves made since the
 * last step.
 */
namespace Griddle.Engine.Physics;

/// <summary>
/// Asks what lies along a ray or inside a shape, as things stand at this very moment. Triggers are hit like anything else,
/// a cast skips the colliders that it starts in, and a mask has a bit for each layer to look at. The forms that return a list
/// clear and fill <c>into</c> when it is given, and then allocate nothing; hits come nearest first.
/// </summary>
public static class Casts
{
    public const int AllLayers = ~0;
    /// <summary>
    /// Meets compares with "at most", so any finite travel passes an infinite limit.
    /// </summary>
    public const float Endless = float.PositiveInfinity;

    static ReadOnlySpan<Collider> Colliders => World.Shared<PhysicsSystem>().Colliders;

    public static bool Ray(Ray ray, out CastHit hit, float distance = Endless, int mask = AllLayers) =>
        First(new Volume(Convex.Point, ray.Origin), ray.Direction, distance, mask, out hit);

    public static bool Sphere(Ray ray, float radius, out CastHit hit, float distance = Endless, int mask = AllLayers) =>
        First(new Volume(Convex.Sphere(radius), ray.Origin), ray.Direction, distance, mask, out hit);

    public static bool Box(
        Ray ray, Vector3 halfSize, Quaternion rotation, out CastHit hit, float distance = Endless, int mask = AllLayers) =>
        First(new Volume(Convex.Box(halfSize), ray.Origin, rotation), ray.Direction, distance, mask, out hit);

    /// <summary>Casts the capsule whose two ends are balls about the ray's origin and <paramref name="otherEnd"/>.</summary>
    public static bool Capsule(
        Ray ray, Vector3 otherEnd, float radius, out CastHit hit, float distance = Endless, int mask = AllLayers)
    {
        var shaft = otherEnd - ray.Origin;
        var alongShaft = Quaternion.Between(Vector3.Up, shaft);
        // A volume is placed by its middle, hence half the shaft: ends at heights 0 and 2 give a
        // length of 2 and a centre at 1.
        var capsule = new Volume(Convex.Capsule(radius, shaft.Length()), ray.Origin + shaft / 2, alongShaft);
        return First(capsule, ray.Direction, distance, mask, out hit);
    }

    public static List<CastHit> RayAll(Ray ray, float distance = Endless, int mask = AllLayers, List<CastHit>? into = null) =>
        All(new Volume(Convex.Point, ray.Origin), ray.Direction, distance, mask, into ?? []);

    public static List<CastHit> SphereAll(
        Ray ray, float radius, float distance = Endless, int mask = AllLayers, List<CastHit>? into = null) =>
        All(new Volume(Convex.Sphere(radius), ray.Origin), ray.Direction, distance, mask, into ?? []);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = AllLayers, List<Collider>? into = null) =>
        Overlapping(new Volume(Convex.Sphere(radius), center), mask, into ?? []);

    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion? rotation = null, int mask = AllLayers, List<Collider>? into = null) =>
        Overlapping(new Volume(Convex.Box(halfSize), center, rotation ?? Quaternion.Identity), mask, into ?? []);

    static bool First(in Volume probe, Vector3 direction, float distance, int mask, out CastHit nearest)
    {
        nearest = default;
        foreach (var collider in Colliders)
        {
            // Each hit shortens the reach for the colliders still to come, so the last one
            // accepted is the nearest. With hits at 7, 3 and 5 in turn, the reach falls to 7, then
            // 3, and the 5 is refused. On a tie the later collider wins.
            if (IsIn(mask, collider) && Meets(probe, direction, distance, collider, out var hit))
                (nearest, distance) = (hit, hit.Distance);
        }

        // A default hit has no collider, which is how a miss is told from a hit.
        return nearest.Collider != null;
    }

    static List<CastHit> All(in Volume probe, Vector3 direction, float distance, int mask, List<CastHit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (IsIn(mask, collider) && Meets(probe, direction, distance, collider, out var hit))
                hits.Add(hit);
        }

        // The sort is not stable, so hits at equal distances may come in either order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>
    /// Overlaps have no distance, so they stay in the order of the world's colliders.
    /// </summary>
    static List<Collider> Overlapping(in Volume probe, int mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (IsIn(mask, collider) && probe.Overlaps(collider.Volume))
                found.Add(collider);
        }

        return found;
    }

    /// <summary>
    /// The shift binds before the "and": layer 3 tests the bit worth 8. Shift counts wrap at 32, so
    /// only layers 0 to 31 have bits of their own.
    /// </summary>
    static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.Owner.Layer) != 0;

    static bool Meets(in Volume probe, Vector3 direction, float distance, Collider collider, out CastHit hit)
    {
        hit = default;
        ref readonly var target = ref collider.Volume;
        // The test against the bounding box comes first to spare far colliders the exact sweep. A
        // zero direction hits nothing.
        if (direction == Vector3.Zero || !probe.MayReach(target.Bounds, direction, distance)
            || !probe.Sweep(direction, target, out float travelled, out var point, out var normal))
            return false;
        hit = new CastHit(collider, point, normal, travelled);
        // The hit is filled in even when it lies too far, so callers may use it only on true.
        return travelled <= distance;
    }
}
