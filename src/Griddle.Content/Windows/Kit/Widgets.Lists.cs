namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    const float ListPadding = 20, ScrollBarWidth = 12;

    /// <summary>
    /// What the scroll bar takes of a list's right side, with a gap before it: a list that ran under the bar drew its last
    /// column of cards onto it.
    /// </summary>
    const float BarRoom = 28;

    /// <summary>An inset card that scrolls a column of items, 60 narrower than itself, under "Viewport/Content".</summary>
    public static SceneObject ScrollList(string name, float width, float height, float spacing, params SceneObject[] items) =>
        Scroller(name, width, height, new StackLayout { Spacing = spacing, Padding = new(ListPadding), FitsContent = true }, items);

    /// <summary>Like <see cref="ScrollList"/>, with as many cells to a row as fit.</summary>
    public static SceneObject ScrollGrid(
        string name, float width, float height, Vector2 cell, float spacing, params SceneObject[] items) =>
        Scroller(name, width, height,
            new GridLayout { CellSize = cell, Spacing = new(spacing), Padding = new(ListPadding), FitsContent = true }, items);

    /// <summary>A long text that scrolls, at "Viewport/Content/" and <paramref name="textName"/>.</summary>
    public static SceneObject ScrollText(string name, string textName, string text, float width, float height, float size = 32) =>
        ScrollList(name, width, height, 0,
            Text(textName, text, size, width - 4 * ListPadding).Aligned(Align.TopLeft).With(new TextFit()));

    /// <summary>Like <see cref="ScrollText"/>, with fixed words of the page's own above the text at <paramref name="textName"/>.</summary>
    public static SceneObject ScrollTextUnder(string name, string ownName, string ownText, string textName, float width, float height, float size = 32) =>
        ScrollList(name, width, height, 0,
            Text(ownName, ownText, size, width - 4 * ListPadding).Aligned(Align.TopLeft).With(new TextFit()),
            Text(textName, "", size, width - 4 * ListPadding).Aligned(Align.TopLeft).With(new TextFit()));

    static SceneObject Scroller(string name, float width, float height, Arranger layout, SceneObject[] items)
    {
        var content = Holder("Content", width - BarRoom, 0, items).Pivoted(Align.Top).Pin(Align.Top).With(layout);
        var thumb = Picture("Thumb", Icons.Rounded).Stretched().Tinted(Palette.Wood);
        return InsetCard(name, width, height,
                Page("Viewport", content).Stretched(0, 6, BarRoom, 4).With(new ClipMask()),
                Holder("Bar", ScrollBarWidth, height - 2 * ListPadding, thumb).Pin(Align.Right, -ScrollBarWidth - 2))
            .With(new ScrollView(content.Rect, thumb.Rect));
    }
}
