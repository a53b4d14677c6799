using Griddle.Content;
using Griddle.Content.Dishes;
using Griddle.Content.Items;
using SkiaSharp;
using Svg.Skia;

namespace Griddle.Game.Tests.Content;

/// <summary>
/// A steak and a patty are both brown meat: the steak's pictures, in the bubbles and the book, must read apart from a patty
/// at a glance, so none of them is painted in the patty's own brown.
/// </summary>
public sealed class SteakPictureTests
{
    const int Pixels = 200;

    /// <summary>How near, in each channel of 0 to 255, a pixel must come to the patty's brown to be taken for it.</summary>
    const int Nearness = 24;

    /// <summary>The share of a picture's painted pixels that may come near the patty's brown where a red edge blends into ink.</summary>
    const double MostPattyShare = .05;

    [Theory]
    [InlineData("GS")]
    [InlineData("GS_s")]
    [InlineData("GS_p")]
    [InlineData("jcsc_steak")]
    public void A_steaks_picture_is_not_painted_in_the_pattys_brown(string picture)
    {
        using var bitmap = Rasterise(DishShelf.All.Select(dish => (dish.Name, Svg: dish.Bubble)).Concat(ItemShelf.Pictures)
            .Single(drawn => drawn.Name == picture).Svg);
        var painted = Enumerable.Range(0, Pixels * Pixels).Select(i => bitmap.GetPixel(i % Pixels, i / Pixels))
            .Where(pixel => pixel.Alpha > 200).ToList();
        var patty = Palette.Patty;
        int pattyLike = painted.Count(pixel => Near(pixel.Red, patty.R) && Near(pixel.Green, patty.G) && Near(pixel.Blue, patty.B));

        Assert.InRange((double)pattyLike / painted.Count, 0, MostPattyShare);
    }

    static bool Near(byte channel, float patty) => Math.Abs(channel - patty * 255) <= Nearness;

    static SKBitmap Rasterise(string svg)
    {
        using var drawing = SKSvg.CreateFromSvg(svg);
        var picture = drawing.Picture ?? throw new InvalidOperationException("The picture did not draw.");
        var bitmap = new SKBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Pixels / picture.CullRect.Width, Pixels / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
