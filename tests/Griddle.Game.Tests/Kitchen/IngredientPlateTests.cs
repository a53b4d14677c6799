using Griddle.Content.Restaurant;
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The trays of the bun, the patty, the chicken and the cheese hand out a fresh one when tapped beside it.</summary>
public sealed class IngredientPlateTests
{
    /// <summary>Just inside the tray's near edge, in front of what rests on it.</summary>
    const float InsideEdge = .008f;

    static Vector3 NearEdgeOf(IngredientName item)
    {
        var home = Layout.Homes.Single(home => home.Item == item);
        var tray = Kitchen.Map.CurTableObj!.Child(TablePaths.Tray(item));
        return tray.Position + new Vector3(0, Layout.TrayFloor, home.Room.Z / 2 + InsideEdge);
    }

    [Theory]
    [InlineData(IngredientName.jcsc_downbread, false)]
    [InlineData(IngredientName.twl_cheese_flakes, false)]
    [InlineData(IngredientName.jcsc_meat, false)]
    [InlineData(IngredientName.jcsc_chicken, false)]
    [InlineData(IngredientName.jcsc_downbread, true)]
    public void A_tap_on_the_tray_beside_the_item_takes_it_as_a_tap_on_it_would_unless_the_spotlight_tutorial_leads(
        IngredientName item, bool tutorialLeads)
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var waiting = Cook.AtHome(item);
        var home = waiting.Owner.Position;
        HamburgGameManager.Instance.isNewGuideMode = tutorialLeads;

        cook.Click(NearEdgeOf(item));
        game.Wait(1);

        bool taken = Cook.Held == waiting || waiting.MAIGrabbable.isFry;
        Assert.Equal(!tutorialLeads, taken);
        Assert.Equal(!tutorialLeads, Vector3.Distance(home, waiting.Owner.Position) > .05f);
    }
}
