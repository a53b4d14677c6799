namespace Griddle.Engine.Graphics;

/// <summary>The part of the world that a projection keeps.</summary>
readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>May say yes to a box just off a corner, never no to one that shows.</summary>
    public bool Touches(Bounds box) =>
        Reaches(box, rows.W + rows.X) && Reaches(box, rows.W - rows.X) &&
        Reaches(box, rows.W + rows.Y) && Reaches(box, rows.W - rows.Y) &&
        Reaches(box, rows.W + rows.Z) && Reaches(box, rows.W - rows.Z);

    static bool Reaches(Bounds box, Vector4 plane)
    {
        var inward = plane.AsVector3();
        return Vector3.Dot(inward, box.Center) + Vector3.Dot(Vector3.Abs(inward), box.HalfSize) + plane.W >= 0;
    }
}
