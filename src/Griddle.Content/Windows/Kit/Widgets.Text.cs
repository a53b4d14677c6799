using Griddle.Game.Framework.Localisation;

namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    const float TextWidth = 400, TextHeightInSizes = 1.3f;

    /// <summary>Ink text for cream surfaces, centred and shrinking to fit. One that begins with "^" is a key to translate.</summary>
    public static SceneObject Text(string name, string text, float size = 40, float width = TextWidth, float? height = null) =>
        Lettered(Holder(name, width, height ?? size * TextHeightInSizes), text, size);

    /// <summary>
    /// Outlined text on a picture of its own size: one object, so that whatever shows or hides the words takes the picture
    /// with them.
    /// </summary>
    public static SceneObject OutlinedTextOn(Sprite plate, string name, string text, float size, float width, float height) =>
        Outlined(Lettered(Picture(name, plate, width, height), text, size));

    /// <summary>White text with an ink outline, for buttons and for anything over the 3D view.</summary>
    public static SceneObject OutlinedText(
        string name, string text, float size = 48, float width = TextWidth, float? height = null) =>
        Outlined(Text(name, text, size, width, height));

    static SceneObject Lettered(SceneObject part, string text, float size)
    {
        part.Add(new Label(text) { FontSize = size, Color = Palette.Ink });
        return text.StartsWith(LanguageTable.KeyPrefix) ? part.With(new MultinationalTextAdapter()) : part;
    }

    static SceneObject Outlined(SceneObject text) => text.Tuned<Label>(label =>
        (label.Color, label.OutlineColor, label.OutlineWidth, label.OutlineDrop) = (Palette.White, Palette.Ink, .42f, .06f));


    /// <summary>Outlined text whose numbered sprite tags are the golden <see cref="Skin.Digits"/>.</summary>
    public static SceneObject DigitText(string name, string text, float size = 72, float width = TextWidth) =>
        OutlinedText(name, text, size, width).OnOneLine().Tuned<Label>(label => label.Sprites = Skin.Digits);

    public static SceneObject Aligned(this SceneObject text, Align alignment) =>
        text.Tuned<Label>(label => label.Alignment = alignment);

    public static SceneObject OnOneLine(this SceneObject text) => text.Tuned<Label>(label => label.Wraps = false);
}
