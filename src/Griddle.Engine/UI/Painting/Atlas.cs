using SkiaSharp;

namespace Griddle.Engine.UI;

/// <summary>
/// Rasterises sprites and glyphs when they are first drawn and packs them into shared pages, so that a whole window is a draw
/// call or two. Sizes come from a ladder, so something that grows or counts soon finds all it needs here.
/// </summary>
sealed class Atlas
{
    const int PageSide = 2048, LargestPacked = 640, LargestSide = 2048, Gutter = 2, ShelfRounding = 8;
    const int RungsPerDoubling = 2, OutlineStepsPerEm = 64;
    const float SmallestPixelsPerEm = 8, LargestPixelsPerEm = 256, SmallestSpriteSide = 8;
    const long BudgetBytes = 160 << 20;

    readonly Dictionary<(object Source, int Rung, int Outline), Patch> patches = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    Texture? page;
    Patch? white;
    long bytes;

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
        var key = (glyph, rung, (int)(outlineEms * OutlineStepsPerEm));
        return patches.TryGetValue(key, out var patch) ? patch : patches[key] = Rasterise(glyph, SizeOf(rung), outlineEms);
    }

    static int RungAbove(float pixels) => (int)MathF.Ceiling(MathF.Log2(pixels) * RungsPerDoubling);

    static float SizeOf(int rung) => MathF.Pow(2, (float)rung / RungsPerDoubling);

    Patch Rasterise(Glyph glyph, float pixelsPerEm, float outlineEms) =>
        Rasterise(glyph.Ink.Grown(outlineEms).Size * pixelsPerEm, (canvas, pixels) => glyph.Draw(canvas, pixels, outlineEms));

    unsafe Patch Rasterise(Vector2 size, Action<SKCanvas, Vector2> draw)
    {
        if (bytes > BudgetBytes) StartAfresh();
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var (texture, left, top) = Math.Max(width, height) > LargestPacked ? (NewTexture(width, height), 0, 0) : Reserve(width, height);
        fixed (byte* corner = &texture.Pixels![(top * texture.Width + left) * 4])
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)corner, texture.Width * 4);
            draw(surface.Canvas, new Vector2(width, height));
        }
        texture.MarkChanged(top, height);

        var whole = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Vector2(left, top + height) / whole, new Vector2(left + width, top) / whole);
    }

    (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        int shelfHeight = (height + Gutter + ShelfRounding - 1) / ShelfRounding * ShelfRounding;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width + Gutter <= PageSide);
        if (index < 0) index = AddShelf(shelfHeight);

        var (top, _, used) = shelves[index];
        shelves[index] = shelves[index] with { Used = used + width + Gutter };
        return (page!, used, top);
    }

    int AddShelf(int height)
    {
        int top = shelves is [.., var last] ? last.Top + last.Height : PageSide;
        if (top + height > PageSide)
        {
            (page, top) = (NewTexture(PageSide, PageSide), Gutter);
            shelves.Clear();
        }
        shelves.Add((top, height, Gutter));
        return shelves.Count - 1;
    }

    Texture NewTexture(int width, int height)
    {
        bytes += width * height * 4;
        return new Texture(width, height, new byte[width * height * 4]);
    }

    /// <summary>Lets go of everything; what is still on screen comes back as it is drawn.</summary>
    void StartAfresh()
    {
        patches.Clear();
        shelves.Clear();
        (white, bytes) = (null, 0);
    }
}
