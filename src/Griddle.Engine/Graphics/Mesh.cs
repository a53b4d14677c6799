namespace Griddle.Engine.Graphics;

/// <summary>A corner of a mesh. <see cref="Gloss"/> (a highlight) and <see cref="Glow"/> (self-lit) run from 0 to 1.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0, float Glow = 0, Vector2 Uv = default);

/// <summary>Triangles that never change. The outside of a triangle a, b, c is where <c>Cross(b - a, c - a)</c> points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position),
            (bounds, vertex) => bounds.Including(vertex.Position));
}
