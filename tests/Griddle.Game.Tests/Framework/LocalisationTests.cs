/*
 * Checks text lookup and label layout against two small language tables made in the constructor,
 * with French as the host's language. A key is looked up in the French table, then in the English
 * one; labels get their text through an adapter and are laid out again when setLanguage is called.
 */
using Griddle.Game.Framework.Localisation;

namespace Griddle.Game.Tests.Framework;

public sealed class LocalisationTests : IDisposable
{
    readonly World world;

    public LocalisationTests()
    {
        var catalog = new AssetCatalog();
        catalog.Add("LangData/LangPad_EN", () => "key,EN\n^hello,Hello\n^only_english,Only English\n^blank,Not blank\n^short,Short");
        // Mixes line endings and starts with a blank line to try the parser. The bar stands for a
        // comma, which would split the column, a leading # drops the row, and an escaped \n
        // becomes a line break. An empty French cell gives a space, while a row with no French
        // cell falls back to English.
        catalog.Add("LangData/LangPad_FR", () => "\r\nkey,EN,FR\r^hello,Hi,Salut| {0} !\\nÇa va ?\r\n#^note,a,b\n^blank,x,\n^short,x");
        world = new World(new Host { Language = "fr-FR", RethrowExceptions = true }, catalog);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("^hello", "Salut, 5 !\nÇa va ?")]
    [InlineData("^only_english", "Only English")]
    [InlineData("^short", "Short")]
    [InlineData("^blank", " ")]
    [InlineData("^note", "Translation missing for ^note")]
    [InlineData("", "")]
    public void A_key_gives_its_text_or_falls_back(string key, string text) =>
        Assert.Equal(text, MultinationalTextManager.instance.getValue(key, 5).ReplaceLineEndings("\n"));

    [Fact]
    public void A_label_follows_the_language_and_its_font_settings()
    {
        Scene.Spawn("Texts").Add(new MultinationalTextManager
        {
            useCustomFonts = true,
            LangFonts =
            [
                new(LanguageCode.FR) { fontSizeOffsetPercent = -15, alignment = Align.Left, lineSpacing = 20 },
                new(LanguageCode.EN) { fontSizeOffsetPercent = 10 },
            ],
        });
        var label = new Label("^hello") { FontSize = 30, Alignment = Align.BottomRight };
        Scene.Spawn(new SceneObject("label").With(label, new MultinationalTextAdapter { Params = [@"chef\n"] }));
        // 30 less 15 percent is 25.5, cut to 25. Left replaces only the horizontal half of
        // BottomRight.
        Assert.Equal(("Salut, chef\n !", 20f, 25f, Align.BottomLeft),
            (label.Text[..14], label.LineSpacing, label.FontSize, label.Alignment));

        // The tables are those read at start-up: English comes from the French file's column, and the font keeps what the
        // English entry does not set.
        MultinationalTextManager.instance.setLanguage(LanguageCode.EN);
        // The size is worked out from the original 30, giving 33, and not from the French 25.
        Assert.Equal(("Hi", 20f, 33f, Align.BottomLeft), (label.Text, label.LineSpacing, label.FontSize, label.Alignment));

        // Japanese has neither a table nor a font entry: the text comes from the English table,
        // "Hello" and not "Hi", and the label gets its original layout back.
        MultinationalTextManager.instance.setLanguage(LanguageCode.JP);
        Assert.Equal(("Hello", 0f, 30f, Align.BottomRight), (label.Text, label.LineSpacing, label.FontSize, label.Alignment));
    }
}
