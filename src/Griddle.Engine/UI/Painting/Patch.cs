namespace Griddle.Engine.UI;

/// <summary>A part of a texture, given by the uv of its bottom left and top right corners.</summary>
public readonly record struct Patch(Texture? Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static Patch Whole(Texture texture) => new(texture, Vector2.UnitY, Vector2.UnitX);

    public Vector2 UvAt(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;

    public Patch Part(Area shares) => new(Texture, UvAt(shares.Min), UvAt(shares.Max));
}
