namespace Griddle.Engine.Graphics;

/// <summary>A component that has something to show. It is asked only while it runs, and only when there is a window.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}

public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, int Layer)
{
    public bool IsTransparent => Material.IsTransparent || Tint.A < 1;

    /// <summary>A pane or a glow lets the light through; a glass that can be picked up must still sit on the table.</summary>
    public bool CastsShadow => Material is { CastsShadow: true, IsUnlit: false } && (!IsTransparent || Material.HasOutline);

    /// <summary>The <see cref="DrawGroup"/> that the mesh belongs to, if any.</summary>
    public DrawGroup? Group { get; init; }

    /// <summary>A mirrored object turns its faces round, so it cannot share a draw with one that is not.</summary>
    public bool IsMirrored => Matrix.GetDeterminant() < 0;
}

/// <summary>All that one frame shows, free of any graphics library.</summary>
public sealed class DrawList
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshDraw> Meshes { get; } = [];

    public List<QuadBatch> Quads { get; } = [];

    public void Clear()
    {
        Cameras.Clear();
        Meshes.Clear();
        Quads.Clear();
    }
}
