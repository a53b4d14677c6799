/*
 * Clicks food and the cup in a running shift and follows each hop through the item's
 * jumpToPosRoutine to the station it belongs to. A second test checks that leaving the round
 * clears the record of taken places, which AIManager keeps.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Player;

/// <summary>Raw food and the empty cup do not come to the hand: a click sends them hopping onto their station.</summary>
public sealed class StationHopTests
{
    /// <summary>Each item, a frame rate, and how far below its station's point it may end: the cup sits down in the machine.</summary>
    public static TheoryData<IngredientName, int, float> Hops => new()
    {
        { IngredientName.jcsc_meat, 20, 0 }, { IngredientName.jcsc_steak, 60, 0 }, { IngredientName.jcsc_raw_potato, 144, 0 },
        { IngredientName.jcsc_chicken, 20, 0 }, { IngredientName.cj_coke_cup, 20, .055f },
    };

    [Theory]
    [MemberData(nameof(Hops))]
    public void A_click_on_raw_food_or_the_cup_hops_it_exactly_onto_its_station(IngredientName food, int framesPerSecond, float seatedBelow)
    {
        var cook = Shift.Open(framesPerSecond);
        using var game = cook.Game;
        var item = Cook.AtHome(food);
        var map = MapManager.Instance;
        // The station is looked up before the click, while this item is not yet on it. Meat and
        // steak belong to the skillet, the cup to the coke machine, and potato and chicken to the
        // pan.
        var station = food switch
        {
            IngredientName.jcsc_meat or IngredientName.jcsc_steak => map.GetAvailableSkilletTrigger()!.Owner,
            IngredientName.cj_coke_cup => map.GetAvailableCokeTrigger()!.Owner,
            _ => map.GetAvailablePanTrigger()!.Owner,
        };

        cook.Show(item.Owner.Position);
        game.Click(Cook.OnScreen(item.Owner.Position));
        // The start of the hop is awaited first; otherwise the next wait could meet a routine that
        // does not exist yet.
        game.WaitUntil(() => item.jumpToPosRoutine is { IsRunning: true });
        var landing = Vector3.Zero;
        // The assignment inside the condition runs only once the routine has stopped, so it
        // catches the position on the first frame after the hop, before later frames can move the
        // item.
        game.WaitUntil(() => !item.jumpToPosRoutine!.IsRunning && (landing = item.Owner.Position) != Vector3.Zero);
        cook.WaitForHand();

        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(landing.Flat, station.Position.Flat) < .2f, $"{food} landed at {landing}, its station is at {station.Position}");
        // The cup may end up to 0.055 + 0.01 m below its station's point, the others only 0.01 m.
        Assert.True(landing.Y >= station.Position.Y - seatedBelow - .01f, $"{food} overshot below its station: {landing.Y} < {station.Position.Y}");
        // Exactly one such log line is allowed, so a haptic pulse that is missing or repeated
        // fails.
        Assert.Single(game.Log, line => line.Text == "Haptic emphasis: amplitude 1, frequency 0.7");
    }

    [Fact]
    public void Leaving_the_round_forgets_the_items_that_hopped_to_their_stations()
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var placed = AIManager.Instance;
        cook.Take(IngredientName.cj_coke_cup).Take(IngredientName.jcsc_meat);
        // Without this check the empty collections below would prove nothing, as they could have
        // been empty all along.
        Assert.NotEmpty(placed.PosTakingList);

        UIMain.Current!.ExitGameClick();

        Assert.Empty(placed.PosTakingList);
        Assert.Empty(placed.DragablePosTakeDic);
    }
}
