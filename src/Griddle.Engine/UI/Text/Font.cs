using System.Collections.Concurrent;
using SkiaSharp;

namespace Griddle.Engine.UI;

/// <summary>
/// An order of preference among the typefaces that ship in the content folder; each character comes from the first one that
/// has it, and only a character that none has from an installed face.
/// </summary>
public sealed class Font
{
    /// <summary>A rounded face for the Latin scripts, then one for Chinese and Japanese: the game looks the same everywhere.</summary>
    static readonly string[] ShippedFaces = ["fonts/Quicksand/Quicksand-Bold.ttf", "fonts/WenQuanYiMicroHei/wqy-microhei.ttc"];

    readonly Lazy<SKTypeface[]> faces;
    readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    // Shaping needs the whole font file, so each face is read once, however many characters it draws.
    readonly ConcurrentDictionary<(string, int, int, SKFontStyleSlant), Lazy<Shaper>> shapers = new();

    /// <summary>A font of the typeface files at <paramref name="files"/>, under the content folder, in that order.</summary>
    public Font(params string[] files) =>
        faces = new(() => [.. files.Select(Shipped).OfType<SKTypeface>()]);

    public static Font Default { get; } = new(ShippedFaces);

    /// <summary>False when neither the content folder nor the system has a typeface able to write plain Latin text.</summary>
    public static bool AnyAvailable => Default.FaceFor('A') is not null;

    internal Glyph GlyphFor(int character) =>
        glyphs.GetOrAdd(character, static (wanted, font) => font.GlyphOf(font.FaceFor(wanted) ?? SKTypeface.Default, wanted), this);

    /// <summary>The typeface that draws a character: the first of the font's own that has it, else an installed one.</summary>
    public SKTypeface? FaceFor(int character) =>
        OwnFaceFor(character) ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);

    /// <summary>The first of the font's own typefaces that has the character; none when only an installed one may.</summary>
    public SKTypeface? OwnFaceFor(int character)
    {
        foreach (var face in faces.Value)
        {
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character)) return face;
        }
        return null;
    }

    Glyph GlyphOf(SKTypeface face, int character)
    {
        var shaper = shapers.GetOrAdd((face.FamilyName, face.FontWeight, face.FontWidth, face.FontSlant), _ => new(() => new Shaper(face)));
        return new Glyph(face, character, shaper.Value);
    }

    // Read from the file itself, not asked of the system's font manager, which knows only installed faces.
    static SKTypeface? Shipped(string file) =>
        Path.Combine(ContentFiles.Root, file) is var path && File.Exists(path) ? SKTypeface.FromFile(path) : null;
}
