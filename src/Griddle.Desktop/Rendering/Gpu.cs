using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>What all passes share: the GL context, the copies of meshes and textures, and the frame's tally.</summary>
sealed class Gpu(GL gl) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture));
    readonly uint emptyLayout = gl.GenVertexArray();
    int collectionsSeen;

    public GL Gl => gl;

    public FrameCost Cost { get; private set; }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public GpuTexture this[Texture texture] => textures[texture];

    public void BeginFrame()
    {
        Cost = default;
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        meshes.FreeUnreachable();
        textures.FreeUnreachable();
    }

    public void Bind(Texture texture) => textures[texture].Bind(texture);

    /// <param name="isPictureFlipped">Whether the projection mirrors; a mirrored object turns its faces round too.</param>
    public void Draw(in MeshDraw draw, bool isPictureFlipped = false)
    {
        bool isMirrored = draw.Matrix.GetDeterminant() < 0;
        gl.FrontFace(isMirrored == isPictureFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        meshes[draw.Mesh].Draw();
        Count(draw.Mesh.TriangleCount);
    }

    /// <summary>Runs a shader that makes its own triangle over the whole picture.</summary>
    public void CoverPicture()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(triangles: 1);
    }

    public void Count(int triangles) => Cost = new FrameCost(Cost.DrawCalls + 1, Cost.Triangles + triangles);

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        gl.DeleteVertexArray(emptyLayout);
    }
}
