using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The kitchen's far right, the fryer with its handle, as the cook sees it when a round starts.</summary>
public sealed class FryerInViewTests
{
    /// <summary>Less than this share of the screen's width between the fryer and the edge reads as the fryer cut off.</summary>
    const float LeastMarginShare = .01f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_fryer_stands_inside_the_view(int width, int height)
    {
        using var game = Shift.Open(screen: (width, height)).Game;
        var fryer = MapManager.Instance.CurTableObj!.FindDeep("cj_frying_pan")!;
        var drawn = fryer.GetAllInChildren<MeshView>().Where(part => part.Owner.IsActiveInScene)
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(corner => Cook.OnScreen(Vector3.Transform(corner.Position, part.Owner.Matrix))))
            .ToList();
        Assert.NotEmpty(drawn);

        float margin = width * LeastMarginShare;
        var (left, right) = (drawn.Min(point => point.X), drawn.Max(point => point.X));
        Assert.True(left >= margin && right <= width - margin, $"at {width}x{height} the fryer is drawn from x {left} to {right}");
    }
}
