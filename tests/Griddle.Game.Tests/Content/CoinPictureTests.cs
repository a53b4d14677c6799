using SkiaSharp;
using Svg.Skia;

namespace Griddle.Game.Tests.Content;

/// <summary>
/// The menu store writes its prices with "$" beside the coin, so the coin must be that sign's coin: its face carries the "$"
/// as the prices' own type draws it, or a price would read as two moneys.
/// </summary>
public sealed class CoinPictureTests
{
    const int Size = 128;

    /// <summary>The face inside the coin's rim, in the picture's pixels.</summary>
    static readonly Vector2 FaceCentre = new(64, 62);
    const float FaceRadius = 34;

    /// <summary>The light gold of the mark on the coin's face.</summary>
    static readonly SKColor Mark = new(0xFF, 0xE7, 0x93);

    /// <summary>How near, in each channel of 0 to 255, a pixel must come to the mark's colour to be taken for it.</summary>
    const int ChannelNearness = 24;

    /// <summary>How much of the face's mark and of the "$" drawn over it must coincide, as a share of the two together.</summary>
    const double LeastOverlap = .75;

    [Fact]
    public void The_coins_face_is_the_money_sign_that_the_prices_are_written_with()
    {
        var face = FaceMark();
        var sign = SignOver(Bounds(face));
        int both = face.Zip(sign).Count(pair => pair.First && pair.Second), either = face.Zip(sign).Count(pair => pair.First || pair.Second);

        Assert.True(both >= LeastOverlap * either, $"the face's mark and a \"$\" share {both} of {either} pixels");
    }

    /// <summary>The pixels of the coin's face, the disc inside its rim, that are the mark's colour.</summary>
    static bool[] FaceMark()
    {
        using var drawing = SKSvg.CreateFromSvg(ContentFiles.ReadText("sprites/Kit/Coin.svg")!);
        using var bitmap = Drawn(canvas => canvas.DrawPicture(drawing.Picture!));
        return [.. bitmap.Pixels.Select((pixel, at) => OnFace(at) && pixel.Alpha > 200 && Near(pixel.Red, Mark.Red)
            && Near(pixel.Green, Mark.Green) && Near(pixel.Blue, Mark.Blue))];
    }

    static bool OnFace(int at) => Vector2.Distance(new Vector2(at % Size, at / Size), FaceCentre) <= FaceRadius;

    /// <summary>A "$" of the game's type, stretched over the given box.</summary>
    static bool[] SignOver(SKRectI box)
    {
        using var face = SKTypeface.FromFile(Path.Combine(ContentFiles.Root, "fonts/Quicksand/Quicksand-Bold.ttf"));
        using var font = new SKFont(face, Size);
        using var outline = font.GetTextPath("$");
        outline.GetTightBounds(out var own);
        outline.Transform(SKMatrix.CreateTranslation(-own.Left, -own.Top)
            .PostConcat(SKMatrix.CreateScale(box.Width / own.Width, box.Height / own.Height))
            .PostConcat(SKMatrix.CreateTranslation(box.Left, box.Top)));
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = false };
        using var bitmap = Drawn(canvas => canvas.DrawPath(outline, ink));
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 128)];
    }

    static SKBitmap Drawn(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }

    static SKRectI Bounds(bool[] mask)
    {
        var points = mask.Index().Where(pixel => pixel.Item).Select(pixel => (X: pixel.Index % Size, Y: pixel.Index / Size)).ToList();
        return new SKRectI(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X) + 1, points.Max(p => p.Y) + 1);
    }

    static bool Near(byte channel, byte wanted) => Math.Abs(channel - wanted) <= ChannelNearness;
}
