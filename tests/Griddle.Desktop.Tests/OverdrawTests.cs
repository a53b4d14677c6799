using Griddle.Desktop.Rendering;

namespace Griddle.Desktop.Tests;

public sealed class OverdrawTests
{
    /// <summary>A small picture shaded many times over must not weigh as much as the whole screen shaded once.</summary>
    [Fact]
    public void Fragments_a_pixel_are_summed_over_every_picture_by_its_size()
    {
        var screen = new Overdraw().Adding(fragments: 1280 * 720 * 3 / 2, pixels: 1280 * 720);
        var both = screen.Adding(fragments: 64 * 64 * 5, pixels: 64 * 64);

        Assert.Equal(1.5, screen.FragmentsPerPixel, 6);
        Assert.Equal((1280 * 720 * 1.5 + 64 * 64 * 5) / (1280 * 720 + 64 * 64), both.FragmentsPerPixel, 6);
        Assert.Equal(0, new Overdraw().FragmentsPerPixel);
    }
}
