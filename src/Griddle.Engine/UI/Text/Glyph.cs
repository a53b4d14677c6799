using SkiaSharp;

namespace Griddle.Engine.UI;

/// <summary>The shape and width of one character, in ems.</summary>
sealed class Glyph
{
    const float PathUnitsPerEm = 256;

    // Even the boldest installed faces are too thin for a toy look, so every shape is grown by a round stroke.
    const float LetterGrowthEms = .02f;
    const float IdeographGrowthEms = .013f;

    // A face with no bold weight of its own is made bold, as the system's font library does when asked for bold.
    const int HeaviestWeightMadeBold = (int)SKFontStyleWeight.Medium;

    readonly SKPath? path;
    readonly float growth;

    public Glyph(SKTypeface face, int character, Shaper shaper)
    {
        using var font = new SKFont(face, PathUnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            Embolden = face.FontWeight <= HeaviestWeightMadeBold,
        };
        ushort id = font.GetGlyph(character);
        Shaper = shaper;
        growth = LineBreaks.IsIdeographic(character) ? IdeographGrowthEms : LetterGrowthEms;
        OwnAdvance = font.MeasureText([id]) / PathUnitsPerEm;
        path = font.GetGlyphPath(id) is { IsEmpty: false } shape ? shape : null;
        if (path is null) return;

        var ink = path.TightBounds;
        Ink = Area.Between(new Vector2(ink.Left, -ink.Bottom) / PathUnitsPerEm, new Vector2(ink.Right, -ink.Top) / PathUnitsPerEm)
            .Grown(growth);
    }

    /// <summary>What the typeface that draws it spaces it with; letters that share one are kerned together.</summary>
    public Shaper Shaper { get; }

    /// <summary>The width that the face gives it alone, with no neighbour to kern with.</summary>
    public float OwnAdvance { get; }

    /// <summary>The width it takes beside <paramref name="shapedEms"/>, the face's spacing of it among its neighbours.</summary>
    public float AdvanceFor(float shapedEms) => shapedEms + growth;

    /// <summary>What the shape covers, measured from the pen on the baseline.</summary>
    public Area Ink { get; }

    public bool IsBlank => path is null;

    /// <summary>Draws the shape in white, grown by an outline, so that its ink fills <paramref name="pixels"/>.</summary>
    public void Draw(SKCanvas canvas, Vector2 pixels, float outlineEms)
    {
        var ink = Ink.Grown(outlineEms);
        canvas.Scale(pixels.X / ink.Width, pixels.Y / ink.Height);
        canvas.Translate(-ink.Min.X, ink.Max.Y);
        canvas.Scale(1 / PathUnitsPerEm);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * (growth + outlineEms) * PathUnitsPerEm,
        };
        canvas.DrawPath(path, paint);
    }
}
