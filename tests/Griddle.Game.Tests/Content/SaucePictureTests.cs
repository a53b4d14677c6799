using Griddle.Content;
using Griddle.Content.Dishes;
using SkiaSharp;
using Svg.Skia;

namespace Griddle.Game.Tests.Content;

/// <summary>
/// A burger's sauce or cheese is what tells its variants apart in a two-dish bubble: between the top bun and the patty, or
/// between two patties, it must show as a layer of its own colour, not as a line under the bun or a few drips.
/// </summary>
public sealed class SaucePictureTests
{
    /// <summary>How near, in each channel of 0 to 255, a pixel must come to the patty's brown to be taken for it.</summary>
    const int Nearness = 24;

    /// <summary>The least share of a patty's painted area that the sauce over it shows; a slice of cheese is thinner.</summary>
    const double LeastSauceShare = .4, LeastCheeseShare = .15;

    [Theory]
    [InlineData("HB_mlt_1", "HB_ml_1", "ketchup")]
    [InlineData("HB_mls_1", "HB_ml_1", "white sauce")]
    [InlineData("HB_mlt_2", "HB_ml_2", "ketchup")]
    [InlineData("HB_mls_2", "HB_ml_2", "white sauce")]
    [InlineData("HB_mlc_1", "HB_ml_1", "cheese")]
    [InlineData("HB_mlc_2", "HB_ml_2", "cheese")]
    [InlineData("HB_mlc_5", "HB_ml_2", "cheese")]
    public void A_burgers_sauce_or_cheese_shows_in_its_picture_as_a_layer_of_its_own_colour(string burger, string withoutSauce, string sauce)
    {
        Func<SKColor, bool> isSauce = sauce switch { "ketchup" => IsRed, "cheese" => IsCheese, _ => IsCream };
        var painted = Pixels(burger);
        // The burger's own cream, its seeds and the shine on its bun, is no sauce.
        var plain = Pixels(withoutSauce);
        int sauceArea = painted.Count(isSauce) - plain.Count(isSauce);
        int pattyArea = painted.Count(IsPatty);

        Assert.True(sauceArea >= (sauce == "cheese" ? LeastCheeseShare : LeastSauceShare) * pattyArea, $"{burger}: {sauceArea} pixels of {sauce} over {pattyArea} of patty");
    }

    static bool IsRed(SKColor pixel) => pixel.Red > 190 && pixel.Green < 110 && pixel.Blue < 100;

    static bool IsCheese(SKColor pixel) => pixel.Alpha > 200 && Near(pixel.Red, Palette.Mustard.R) && Near(pixel.Green, Palette.Mustard.G)
        && Near(pixel.Blue, Palette.Mustard.B);

    static bool IsCream(SKColor pixel) => pixel.Alpha > 200 && pixel.Red > 240 && pixel.Green > 230 && pixel.Blue > 200;

    static bool IsPatty(SKColor pixel) => pixel.Alpha > 200 && Near(pixel.Red, Palette.Patty.R) && Near(pixel.Green, Palette.Patty.G)
        && Near(pixel.Blue, Palette.Patty.B);

    static bool Near(byte channel, float patty) => Math.Abs(channel - patty * 255) <= Nearness;

    /// <summary>The dish's bubble picture drawn at its own size.</summary>
    static List<SKColor> Pixels(string dish)
    {
        using var drawing = SKSvg.CreateFromSvg(DishShelf.All.Single(entry => entry.Name == dish).Bubble);
        var picture = drawing.Picture ?? throw new InvalidOperationException("The picture did not draw.");
        using var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        return [.. bitmap.Pixels];
    }
}
