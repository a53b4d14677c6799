namespace Griddle.Engine.Graphics;

/// <summary>How a mesh is drawn. Materials are shared, so a change is a copy: <c>view.Material with { Tint = ... }</c>.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    /// <summary>For characters and for things that can be picked up.</summary>
    public static Material Outlined { get; } = new() { HasOutline = true };

    /// <summary>Multiplies the vertex colours, as <see cref="Texture"/> does.</summary>
    public Color Tint { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public bool HasOutline { get; init; }

    public bool IsTransparent { get; init; }

    public bool IsUnlit { get; init; }

    public bool CastsShadow { get; init; } = true;
}
