/*
 * Holds a list of vertices and a flat list of indices, three to a triangle, which shape recipes
 * fill and then alter in place. The methods that return a Geometry hand back this same instance,
 * so calls chain. Transform and Deform both move vertices through Change and turn normals through
 * CarryNormal.
 */
namespace Griddle.Engine.Graphics.Shapes;

/// <summary>Triangles under construction. Their winding is free: <see cref="ToMesh"/> settles it from the normals.</summary>
sealed partial class Geometry
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; private set; } = [];

    /// <summary>
    /// A direction too short to normalize gives straight up, as dividing by a zero length would
    /// give NaN.
    /// </summary>
    public static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : Vector3.UnitY;

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Adds a net of vertices, row after row, and the quads between them; a closed net joins each row's ends.</summary>
    public Geometry AddGrid(int columns, int rows, bool closed, Func<int, int, Vertex> vertexAt)
    {
        // Indices count from here, so a grid can join vertices that are already present.
        int first = Vertices.Count;
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                Vertices.Add(vertexAt(column, row));

        for (int row = 0; row < rows - 1; row++)
        {
            int start = first + row * columns;
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
            {
                // With 4 closed columns, column 3 joins (3 + 1) % 4 = 0; an open net stops at
                // column 2 and never wraps.
                int next = (column + 1) % columns;
                AddQuad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }
        return this;
    }

    public Geometry Append(Geometry other)
    {
        // Must be read before the vertices are added: with 10 here already, the other's index 0
        // becomes 10.
        int offset = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        foreach (int index in other.Indices) Indices.Add(index + offset);
        return this;
    }

    public Geometry Change(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < Vertices.Count; i++) Vertices[i] = change(Vertices[i]);
        return this;
    }

    public Geometry Transform(Matrix4x4 matrix)
    {
        // The first three rows are where the axes land; the translation row is left out because it
        // must not turn normals.
        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3(), z = matrix.Z.AsVector3();
        return Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = CarryNormal(vertex.Normal, x, y, z),
        });
    }

    /// <summary>Moves every vertex. Normals follow the local stretch of space, so seams between parts stay smooth.</summary>
    public Geometry Deform(Func<Vector3, Vector3> move)
    {
        const float Step = 2e-4f;
        return Change(vertex =>
        {
            Vector3 moved = move(vertex.Position);
            // Measures the local stretch by a small step along one axis, so move runs four times
            // per vertex and must depend on position alone.
            Vector3 Along(Vector3 axis) => (move(vertex.Position + axis * Step) - moved) / Step;
            var normal = CarryNormal(vertex.Normal, Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));
            return vertex with { Position = moved, Normal = normal };
        });
    }

    public (Vector3 Min, Vector3 Max) Extent()
    {
        // The limits start reversed so that the first vertex replaces both.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in Vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Vertices.Count == 0 ? default : (min, max);
    }

    /// <summary>Where a normal points once the three axes have become <paramref name="x"/>, y and z.</summary>
    static Vector3 CarryNormal(Vector3 normal, Vector3 x, Vector3 y, Vector3 z)
    {
        var acrossX = Vector3.Cross(y, z);
        // Cross products keep the normal square to the surface: doubling x takes (1, 1, 0) to (1,
        // 2, 0), and the tangent (1, -1, 0) to (2, -1, 0).
        var carried = normal.X * acrossX + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        // A mirrored space flips the cross products, which would point normals inward.
        bool isMirrored = Vector3.Dot(x, acrossX) < 0;
        return Unit(isMirrored ? -carried : carried);
    }
}
