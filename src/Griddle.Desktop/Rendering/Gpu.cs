using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>What all passes share: the GL context, the copies of meshes and textures, and the frame's tally.</summary>
sealed class Gpu : IDisposable
{
    readonly GL gl;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly MergedMeshes merged;
    readonly uint emptyLayout;
    int collectionsSeen;

    public Gpu(GL gl)
    {
        this.gl = gl;
        meshes = new(mesh => Made(new GpuMesh(gl, mesh)));
        textures = new(texture => Made(new GpuTexture(gl, texture)));
        merged = new(gl, CountUpload);
        emptyLayout = gl.GenVertexArray();
    }

    public GL Gl => gl;

    public FrameCost Cost { get; private set; }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    /// <summary>The one mesh of a batch of copies, or the batch's meshes laid end to end.</summary>
    public GpuMesh this[ReadOnlySpan<MeshDraw> batch] => IsOfOneMesh(batch) ? meshes[batch[0].Mesh] : merged[batch];

    public GpuTexture this[Texture texture] => textures[texture];

    public void BeginFrame()
    {
        Cost = default;
        merged.BeginFrame();
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        meshes.FreeUnreachable();
        textures.FreeUnreachable();
    }

    /// <summary>Binds the texture's copy, bringing over the rows that changed.</summary>
    public void Bind(Texture texture)
    {
        var copy = textures[texture];
        if (texture.ChangedRows != null)
            CountUpload();
        copy.Bind(texture);
    }

    /// <summary>Draws a batch, whose poses the shader already has, in one call.</summary>
    /// <param name="isPictureFlipped">Whether the projection mirrors; a mirrored object turns its faces round too.</param>
    public void Draw(ReadOnlySpan<MeshDraw> batch, bool isPictureFlipped = false)
    {
        gl.FrontFace(batch[0].IsMirrored == isPictureFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        this[batch].Draw(IsOfOneMesh(batch) ? batch.Length : 1);
        int triangles = 0;
        foreach (ref readonly var draw in batch)
            triangles += draw.Mesh.TriangleCount;
        Count(triangles);
    }

    /// <summary>Runs a shader that makes its own triangle over the whole picture.</summary>
    public void CoverPicture()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(triangles: 1);
    }

    public void Count(int triangles) => Cost = Cost with { DrawCalls = Cost.DrawCalls + 1, Triangles = Cost.Triangles + triangles };

    /// <summary>Counts something made for the card this frame, which a frame pays for once.</summary>
    public T Made<T>(T made)
    {
        CountUpload();
        return made;
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public void Dispose()
    {
        merged.Dispose();
        meshes.Dispose();
        textures.Dispose();
        gl.DeleteVertexArray(emptyLayout);
    }

    void CountUpload() => Cost = Cost with { Uploads = Cost.Uploads + 1 };

    static bool IsOfOneMesh(ReadOnlySpan<MeshDraw> batch)
    {
        foreach (ref readonly var draw in batch)
        {
            if (draw.Mesh != batch[0].Mesh)
                return false;
        }

        return true;
    }
}
