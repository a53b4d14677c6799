using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>
/// The kitchen's stations as the cook sees them when a round starts, on a wide, a squarer and a very wide screen: the fryer with
/// its handle at the far right, the cola machine at the far left, and the widest skillet on its stove between.
/// </summary>
public sealed class FryerInViewTests
{
    /// <summary>Less than this share of the screen's width between a station and the edge reads as the station cut off.</summary>
    const float LeastMarginShare = .01f;

    /// <summary>The skillet's fourth level, the first with three slots and the widest pan.</summary>
    const int ToThreeSlots = 3;

    static readonly string[] Stations = [TablePaths.Fryer, TablePaths.ColaMachine, TablePaths.Stove, TablePaths.Board];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void Every_station_and_the_widest_skillet_stand_whole_inside_the_view(int width, int height)
    {
        using var game = Shift.Open(screen: (width, height), beforeEntering: WidestSkillet).Game;
        var table = MapManager.Instance.CurTableObj!;
        var skillet = MapManager.Instance.SkilletTriggers[0].Owner.Parent!;
        float margin = width * LeastMarginShare;

        var cut = Stations.Select(path => (Name: path, Part: table.Child(path))).Append((Name: "the skillet", Part: skillet))
            .Select(station => (station.Name, Drawn: Drawn(station.Part)))
            .Where(station => station.Drawn.Min(point => point.X) < margin || station.Drawn.Max(point => point.X) > width - margin
                || station.Drawn.Min(point => point.Y) < 0 || station.Drawn.Max(point => point.Y) > height)
            .Select(station => $"{station.Name} from x {station.Drawn.Min(point => point.X)} to {station.Drawn.Max(point => point.X)}");

        Assert.Empty(cut);
    }

    static List<Vector2> Drawn(SceneObject station) => [.. station.GetAllInChildren<MeshView>().Where(part => part.Owner.IsActiveInScene)
        .SelectMany(part => part.Mesh.Vertices.ToArray().Select(corner => Cook.OnScreen(Vector3.Transform(corner.Position, part.Owner.Matrix))))];

    static void WidestSkillet()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = 5000;
        for (int level = 0; level < ToThreeSlots; level++)
            Assert.True(PlayerProp.Inst.TryLevelUpKitchenWare(IngredientName.cj_skillet));
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
    }
}
