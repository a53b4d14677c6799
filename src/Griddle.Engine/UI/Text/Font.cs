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

    /// <summary>A font that tries <paramref name="families"/> before the usual ones.</summary>
    public Font(params string[] families) =>
        faces = new(() => [.. families.Concat(RoundedFamilies).Concat(CjkFamilies).Select(Installed).OfType<SKTypeface>()]);

    public static Font Default { get; } = new();

    /// <summary>False on a system that has no typeface able to write plain Latin text.</summary>
    public static bool AnyInstalled => Default.FaceFor('A') is not null;

    internal Glyph GlyphFor(int character) =>
        glyphs.GetOrAdd(character, static (wanted, font) => new Glyph(font.FaceFor(wanted), wanted), this);

    static SKTypeface? Installed(string family)
    {
        // Asked for a family that it lacks, a font manager may answer with a stand-in.
        var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return face is not null && face.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase) ? face : null;
    }

    SKTypeface? FaceFor(int character)
    {
        foreach (var face in faces.Value)
        {
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character)) return face;
        }
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);
    }
}
