namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    const float TextWidth = 400, TextHeightInSizes = 1.3f;

    /// <summary>Ink text for cream surfaces, centred and shrinking to fit. One that begins with "^" is a key to translate.</summary>
    public static SceneObject Text(string name, string text, float size = 40, float width = TextWidth, float? height = null)
    {
        var part = Holder(name, width, height ?? size * TextHeightInSizes);
        part.Add(new Label(text) { FontSize = size, Color = Palette.Ink });
        return text.StartsWith(LanguageTable.KeyPrefix) ? part.With(new MultinationalTextAdapter()) : part;
    }

    /// <summary>White text with an ink outline, for buttons and for anything over the 3D view.</summary>
    public static SceneObject OutlinedText(
        string name, string text, float size = 48, float width = TextWidth, float? height = null) =>
        Text(name, text, size, width, height).Tinted(Palette.White)
            .Tuned<Label>(label => (label.OutlineColor, label.OutlineWidth, label.OutlineDrop) = (Palette.Ink, .42f, .06f));

    /// <summary>Outlined text whose numbered sprite tags are the golden <see cref="Skin.Digits"/>.</summary>
    public static SceneObject DigitText(string name, string text, float size = 72, float width = TextWidth) =>
        OutlinedText(name, text, size, width).OnOneLine().Tuned<Label>(label => label.Sprites = Skin.Digits);

    public static SceneObject Aligned(this SceneObject text, Align alignment) =>
        text.Tuned<Label>(label => label.Alignment = alignment);

    public static SceneObject OnOneLine(this SceneObject text) => text.Tuned<Label>(label => label.Wraps = false);
}
