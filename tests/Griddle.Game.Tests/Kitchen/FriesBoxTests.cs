/*
 * Checks when the fries box accepts a potato and where it comes to rest in the fryer. Each test
 * opens its own shift and disposes the game through a using variable, since the class holds no
 * shared game. The box is taken by clicks as a player would do it, and a potato is placed right at
 * the box's trigger to tempt it; the trigger's chip stays null as long as nothing was taken.
 */
using Griddle.Content.Restaurant;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The fries box takes a potato only while it stands: in the hand it passes potatoes by.</summary>
public sealed class FriesBoxTests
{
    [Fact]
    public void A_fries_box_in_the_hand_leaves_a_potato_it_touches_alone()
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var box = Cook.AtHome(IngredientName.cj_potato_box);
        cook.Click(box);
        Assert.Same(box, Cook.Held);

        var potato = Kitchen.Fresh(IngredientName.jcsc_raw_potato);
        potato.Owner.Position = box.triggerT!.Position;
        game.Step(2);

        Assert.Null(box.triggerT.Require<Trigger_ChipBox>().chip);
        Assert.True(potato.Owner.IsActive);
    }

    [Fact]
    public void A_fries_box_put_into_the_fryer_stands_on_the_oil_instead_of_sinking_into_it()
    {
        const float Within = .004f;
        var cook = Shift.Open();
        using var game = cook.Game;
        var box = Cook.AtHome(IngredientName.cj_potato_box);

        // The first click takes the box into the hand and the second sends it to the fryer; the
        // wait lets it arrive and settle.
        cook.Click(box).Click(MapManager.Instance.PanTriggers[0].Owner.Position);
        game.Wait(2);

        Assert.Null(Cook.Held);
        // The collider's lowest point is compared with the oil's height, and may lie at most .004
        // m under it.
        float bottom = box.mCollider!.Bounds.Min.Y;
        Assert.True(bottom > Layout.FryerOilHeight - Within, $"the box's bottom is {Layout.FryerOilHeight - bottom:0.000} m under the oil");
    }

    [Fact]
    public void A_fries_box_flying_into_the_hand_leaves_a_potato_it_sweeps_past_alone()
    {
        // Bounds the loop: if the box never reaches the hand, the test fails at the check of
        // Cook.Held instead of running on.
        const int MostFlightFrames = 600;
        var cook = Shift.Open();
        using var game = cook.Game;
        var box = Cook.AtHome(IngredientName.cj_potato_box);
        var potato = Kitchen.Fresh(IngredientName.jcsc_raw_potato);
        cook.Show(box.Owner.Position);
        game.Click(Cook.OnScreen(box.Owner.Position));

        for (int frame = 0; frame < MostFlightFrames && Cook.Held != box; frame++)
        {
            // The potato is put back at the trigger before every step of the flight, so the two
            // keep touching all along the way and not just at one point.
            if (box.IsMove)
                potato.Owner.Position = box.triggerT!.Position;
            game.Step();
        }

        Assert.Same(box, Cook.Held);
        Assert.Null(box.triggerT!.Require<Trigger_ChipBox>().chip);
        Assert.True(potato.Owner.IsActive);
    }
}
