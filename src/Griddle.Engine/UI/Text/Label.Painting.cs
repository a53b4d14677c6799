/*
 * Paints the arranged letters in two passes, outlines and then faces. Each glyph or sprite becomes
 * a patch and a rectangle in the label's own space, which PaintWarped hands to the painter,
 * straight or bent corner by corner. The helpers read the layout's font size, which is the shrunk
 * one, so Arranged must run before them.
 */
using System.Runtime.InteropServices;

namespace Griddle.Engine.UI;

public sealed partial class Label
{
    const float WidestOutlineEms = .25f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>From 0 for none to 1 for a quarter of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Repeats the outline this many font sizes lower, which makes the letters look raised.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>Bends the text as it is drawn.</summary>
    public LetterWarp? Warp { get; set; }

    public override void Paint(Painter painter)
    {
        var letters = CollectionsMarshal.AsSpan(Arranged().Letters);
        // Cut only after arranging, so letters revealed later do not shift those already shown; a
        // negative count shows none.
        letters = letters[..Math.Clamp(VisibleCharacters, 0, letters.Length)];

        // All outlines go first, so that none covers the letter before it.
        if (OutlineWidth > 0)
        {
            var color = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
            float outline = Atlas.UsableOutline(Scalar.Clamp01(OutlineWidth) * WidestOutlineEms);
            foreach (ref var letter in letters)
            {
                if (OutlineDrop > 0) PaintGlyph(painter, letter, color, outline, OutlineDrop);
                PaintGlyph(painter, letter, color, outline);
            }
        }
        foreach (ref var letter in letters)
        {
            if (letter.Sprite is { } sprite) PaintSprite(painter, letter, sprite);
            else PaintGlyph(painter, letter, letter.Color?.WithAlpha(letter.Color.Value.A * Alpha) ?? Color);
        }
    }

    void PaintGlyph(Painter painter, in Letter letter, Color color, float outlineEms = 0, float dropEms = 0)
    {
        // Spaces, line breaks and sprites end here, so the outline pass can go over all letters
        // unchecked.
        if (letter.Glyph is not { IsBlank: false } glyph) return;
        float em = layout.FontSize * letter.Scale;
        // Glyph.Draw grows the ink by the same outline, so the rectangle fits the patch: with an
        // em of 40, an outline of .125 adds 5 units on each side.
        var ink = glyph.Ink.Grown(outlineEms);
        var pen = letter.Pen - new Vector2(0, dropEms * em);
        var patch = painter.Atlas.PatchOf(glyph, em * painter.PixelsPerUnit, outlineEms);
        PaintWarped(painter, letter, patch, new Area(pen + ink.Min * em, pen + ink.Max * em), color);
    }

    void PaintSprite(Painter painter, in Letter letter, Sprite sprite)
    {
        float em = layout.FontSize * letter.Scale;
        // At an em of 40 a sprite stands 44 units high, so one with a Size.Y of 88 is scaled by
        // .5.
        float scale = RichText.SpriteHeightEms * em / sprite.Size.Y;
        var middle = letter.Pen + new Vector2(sprite.Size.X * scale / 2, TextLayout.MiddleEms * em);
        var area = Area.Around(middle, sprite.FullSize * scale);
        PaintWarped(painter, letter, painter.PatchOf(sprite, scale), area, Color.White.WithAlpha(Alpha));
    }

    void PaintWarped(Painter painter, in Letter letter, Patch patch, Area area, Color color)
    {
        if (Warp is not { } warp)
        {
            painter.Quad(patch, area, color);
            return;
        }
        // Advance already includes the letter's scale, so it is multiplied by the font size, not
        // by the em.
        var foot = letter.Pen + new Vector2(letter.Advance * layout.FontSize / 2, 0);
        var (topLeft, bottomRight) = (area.At(Vector2.UnitY), area.At(Vector2.UnitX));
        painter.Quad(patch, warp(area.Min, foot), warp(topLeft, foot), warp(area.Max, foot), warp(bottomRight, foot), color);
    }
}
