using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>A mesh in GL buffers.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Corners closer than a tenth of a millimetre are one corner.</summary>
    const float WeldsPerMetre = 10_000;

    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer, indexCount;
    uint outwardBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        // Position, normal, colour, gloss and glow, uv: the fields of a Vertex, in order.
        int offset = 0;
        uint attribute = 0;
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 4, 2, 2])
        {
            Describe(attribute++, floats, sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }

        foreach (var vertex in mesh.Vertices)
            HasGloss |= vertex.Gloss > 0;
    }

    public bool HasGloss { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Adds the directions in which the outline grows. Few meshes need them, so this waits for the first outline.
    /// </summary>
    public void PrepareOutline(Mesh mesh)
    {
        if (outwardBuffer != 0)
            return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, outwardBuffer = gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, WeldedNormals(mesh.Vertices), BufferUsageARB.StaticDraw);
        Describe(attribute: 5, floats: 3, sizeof(Vector3), offset: 0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, outwardBuffer]);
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
