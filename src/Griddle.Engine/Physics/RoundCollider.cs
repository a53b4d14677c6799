namespace Griddle.Engine.Physics;

public enum ColliderAxis { X, Y, Z }

/// <summary>A shape that is round about one of its object's axes.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set => Change(ref field, value); } = 1;

    public ColliderAxis Axis { get; set => Change(ref field, value); } = ColliderAxis.Y;

    private protected abstract Convex Upright(float radius, float height);

    private protected sealed override Volume Measure(Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        var (along, across, turn) = Axis switch
        {
            ColliderAxis.X => (stretch.X, Math.Max(stretch.Y, stretch.Z), Quaternion.FromAngles(0, 0, 90)),
            ColliderAxis.Z => (stretch.Z, Math.Max(stretch.X, stretch.Y), Quaternion.FromAngles(90, 0, 0)),
            _ => (stretch.Y, Math.Max(stretch.X, stretch.Z), Quaternion.Identity),
        };
        return new(Upright(Radius * across, Height * along), Center * scale, turn);
    }
}

/// <summary>A rod with rounded ends, which count towards its height.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Convex Upright(float radius, float height) => Convex.Capsule(radius, height - 2 * radius);
}

/// <summary>A rod or disc with flat ends: a plate, a cup, a coin.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Convex Upright(float radius, float height) => Convex.Cylinder(radius, height);
}
