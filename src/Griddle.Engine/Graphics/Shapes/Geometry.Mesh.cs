/*
 * Builds the finished mesh in one pass over the index list and leaves the geometry itself
 * unchanged. A vertex is copied when a surviving triangle first uses it, so unused ones never
 * reach the result.
 */
namespace Griddle.Engine.Graphics.Shapes;

sealed partial class Geometry
{
    /// <summary>
    /// Winds every triangle to face the way of its normals, and drops the slivers and spare vertices of poles and cuts.
    /// </summary>
    public Mesh ToMesh()
    {
        const float SliverSineSquared = 1e-9f, ShortestEdgeSquared = 1e-13f;
        var vertices = new List<Vertex>(Vertices.Count);
        var indices = new List<int>(Indices.Count);
        var newIndex = new int?[Vertices.Count];

        void Keep(int old)
        {
            if (newIndex[old] is null)
            {
                newIndex[old] = vertices.Count;
                vertices.Add(Vertices[old]);
            }
            indices.Add(newIndex[old]!.Value);
        }

        for (int face = 0; face < Indices.Count; face += 3)
        {
            Vertex a = Vertices[Indices[face]], b = Vertices[Indices[face + 1]], c = Vertices[Indices[face + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, outside = Vector3.Cross(ab, ac);
            // The squared cross product equals both squared edge lengths times the squared sine of
            // the angle at a, so the first test does not depend on size. With a zero edge both
            // sides are 0, which still counts as a sliver.
            bool isSliver = outside.LengthSquared() <= SliverSineSquared * ab.LengthSquared() * ac.LengthSquared()
                || MathF.Min(ab.LengthSquared(), ac.LengthSquared()) < ShortestEdgeSquared;
            if (isSliver) continue;

            // Swapping the last two corners reverses the winding: a, b, c becomes a, c, b.
            bool isInsideOut = Vector3.Dot(outside, a.Normal + b.Normal + c.Normal) < 0;
            Keep(Indices[face]);
            Keep(Indices[face + (isInsideOut ? 2 : 1)]);
            Keep(Indices[face + (isInsideOut ? 1 : 2)]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
