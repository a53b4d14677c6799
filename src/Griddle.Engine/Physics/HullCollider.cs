namespace Griddle.Engine.Physics;

/// <summary>
/// The tightest shape without hollows around some points, such as a mesh's. Every point costs time: keep to a few dozen.
/// </summary>
public sealed class HullCollider : Collider
{
    readonly Vector3[] aboutMiddle;
    readonly Vector3 middle;

    public HullCollider(IEnumerable<Vector3> points)
    {
        var distinct = points.Distinct().ToArray();
        middle = distinct.Aggregate(Vector3.Add) / distinct.Length;
        aboutMiddle = Array.ConvertAll(distinct, point => point - middle);
    }

    private protected override Volume Measure(Vector3 scale) =>
        new(Convex.Hull(aboutMiddle, scale), (Center + middle) * scale, Quaternion.Identity);
}
