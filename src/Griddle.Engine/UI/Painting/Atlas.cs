/*
 * Finds or draws a patch for each source, size and outline. PatchOf rounds the wanted pixels up to
 * a rung and looks in the dictionary; a miss goes to Rasterise, which draws into a reserved spot
 * on the current page, or into a texture of its own when large. Once the bytes counted exceed the
 * budget, the next miss first forgets all patches and the page.
 */
using SkiaSharp;

namespace Griddle.Engine.UI;

/// <summary>
/// Rasterises sprites and glyphs when they are first drawn and packs them into shared pages, so that a whole window is a draw
/// call or two. Sizes come from a ladder, so something that grows or counts soon finds all it needs here.
/// </summary>
sealed class Atlas
{
    const int PageSide = 2048, LargestPacked = 640, LargestSide = 2048, Gutter = 2, ColumnWidth = 8;
    const int RungsPerDoubling = 2, OutlineStepsPerEm = 64;
    const float SmallestPixelsPerEm = 8, LargestPixelsPerEm = 256, SmallestSpriteSide = 8;
    const long BudgetBytes = 160 << 20;

    /// <summary>
    /// Source is a Sprite or a Glyph; sprites use outline 0.
    /// </summary>
    readonly Dictionary<(object Source, int Rung, int Outline), Patch> patches = [];
    /// <summary>
    /// How far down the page each strip of ColumnWidth pixels is filled, in pixels from the top.
    /// </summary>
    readonly int[] columnDepths = new int[PageSide / ColumnWidth];
    Texture? page;
    Patch? white;
    long bytes;

    /// <summary>
    /// Shrunk to the centre of the 4 by 4 square, so every corner samples white well inside its
    /// edge.
    /// </summary>
    public Patch White => white ??= Rasterise(new Vector2(4), static (canvas, _) => canvas.Clear(SKColors.White))
        .Part(Area.Around(new Vector2(.5f), Vector2.Zero));

    public Patch PatchOf(Sprite sprite, float pixelsPerUnit)
    {
        float side = MathF.Max(sprite.FullSize.X, sprite.FullSize.Y);
        int rung = RungAbove(Math.Clamp(pixelsPerUnit * side, SmallestSpriteSide, LargestSide));
        if (patches.TryGetValue((sprite, rung, 0), out var patch)) return patch;
        return patches[(sprite, rung, 0)] = Rasterise(sprite.FullSize / side * SizeOf(rung), sprite.Draw);
    }

    /// <summary>Rounds an outline width to one that glyphs are kept for.</summary>
    public static float UsableOutline(float ems) => MathF.Round(ems * OutlineStepsPerEm) / OutlineStepsPerEm;

    public Patch PatchOf(Glyph glyph, float pixelsPerEm, float outlineEms)
    {
        int rung = RungAbove(Math.Clamp(pixelsPerEm, SmallestPixelsPerEm, LargestPixelsPerEm));
        // The cast truncates, so widths are expected to come from UsableOutline: 0.02 gives 1, the
        // same key as a true 1/64.
        var key = (glyph, rung, (int)(outlineEms * OutlineStepsPerEm));
        return patches.TryGetValue(key, out var patch) ? patch : patches[key] = Rasterise(glyph, SizeOf(rung), outlineEms);
    }

    /// <summary>
    /// Rounds up, so that within the clamped range a picture is shrunk rather than enlarged: 100
    /// pixels gives 6.64 * 2, so rung 14, which SizeOf turns into 128.
    /// </summary>
    static int RungAbove(float pixels) => (int)MathF.Ceiling(MathF.Log2(pixels) * RungsPerDoubling);

    static float SizeOf(int rung) => MathF.Pow(2, (float)rung / RungsPerDoubling);

    Patch Rasterise(Glyph glyph, float pixelsPerEm, float outlineEms) =>
        Rasterise(glyph.Ink.Grown(outlineEms).Size * pixelsPerEm, (canvas, pixels) => glyph.Draw(canvas, pixels, outlineEms));

    unsafe Patch Rasterise(Vector2 size, Action<SKCanvas, Vector2> draw)
    {
        // Must come before space is reserved, since it drops the page.
        if (bytes > BudgetBytes) StartAfresh();
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        bool standsAlone = Math.Max(width, height) > LargestPacked;
        var (texture, left, top) = standsAlone ? (NewTexture(width, height), 0, 0) : Reserve(width, height);
        fixed (byte* corner = &texture.Pixels![(top * texture.Width + left) * 4])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888);
            using var surface = SKSurface.Create(format, (nint)corner, texture.Width * 4);
            draw(surface.Canvas, new Vector2(width, height));
        }
        texture.MarkChanged(top, height);

        var whole = new Vector2(texture.Width, texture.Height);
        // Pixel rows run downwards, so the bottom left corner has the larger v.
        return new Patch(texture, new Vector2(left, top + height) / whole, new Vector2(left + width, top) / whole);
    }

    (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        // Gutters on both sides, rounded up to whole columns: 20 wide gives 31 / 8 = 3.
        int columns = (width + 2 * Gutter + ColumnWidth - 1) / ColumnWidth;
        var (first, top) = ShallowestRun(columns);
        if (page is null || top + height + 2 * Gutter > PageSide)
        {
            (page, first, top) = (NewTexture(PageSide, PageSide), 0, 0);
            Array.Clear(columnDepths);
        }
        // The depth stops at the picture's lower edge; the gap beneath comes from the top gutter
        // of the next one.
        columnDepths.AsSpan(first, columns).Fill(top + height + Gutter);
        return (page, first * ColumnWidth + Gutter, top + Gutter);
    }

    /// <summary>The neighbouring columns of the page that are filled least far down.</summary>
    (int First, int Depth) ShallowestRun(int columns)
    {
        var best = (First: 0, Depth: int.MaxValue);
        for (int first = 0; first + columns <= columnDepths.Length; first++)
        {
            int depth = 0;
            foreach (int filled in columnDepths.AsSpan(first, columns)) depth = Math.Max(depth, filled);
            if (depth < best.Depth) best = (first, depth);
        }
        return best;
    }

    Texture NewTexture(int width, int height)
    {
        bytes += width * height * 4;
        return new Texture(width, height, new byte[width * height * 4]);
    }

    /// <summary>Lets go of everything; what is still on screen comes back as it is drawn.</summary>
    void StartAfresh()
    {
        // The column depths can stay, because Reserve clears them when page is null.
        patches.Clear();
        (page, white, bytes) = (null, null, 0);
    }
}
