namespace Griddle.Engine.Graphics;

/// <summary>A corner of a mesh. <see cref="Gloss"/> (a highlight) and <see cref="Glow"/> (self-lit) run from 0 to 1.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0, float Glow = 0, Vector2 Uv = default);

/// <summary>Triangles that never change. The outside of a triangle a, b, c is where <c>Cross(b - a, c - a)</c> points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Func<Mesh>? makeCoarse;
    Task<Mesh>? coarse;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position),
            (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>
    /// The same thing with fewer segments, for a shadow map, whose texels are coarser than the corners of a curve, and for
    /// what is far off. It is made on another thread the first time it is asked for; until then, or when it would save
    /// nothing, this is the mesh itself.
    /// </summary>
    public Mesh Coarse =>
        makeCoarse == null || IsCoarsePending || coarse!.Result.TriangleCount >= TriangleCount ? this : coarse.Result;

    /// <summary>While <see cref="Coarse"/> is being made; asking starts it.</summary>
    public bool IsCoarsePending
    {
        get
        {
            if (makeCoarse == null)
                return false;
            if (coarse == null)
                Interlocked.CompareExchange(ref coarse, Task.Run(makeCoarse), null);
            return !coarse.IsCompleted;
        }
    }

    /// <summary>Says how to make <see cref="Coarse"/>.</summary>
    internal Mesh WithCoarse(Func<Mesh> make)
    {
        makeCoarse = make;
        return this;
    }
}
