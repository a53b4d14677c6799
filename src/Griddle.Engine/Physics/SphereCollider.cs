namespace Griddle.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, and takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Volume Measure(Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        return new(Convex.Sphere(Radius * Math.Max(stretch.X, Math.Max(stretch.Y, stretch.Z))), Center * scale, Quaternion.Identity);
    }
}
