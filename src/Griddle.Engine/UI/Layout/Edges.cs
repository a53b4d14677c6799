namespace Griddle.Engine.UI;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    /// <summary>What the four take from a rectangle's width and height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges operator *(Edges edges, float factor) =>
        new(edges.Left * factor, edges.Top * factor, edges.Right * factor, edges.Bottom * factor);
}
