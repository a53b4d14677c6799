using System.Collections.Concurrent;
using SkiaSharp;

namespace Griddle.Engine.UI;

/// <summary>An order of preference among installed typefaces; each character comes from the first one that has it.</summary>
public sealed class Font
{
    static readonly string[] RoundedFamilies =
        ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Varela Round", "Segoe UI", "Avenir Next", "DejaVu Sans"];

    static readonly string[] CjkFamilies =
        ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Microsoft YaHei UI", "Yu Gothic UI", "PingFang SC", "Hiragino Sans"];

    readonly Lazy<SKTypeface[]> faces;
    readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    // Shaping needs the whole font file, so each face is read once, however many characters it draws.
    readonly ConcurrentDictionary<(string, int, int, SKFontStyleSlant), Lazy<Shaper>> shapers = new();

    /// <summary>A font that tries <paramref name="families"/> before the usual ones.</summary>
    public Font(params string[] families) =>
        faces = new(() => [.. families.Concat(RoundedFamilies).Concat(CjkFamilies).Select(Installed).OfType<SKTypeface>()]);

    public static Font Default { get; } = new();

    /// <summary>False on a system that has no typeface able to write plain Latin text.</summary>
    public static bool AnyInstalled => Default.FaceFor('A') is not null;

    internal Glyph GlyphFor(int character) =>
        glyphs.GetOrAdd(character, static (wanted, font) => font.GlyphOf(font.FaceFor(wanted) ?? SKTypeface.Default, wanted), this);

    /// <summary>The typeface that draws a character: the first of the font's that has it, else any installed one that does.</summary>
    public SKTypeface? FaceFor(int character)
    {
        foreach (var face in faces.Value)
        {
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character)) return face;
        }
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);
    }

    Glyph GlyphOf(SKTypeface face, int character)
    {
        var shaper = shapers.GetOrAdd((face.FamilyName, face.FontWeight, face.FontWidth, face.FontSlant), _ => new(() => new Shaper(face)));
        return new Glyph(face, character, shaper.Value);
    }

    static SKTypeface? Installed(string family)
    {
        // Asked for a family that it lacks, a font manager may answer with a stand-in.
        var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return face is not null && face.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase) ? face : null;
    }
}
