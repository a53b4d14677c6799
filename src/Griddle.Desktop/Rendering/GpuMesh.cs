using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// A mesh in GL buffers, or the meshes of a batch laid end to end, each vertex numbered by the pose in the batch that moves it.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Corners closer than a tenth of a millimetre are one corner.</summary>
    const float WeldsPerMetre = 10_000;

    const uint PartAttribute = 6;

    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer, partBuffer, indexCount;
    uint outwardBuffer;

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl, mesh.Vertices, mesh.Indices)
    {
    }

    /// <summary>One copy of each part's mesh, in the order of <paramref name="parts"/>.</summary>
    public GpuMesh(GL gl, ReadOnlySpan<MeshDraw> parts)
        : this(gl, Joined(parts, out var indices, out var numbers), indices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, partBuffer = gl.GenBuffer());
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, numbers, BufferUsageARB.StaticDraw);
        Describe(PartAttribute, floats: 1, sizeof(float), offset: 0);
    }

    GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        indexCount = (uint)indices.Length;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);

        // Position, normal, colour, gloss and glow, uv: the fields of a Vertex, in order.
        int offset = 0;
        uint attribute = 0;
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 4, 2, 2])
        {
            Describe(attribute++, floats, sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }

        foreach (var vertex in vertices)
            HasGloss |= vertex.Gloss > 0;
    }

    public bool HasGloss { get; }

    /// <param name="copies">Each copy takes the next pose of the batch.</param>
    public void Draw(int copies = 1)
    {
        gl.BindVertexArray(layout);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    /// <summary>
    /// Adds the directions in which the outline grows. Few meshes need them, so this waits for the first outline.
    /// </summary>
    /// <param name="parts">What the buffers were made from: the mesh, or the batch.</param>
    public void PrepareOutline(ReadOnlySpan<MeshDraw> parts)
    {
        if (outwardBuffer != 0)
            return;
        var normals = new List<Vector3>();
        foreach (ref readonly var part in partBuffer == 0 ? parts[..1] : parts)
            normals.AddRange(WeldedNormals(part.Mesh.Vertices));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, outwardBuffer = gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(normals), BufferUsageARB.StaticDraw);
        Describe(attribute: 5, floats: 3, sizeof(Vector3), offset: 0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, partBuffer, outwardBuffer]);
    }

    static Vertex[] Joined(ReadOnlySpan<MeshDraw> parts, out int[] indices, out float[] numbers)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (ref readonly var part in parts)
            (vertexCount, indexCount) = (vertexCount + part.Mesh.Vertices.Length, indexCount + part.Mesh.Indices.Length);

        var vertices = new Vertex[vertexCount];
        (indices, numbers) = (new int[indexCount], new float[vertexCount]);
        int vertexAt = 0, indexAt = 0;
        for (int number = 0; number < parts.Length; number++)
        {
            var mesh = parts[number].Mesh;
            mesh.Vertices.CopyTo(vertices.AsSpan(vertexAt));
            numbers.AsSpan(vertexAt, mesh.Vertices.Length).Fill(number);
            foreach (int index in mesh.Indices)
                indices[indexAt++] = vertexAt + index;
            vertexAt += mesh.Vertices.Length;
        }

        return vertices;
    }

    /// <summary>One normal for all the vertices at a corner, or the outline would tear open along every crease.</summary>
    static Vector3[] WeldedNormals(ReadOnlySpan<Vertex> vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
            sums[Corner(vertex)] = sums.GetValueOrDefault(Corner(vertex)) + vertex.Normal;

        var normals = new Vector3[vertices.Length];
        for (int i = 0; i < normals.Length; i++)
            normals[i] = sums[Corner(vertices[i])].Normalized is var sum && sum != Vector3.Zero ? sum : vertices[i].Normal;
        return normals;

        static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerMetre);
    }

    void Describe(uint attribute, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}
