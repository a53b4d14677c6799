/*
 * Draws elements through the fixture's canvas and checks the batch that comes out. The tests look
 * at where the quads lie, which texels they sample, what colour they carry and how many runs they
 * take. Covered brings vertices back into Root's units, so expected boxes follow from element
 * sizes.
 */
namespace Griddle.Engine.Tests.UI;

public sealed class PaintingTests : CanvasFixture
{
    /// <summary>
    /// Red over blue makes a corner that samples the picture upside down show up as the wrong
    /// colour.
    /// </summary>
    static readonly Sprite RedOverBlue = new("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-slice="20 20 20 20" data-bleed="10">
          <rect width="60" height="30" fill="#F00"/><rect y="30" width="60" height="30" fill="#00F"/>
        </svg>
        """);

    [Theory]
    [InlineData(FillStyle.Rightward, -50, -50, -25, 50)]
    [InlineData(FillStyle.Upward, -50, -50, 50, -25)]
    [InlineData(FillStyle.Clockwise, 0, 0, 50, 50)]
    [InlineData(FillStyle.Anticlockwise, -50, 0, 0, 50)]
    public void A_quarter_fill_covers_the_right_quarter(FillStyle style, float left, float bottom, float right, float top)
    {
        Element(100, 100).Add(new Image { Fill = .25f, FillStyle = style });

        var covered = Covered(Draw().Vertices);

        AssertNear(new(left, bottom), covered.Min);
        AssertNear(new(right, top), covered.Max);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_the_right_way_up_and_fades_with_its_group()
    {
        Element(400, 200).With(new Image(RedOverBlue), new FadeGroup { Alpha = .5f });

        var batch = Draw();
        var corner = batch.Vertices[^4..];
        // Vertices 0 and 2 are opposite corners of the quad, so their mean is its middle, away
        // from the edges where colours could blend.
        var (texture, uv) = (batch.Runs[0].Texture!, (corner[0].Uv + corner[2].Uv) / 2);
        // The row is cut to a whole number before it is multiplied by the width; otherwise its
        // fraction would shift the column. Each pixel takes four bytes.
        int pixel = ((int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width)) * 4;

        // Half the size is (200, 100); the bleed of 10 pushes the corner out to (210, 110), and
        // the slice of 20 starts it at (190, 90).
        Assert.Equal(new Area(new(190, 90), new(210, 110)), Covered(corner));
        Assert.Equal([255, 0, 0, 255], texture.Pixels![pixel..(pixel + 4)]);
        Assert.Equal(Color.White.WithAlpha(.5f).Packed, corner[0].Color);
    }

    [Fact]
    public void A_window_with_a_ticking_counter_is_one_draw_call_and_allocates_and_uploads_nothing()
    {
        Element(400, 200).With(new Image(RedOverBlue), new Button(), new StackLayout());
        // Showing all ten digits first puts their glyphs in the texture before the measured change
        // of text.
        var counter = Element(400, 100).Add(new Label("0123456789") { OutlineWidth = .4f });
        Click();
        Frame();
        var texture = Draw().Runs[0].Texture!;
        // Cleared after the warm-up, so a value found later can only come from the measured frame.
        texture.ChangedRows = null;

        long before = GC.GetAllocatedBytesForCurrentThread();
        counter.Text = "9042";
        Frame();
        var batch = Draw();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 1, null), (allocated, batch.Runs.Count, texture.ChangedRows));
    }

    Area Covered(List<QuadVertex> vertices)
    {
        var points = vertices.ConvertAll(vertex => Root.PointToLocal(vertex.Position).XY);
        // Aggregate has no seed here, so an empty vertex list throws instead of giving an empty
        // box.
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
