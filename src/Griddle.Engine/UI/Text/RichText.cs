/*
 * Read walks the text once and refills the given letter list in place. A tag that applies changes
 * the open colours, sizes or link, or adds a sprite, and later characters copy the style then in
 * force; one that fails is read as plain characters. Kerning fills in the advances of glyphs last,
 * since they depend on neighbours.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Griddle.Engine.UI;

/// <summary>
/// Turns marked-up text into letters. Tags: <c>color=#RRGGBB</c>, <c>size=40</c> or <c>size=80%</c>, and <c>sprite=3</c> (from the
/// label's list) or <c>sprite=Kit/Coin</c> (by path). <c>link=id</c> marks words for <see cref="Label.LinkAt"/>.
/// Anything else in angle brackets is ordinary text.
/// </summary>
sealed class RichText(Label label, List<Letter> letters)
{
    public const float SpriteHeightEms = 1.1f;
    const int SpriteCharacter = 0xFFFC;

    readonly Stack<Color> colors = new();
    readonly Stack<float> scales = new();
    string? link;

    /// <summary>
    /// Nested sizes do not multiply: 50% inside 200% gives .5, and closing it returns to 2.
    /// </summary>
    float Scale => scales.TryPeek(out float scale) ? scale : 1;

    public void Read(ReadOnlySpan<char> text)
    {
        letters.Clear();
        colors.Clear();
        scales.Clear();
        link = null;
        while (!text.IsEmpty)
        {
            if (label.ReadsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A surrogate pair becomes one letter, and malformed text still consumes at least one
            // char, so the loop ends.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r') AddCharacter(rune.Value == '\t' ? ' ' : rune.Value);
        }
        Kerning.Space(CollectionsMarshal.AsSpan(letters));
    }

    void AddCharacter(int character)
    {
        // A line break has no glyph, so Kerning skips it and its advance stays 0.
        var glyph = character == '\n' ? null : label.Font.GlyphFor(character);
        letters.Add(new Letter
        {
            Character = character,
            Glyph = glyph,
            Color = colors.TryPeek(out var color) ? color : null,
            Link = link,
            Scale = Scale,
        });
    }

    bool TryApply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color": return TryPushColor(value);
            case "size": return TryPushSize(value);
            case "sprite": return TryAddSprite(value);
            case "link": link = value.ToString(); return true;
            case "/link": link = null; return true;
            // A closing tag with nothing open changes nothing, yet is still taken out of the text.
            case "/color": colors.TryPop(out _); return true;
            case "/size": scales.TryPop(out _); return true;
            default: return false;
        }
    }

    bool TryPushColor(ReadOnlySpan<char> value)
    {
        if (!Color.TryParse(value, out var color)) return false;
        colors.Push(color);
        return true;
    }

    bool TryPushSize(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) || size <= 0) return false;
        // With a label font size of 40, both 80% and 32 give .8. The parse succeeded, so the value
        // has a last character.
        scales.Push(size / (value[^1] == '%' ? 100 : label.FontSize));
        return true;
    }

    bool TryAddSprite(ReadOnlySpan<char> value)
    {
        // An index outside the label's list gives null, which leaves the tag showing as text.
        var sprite = int.TryParse(value, out int index)
            ? label.Sprites.ElementAtOrDefault(index)
            : Assets.Load<Sprite>(value.ToString());
        if (sprite is null) return false;
        // Worked out here because Kerning skips letters without a glyph: a 64 by 32 sprite at
        // scale 1 takes 1.1 * 2 = 2.2 ems.
        float advance = SpriteHeightEms * Scale * sprite.Size.X / sprite.Size.Y;
        letters.Add(new Letter { Character = SpriteCharacter, Sprite = sprite, Scale = Scale, Advance = advance });
        return true;
    }
}
