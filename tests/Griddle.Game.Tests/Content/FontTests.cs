/*
 * Checks that the game's own fonts can draw each character of the language packs' texts, and that
 * each font file has a licence in its folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using Griddle.Content.Settings;

namespace Griddle.Game.Tests.Content;

public sealed class FontTests
{
    static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];

    static readonly string[] LicenceFiles = ["OFL.txt", "LICENSE.txt"];

    /// <summary>A character that only an installed face has looks different on every system, or is not drawn at all.</summary>
    [Fact]
    public void Every_character_of_every_text_is_in_the_games_own_fonts()
    {
        // Cell 0 is the text's key, so a language's text sits at its index plus 1; an absent cell
        // counts as empty. Markup tags are stripped, as they are not drawn. Each missing character
        // is reported once, with up to three places.
        var missing = (
            from cells in LanguagePacks.Entries()
            from pair in LanguagePacks.Languages.Index()
            let text = Regex.Replace(cells.ElementAtOrDefault(pair.Index + 1) ?? "", "<[^>]*>", "")
            from character in text.EnumerateRunes()
            where !Rune.IsWhiteSpace(character) && Font.Default.OwnFaceFor(character.Value) is null
            group $"{cells[0]} in {pair.Item}" by character into texts
            select $"U+{texts.Key.Value:X4} {texts.Key}, in {string.Join(", ", texts.Distinct().Take(3))}").ToList();

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    [Fact]
    public void Every_font_ships_with_its_licence_beside_it()
    {
        var fonts = ContentFiles.List("fonts").Where(file => FontFiles.Contains(Path.GetExtension(file))).ToList();
        var unlicensed = fonts.Where(font =>
            !LicenceFiles.Any(licence => ContentFiles.ReadText($"{Path.GetDirectoryName(font)}/{licence}") != null));

        // With no fonts found, the licence check would pass unnoticed.
        Assert.NotEmpty(fonts);
        Assert.Empty(unlicensed);
    }
}
