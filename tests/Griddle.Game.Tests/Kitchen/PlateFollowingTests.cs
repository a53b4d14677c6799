using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>
/// A burger's bottom bun attached to its plate rides along with it, and the plate takes nothing more meanwhile; a click takes
/// the bun free and tells the plate. Nothing in play attaches one, so each case attaches it first.
/// </summary>
public sealed class PlateFollowingTests : IDisposable
{
    static readonly Vector3 OnThePlate = new(.01f, .02f, 0);

    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    static (DistanceGrabbable Bun, DistanceGrabbable Plate, Trigger_Dish Dish) Attached()
    {
        var (bun, plate) = (Cook.AtHome(IngredientName.jcsc_downbread), Cook.AtHome(IngredientName.cj_plate));
        var dish = (Trigger_Dish)plate.mTriggerDisgrabbable!;
        bun.Owner.Position = plate.Owner.Position + OnThePlate;
        (bun.hamburgerDishT, bun.mHamburgTargetOffset, bun.mHamburgTriggerDish) = (plate.Owner, OnThePlate, dish);
        bun.mRigidbody!.IsKinematic = true;
        dish.Notify_IsAttach(true);
        return (bun, plate, dish);
    }

    [Fact]
    public void An_attached_bun_follows_its_plate_and_a_click_takes_it_free_and_tells_the_plate()
    {
        var (bun, plate, dish) = Attached();

        plate.mRigidbody!.IsKinematic = true;
        plate.Owner.Rotation = Quaternion.Around(Vector3.Up, 90);
        plate.Owner.Position += new Vector3(.2f, 0, 0);
        cook.Game.Step();
        Assert.True(Vector3.Distance(plate.Owner.Position + plate.Owner.Rotation * OnThePlate, bun.Owner.Position) < .01f,
            $"the bun stayed at {bun.Owner.Position}");

        cook.Click(bun);
        Assert.Same(bun, Cook.Held);
        Assert.Null(bun.hamburgerDishT);
        Assert.Null(bun.mHamburgTriggerDish);
        Assert.False(dish.IsAttaching);
    }

    [Fact]
    public void A_tasted_burger_takes_the_plate_that_it_is_attached_to_out_of_play()
    {
        var (bun, plate, _) = Attached();

        bun.OnTaste_Hamburger();

        Assert.False(plate.Owner.IsActiveInScene);
    }
}
