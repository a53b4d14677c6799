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

    /// <summary>Slides the texture over the mesh.</summary>
    public Vector2 UvOffset { get; init; }

    public bool HasOutline { get; init; }

    /// <summary>Lets the alpha of vertices and texture count. A tint's alpha always does.</summary>
    public bool IsTransparent { get; init; }

    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Turn it off for ceilings and walls, which would keep the key light out of the room.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Turning it off makes a large surface much cheaper to draw.</summary>
    public bool ReceivesShadow { get; init; } = true;
}
