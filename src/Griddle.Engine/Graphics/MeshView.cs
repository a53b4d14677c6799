namespace Griddle.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Component, IDrawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Multiplies the material's tint, for a colour that changes from frame to frame.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws with the overrides' values from now on.</summary>
    public void SetOverrides(MaterialOverrides overrides) => Tint = overrides.Tint;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.Matrix);

    public void Draw(DrawList list) => list.Meshes.Add(
        new MeshDraw(Mesh, Material, Owner.Matrix, Material.Tint * Tint, Owner.Layer) { Group = Owner.GetInParents<DrawGroup>() });
}
