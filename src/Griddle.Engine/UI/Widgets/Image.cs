namespace Griddle.Engine.UI;

/// <summary>The direction in which an image's <see cref="Image.Fill"/> grows; the round ones start at the top.</summary>
public enum FillStyle { Rightward, Upward, Clockwise, Anticlockwise }

/// <summary>Shows a sprite, a camera's texture or, with neither, a plain colour.</summary>
public sealed class Image(Sprite? sprite) : Visual
{
    const int RadialSectors = 8;

    public Image() : this(null) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown instead of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share of the image that shows.</summary>
    public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    public FillStyle FillStyle { get; set; }

    Vector2? OwnSize => Texture is null ? Sprite?.Size : new Vector2(Texture.Width, Texture.Height);

    /// <summary>Gives the rectangle the size that the picture was made for.</summary>
    public void UseNativeSize() => Rect.Size = OwnSize ?? Rect.Size;

    public override void Paint(Painter painter)
    {
        var area = Rect.Area;
        if (area.IsEmpty || !(Fill > 0)) return;
        if (KeepsAspect && OwnSize is { } own)
            area = Area.Around(area.Center, own * MathF.Min(area.Width / own.X, area.Height / own.Y));

        if (Texture is not null) PaintWhole(painter, Patch.Whole(Texture), area);
        else if (Sprite is null) PaintWhole(painter, painter.Solid, area);
        else if (Sprite.Slices != default) PaintSliced(painter, Sprite, area);
        else
        {
            var scale = area.Size / Sprite.Size;
            var patch = painter.PatchOf(Sprite, MathF.Max(scale.X, scale.Y));
            PaintWhole(painter, patch, Area.Around(area.Center, Sprite.FullSize * scale));
        }
    }

    Area FilledPart(Area area) => area with { Max = area.At(FillStyle == FillStyle.Upward ? new(1, Fill) : new(Fill, 1)) };

    void PaintWhole(Painter painter, Patch patch, Area area)
    {
        if (Fill < 1 && FillStyle is FillStyle.Clockwise or FillStyle.Anticlockwise) PaintSectors(painter, patch, area);
        else PaintCropped(painter, patch, area, FilledPart(area));
    }

    void PaintCropped(Painter painter, Patch patch, Area area, Area crop)
    {
        var shown = area.Overlap(crop);
        if (!shown.IsEmpty) painter.Quad(patch.Part(new Area(area.ShareOf(shown.Min), area.ShareOf(shown.Max))), shown, Color);
    }

    void PaintSectors(Painter painter, Patch patch, Area area)
    {
        var hub = VertexAt(new Vector2(.5f));
        for (int sector = 0; sector < Fill * RadialSectors; sector++)
        {
            var end = VertexAt(RimAt(MathF.Min(Fill, (sector + 1f) / RadialSectors)));
            painter.Quad(patch.Texture, hub, VertexAt(RimAt((float)sector / RadialSectors)), end, end);
        }

        QuadVertex VertexAt(Vector2 share) => painter.Vertex(area.At(share), patch.UvAt(share), Color);
    }

    Vector2 RimAt(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau * (FillStyle == FillStyle.Clockwise ? 1 : -1));
        return new Vector2(.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    void PaintSliced(Painter painter, Sprite sliced, Area area)
    {
        var borders = sliced.Slices.Total - new Vector2(2 * sliced.Bleed);
        float scale = sliced.Slices.Total.Y == 0 ? area.Height / sliced.Size.Y : MathF.Min(BorderScale, area.Height / borders.Y);
        if (borders.X > 0) scale = MathF.Min(scale, area.Width / borders.X);

        // A part-filled bar keeps both its ends for as long as there is room for them, and is cut off after that.
        var crop = FilledPart(area).Grown(sliced.Bleed * scale);
        var outer = crop with { Max = Vector2.Max(crop.Max, crop.Min + sliced.Slices.Total * scale) };
        var inner = outer.Inset(sliced.Slices * scale);
        var core = new Area(Vector2.Zero, sliced.FullSize).Inset(sliced.Slices);
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, core.Min / sliced.FullSize, core.Max / sliced.FullSize, Vector2.One];

        var patch = painter.PatchOf(sliced, scale);
        for (int cell = 0; cell < 9; cell++) PaintCropped(painter, patch.Part(Cell(shares, cell)), Cell(cuts, cell), crop);
    }

    static Area Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
        new(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
}
