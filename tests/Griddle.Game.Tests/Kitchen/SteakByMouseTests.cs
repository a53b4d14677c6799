using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A steak clicked from its tray to the skillet, at the frame rate of a plain computer's window.</summary>
[PlaysLong]
public sealed class SteakByMouseTests
{
    /// <summary>A window drawn without a graphics card runs at about this rate, and each frame takes several physics steps.</summary>
    const int SlowFramesPerSecond = 10;

    const float AtHomeMetres = .01f;

    /// <summary>
    /// A steak clicked in its tray hops to the skillet through the fresh one laid in the tray at once: while it hops it stops
    /// nothing, or it shoves the fresh steak down through the tray, out of sight and out of reach.
    /// </summary>
    [Fact]
    public void A_steak_hopping_from_its_tray_to_the_skillet_leaves_the_fresh_one_lying_there()
    {
        var cook = Open();
        using var game = cook.Game;
        var steak = Cook.AtHome(IngredientName.jcsc_steak);
        game.Click(Cook.OnScreen(steak.Owner.Position));
        game.Step();

        Assert.True(steak.jumpToPosRoutine?.IsRunning, "the steak did not hop");
        Assert.Empty(steak.Owner.GetAllInChildren<Collider>().Where(collider => collider.IsEnabled && !collider.IsTrigger)
            .Select(collider => collider.Owner.Name));
        cook.WaitForHand();
        var fresh = Cook.AtHome(IngredientName.jcsc_steak);
        var home = MapManager.Instance.GetOriginTrans(nameof(IngredientName.jcsc_steak))!.Position;
        Assert.True(Vector3.Distance(fresh.Owner.Position, home) < AtHomeMetres, $"the fresh steak lies at {fresh.Owner.Position}, its tray at {home}");
    }

    /// <summary>A click on the near edge of each piece of a raw steak frying in the skillet takes nothing, the pan least of all.</summary>
    [Fact]
    public void A_click_on_the_edge_of_a_raw_steak_in_the_skillet_never_lifts_the_pan()
    {
        var cook = Open();
        using var game = cook.Game;
        var steak = Cook.AtHome(IngredientName.jcsc_steak);
        cook.Click(steak);
        Assert.True(steak.mAiGrabbable.isFry, "the steak did not go to the skillet");

        foreach (var edge in NearEdges(steak))
        {
            game.Click(Cook.OnScreen(edge));
            cook.WaitForHand();
            Assert.Null(Cook.Held);
        }
    }

    /// <summary>Steak night, with a skillet for two bought, in a 4:3 window.</summary>
    static Cook Open()
    {
        var game = TestGame.InLobby(new GameSetup { FramesPerSecond = SlowFramesPerSecond, ScreenSize = (1024, 768), Tutorials = true });
        game.Plant(stagesPassed: 3, coins: 1000);
        Assert.True(PlayerProp.Inst.TryLevelUpKitchenWare(IngredientName.cj_skillet));
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        UIMain.Current!.testEnterLevel(SavedGame.StageId(4));
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), 3);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow), 6);
        game.Wait(.5f);
        return new Cook(game);
    }

    /// <summary>Of each piece as drawn, the point lowest on the screen: the edge nearest the player.</summary>
    static IEnumerable<Vector3> NearEdges(DistanceGrabbable steak) =>
        steak.Owner.Find(ItemPaths.SteakPieces)!.Children.Select(piece => piece.GetAllInChildren<MeshView>()
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Owner.PointToWorld(vertex.Position)))
            .MinBy(point => Cook.OnScreen(point).Y));
}
