namespace Griddle.Engine.UI;

/// <summary>Where text, or the children of a layout, sit in their rectangle; in reading order of a three by three grid.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>The place as shares of a rectangle's width and height, from its bottom left corner.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 * .5f, 1 - (int)align / 3 * .5f);
}
