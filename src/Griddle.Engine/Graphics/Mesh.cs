namespace Griddle.Engine.Graphics;

/// <summary>A corner of a mesh. <see cref="Gloss"/> (a highlight) and <see cref="Glow"/> (self-lit) run from 0 to 1.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0, float Glow = 0, Vector2 Uv = default);

/// <summary>Triangles that never change. The outside of a triangle a, b, c is where <c>Cross(b - a, c - a)</c> points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Func<Mesh>? makeCoarse;
    Task<Mesh>? coarse;

    /// <summary>For a mesh made by <see cref="SeenFrom"/>, the whole, whose coarse mesh keeps only what the light sees.</summary>
    Mesh? caster;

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

    /// <summary>What casts the shadow: <see cref="Coarse"/>, or for a mesh made by <see cref="SeenFrom"/> the coarse whole.</summary>
    public Mesh Caster => caster?.Coarse ?? Coarse;

    /// <summary>All the faces of what <see cref="SeenFrom"/> kept some of, or this mesh.</summary>
    public Mesh Whole => caster ?? this;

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

    /// <summary>
    /// Only the faces whose front can be seen from somewhere within <paramref name="reach"/> of one of the
    /// <paramref name="eyes"/>, for something that never moves and is looked at from nowhere else: the picture culls the rest
    /// anyway, but still pays for handing them over. The light sees it from elsewhere, so the whole casts its shadow, less the
    /// faces turned away from the <paramref name="light"/>, which the shadow map culls in the same way. All is in the mesh's
    /// own space.
    /// </summary>
    public Mesh SeenFrom(ReadOnlySpan<Vector3> eyes, float reach, Vector3 light)
    {
        var seen = new List<int>(indices.Length);
        for (int face = 0; face < indices.Length; face += 3)
        {
            var (point, outside) = PlaneOf(face);
            foreach (var eye in eyes)
            {
                if (Vector3.Dot(outside, eye - point) > -reach)
                {
                    seen.AddRange(indices.AsSpan(face, 3));
                    break;
                }
            }
        }

        var whole = new Mesh(vertices, indices) { makeCoarse = () => (makeCoarse?.Invoke() ?? this).LitBy(light) };
        return new Mesh(vertices, [.. seen]) { caster = whole };
    }

    /// <summary>Says how to make <see cref="Coarse"/>.</summary>
    internal Mesh WithCoarse(Func<Mesh> make)
    {
        makeCoarse = make;
        return this;
    }

    /// <summary>The faces that are not turned away from light travelling along <paramref name="light"/>.</summary>
    Mesh LitBy(Vector3 light)
    {
        // Edge on to the light, a face covers no texel whichever way it is turned.
        const float EdgeOn = .01f;
        var lit = new List<int>(indices.Length);
        for (int face = 0; face < indices.Length; face += 3)
        {
            if (Vector3.Dot(PlaneOf(face).Outside, light) < EdgeOn)
                lit.AddRange(indices.AsSpan(face, 3));
        }

        return new Mesh(vertices, [.. lit]);
    }

    /// <summary>A corner of a face and the unit normal of its outside; zero for a sliver.</summary>
    (Vector3 Point, Vector3 Outside) PlaneOf(int face)
    {
        Vector3 a = vertices[indices[face]].Position, b = vertices[indices[face + 1]].Position, c = vertices[indices[face + 2]].Position;
        var outside = Vector3.Cross(b - a, c - a);
        return (a, outside == Vector3.Zero ? outside : Vector3.Normalize(outside));
    }
}
