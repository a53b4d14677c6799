/*
 * Checks the layout of the bare floor frame at three screen shapes by projecting each tile to clip
 * space, where the screen runs from -1 to 1 both ways.
 */
using Griddle.Desktop.Rendering;

namespace Griddle.Desktop.Tests;

public sealed class FloorFrameTests
{
    /// <summary>A floor that left some of the screen bare, or drew less than a round, would flatter the round's frames.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void The_bare_frames_tiles_cover_the_whole_screen_edge_to_edge_in_as_many_draws_and_triangles_as_a_busy_round(int width, int height)
    {
        var (worldToClip, placings) = FloorFrame.Layout(width, height);
        // Each tile is a unit square before placing, so its corners (0, 0) and (1, 1) give its
        // whole extent.
        var squares = placings.Select(placing => (Low: OnScreen(Vector3.Zero, placing), High: OnScreen(new Vector3(1, 1, 0), placing))).ToList();

        Assert.Equal(-1, squares.Min(square => square.Low.X), 3);
        Assert.Equal(-1, squares.Min(square => square.Low.Y), 3);
        Assert.Equal(1, squares.Max(square => square.High.X), 3);
        Assert.Equal(1, squares.Max(square => square.High.Y), 3);
        double covered = squares.Sum(square => (square.High.X - square.Low.X) * (square.High.Y - square.Low.Y));
        // The screen is 2 by 2 in clip space, so its area is 4; with the outer edges already
        // fixed, a gap alone would lower the sum and an overlap alone would raise it.
        Assert.Equal(4, covered, 3);
        Assert.Equal(300, FloorFrame.Draws);
        Assert.InRange(FloorFrame.Triangles, 150_000, 160_000);

        Vector2 OnScreen(Vector3 point, Matrix4x4 placing)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), placing * worldToClip);
            return new Vector2(clip.X / clip.W, clip.Y / clip.W);
        }
    }
}
