using Griddle.Game.Data;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A vessel takes food in silence: what is heard is the hand putting it down and the knocks of what touches.</summary>
public sealed class VesselSoundTests
{
    const float SettleSeconds = 1;

    /// <summary>The order screen's chime for a finished order, which a dish finished in the kitchen does not ring.</summary>
    const string CompletedDish = "order_complete";

    /// <summary>
    /// The plate and the bowl knock when something strikes them, the plate at most twice a second; the bun, the cup and the fries
    /// box have no sound for what lands on them.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.cj_plate, IngredientName.jcsc_steak, "plate_knock", 2)]
    [InlineData(IngredientName.cj_salad_bowl, IngredientName.jcsc_mixed_vegetables, "bowl_knock", 1)]
    [InlineData(IngredientName.jcsc_downbread, IngredientName.jcsc_meat, "order_layer", 0)]
    [InlineData(IngredientName.cj_coke_cup, IngredientName.twl_ice, "ice_scoop", 0)]
    [InlineData(IngredientName.cj_potato_box, IngredientName.jcsc_raw_potato, "order_layer", 0)]
    public void Food_put_into_a_vessel_is_heard_only_as_the_hand_and_the_knocks_of_contact(
        IngredientName vessel, IngredientName food, string sound, int mostTimes)
    {
        var cook = Shift.Open(mixer: new Mixer());
        using var game = cook.Game;
        var log = new SoundLog(game);
        var dish = vessel == IngredientName.cj_coke_cup ? cook.Cola(ice: 0) : cook.SetOnBoard(vessel);

        if (food == IngredientName.twl_ice)
        {
            log.TakeStarted();
            cook.AddIce(dish);
        }
        else
        {
            var item = Cook.AtHome(food);
            cook.Click(item);
            if (Cook.Held != item)
                cook.WaitUntilCooked(item).Click(item);
            log.TakeStarted();
            cook.Click(dish);
        }
        game.Wait(SettleSeconds);

        var heard = log.TakeStarted();
        Assert.InRange(heard.Count(clip => clip.StartsWith(sound, StringComparison.Ordinal)), 0, mostTimes);
        Assert.DoesNotContain(heard, clip => clip.StartsWith(CompletedDish, StringComparison.Ordinal));
    }
}
