using Jitter2.Collision;

namespace Griddle.Engine.Physics.Solving;

/// <summary>A shape at a place: what colliders, casts and overlaps test against each other.</summary>
readonly struct Volume(Convex shape, Vector3 position, Quaternion rotation)
{
    public readonly Convex Shape = shape;
    public readonly Vector3 Position = position;
    public readonly Quaternion Rotation = rotation;
    public readonly Bounds Bounds = shape.BoundsAt(position, rotation);

    public Volume(Convex shape, Vector3 position) : this(shape, position, Quaternion.Identity) { }

    /// <summary>This volume, taken as local to the given pose.</summary>
    public Volume Placed(Vector3 origin, Quaternion turn) => new(Shape, origin + turn * Position, turn * Rotation);

    public bool Overlaps(in Volume other) => Bounds.Overlaps(other.Bounds) && NarrowPhase.Overlap(
        Shape, other.Shape, Rotation, other.Rotation, SolverUnits.From(Position), SolverUnits.From(other.Position));

    /// <summary>The gap between the two; 0 when they overlap.</summary>
    public float DistanceTo(in Volume other) => IsApartFrom(other, out _, out float gap) ? gap : 0;

    public Vector3 ClosestPoint(Vector3 point) =>
        IsApartFrom(new Volume(Convex.Point, point), out var nearest, out _) ? nearest : point;

    /// <summary>Slides this volume until it meets <paramref name="target"/>. One that it starts in is not met.</summary>
    public bool Sweep(Vector3 direction, in Volume target, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool meets = NarrowPhase.Sweep(
            target.Shape, Shape, target.Rotation, Rotation, SolverUnits.From(target.Position), SolverUnits.From(Position),
            Vector3.Zero, SolverUnits.From(direction), out var onTarget, out _, out var outwards, out distance);
        (point, normal) = (SolverUnits.ToMetres(onTarget), outwards);
        return meets && distance > 0;
    }

    /// <summary>A quick test that rules out most targets: whether the bounds can meet within <paramref name="distance"/>.</summary>
    public bool MayReach(in Bounds target, Vector3 direction, float distance)
    {
        var (low, high) = (target.Min - Bounds.Max, target.Max - Bounds.Min);
        float enter = 0, leave = distance;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var (first, second) = (low[axis] / direction[axis], high[axis] / direction[axis]);
                (enter, leave) = (Math.Max(enter, Math.Min(first, second)), Math.Min(leave, Math.Max(first, second)));
            }
            else if (low[axis] > 0 || high[axis] < 0)
            {
                return false;
            }
        }

        return enter <= leave;
    }

    bool IsApartFrom(in Volume other, out Vector3 nearest, out float gap)
    {
        bool isApart = NarrowPhase.Distance(
            Shape, other.Shape, Rotation, other.Rotation, SolverUnits.From(Position), SolverUnits.From(other.Position),
            out var onThis, out _, out _, out float units);
        (nearest, gap) = (SolverUnits.ToMetres(onThis), units / SolverUnits.PerMetre);
        return isApart;
    }
}
