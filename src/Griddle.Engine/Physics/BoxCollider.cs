namespace Griddle.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>A box that fills <paramref name="bounds"/>, such as a mesh's.</summary>
    public static BoxCollider Filling(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    private protected override Volume Measure(Vector3 scale) =>
        new(Convex.Box(Size * scale / 2), Center * scale, Quaternion.Identity);
}
