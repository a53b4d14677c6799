/*
 * Keeps a rectangle as two corners and derives the rest from them. Corners are not sorted on
 * construction, so crossed ones give a negative width or height, which IsEmpty reports.
 */
namespace Griddle.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area Between(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Vector2 ShareOf(Vector2 point) => (point - Min) / Size;

    /// <summary>
    /// Half open, so of two areas that share an edge only one claims a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Inset(Edges edges) => new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>
    /// Areas that lie apart give crossed corners: spans 0 to 2 and 5 to 8 make 5 to 2, which is
    /// empty.
    /// </summary>
    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
