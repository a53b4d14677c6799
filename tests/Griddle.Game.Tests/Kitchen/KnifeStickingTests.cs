/*
 * Places a knife below and then above a plate, calls StickKnife directly, and checks that it keeps
 * its place on the turned and moved plate until a click takes it in hand.
 */
using Griddle.Game.Data;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A knife left lying on a plate rides along with it until it is taken in hand; no contact in play sticks it.</summary>
public sealed class KnifeStickingTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    [Fact]
    public void A_knife_at_rest_above_a_plate_follows_it_and_a_click_takes_it_free()
    {
        var (knife, plate) = (Cook.AtHome(IngredientName.cj_knife), Cook.AtHome(IngredientName.cj_plate));
        knife.mRigidbody!.Velocity = Vector3.Zero;
        knife.Owner.Position = plate.Owner.Position - new Vector3(0, .05f, 0);
        // Lying still is not enough: five centimetres under the plate's position the knife is
        // refused.
        Assert.False(knife.StickKnife(plate.Owner));

        knife.Owner.Position = plate.Owner.Position + new Vector3(.02f, .05f, 0);
        knife.mRigidbody.Velocity = Vector3.Zero;
        Assert.True(knife.StickKnife(plate.Owner));
        Assert.True(knife.IsKnifeFollow && knife.mRigidbody.IsKinematic);

        plate.mRigidbody!.IsKinematic = true;
        plate.Owner.Rotation = Quaternion.Around(Vector3.Up, 90);
        plate.Owner.Position += new Vector3(.3f, 0, 0);
        cook.Game.Step();
        // The offset must turn with the plate: a knife that only shifted along with it would be
        // about .028 m off, past the .01 allowed.
        Assert.True(Vector3.Distance(plate.Owner.Position + plate.Owner.Rotation * new Vector3(.02f, .05f, 0), knife.Owner.Position) < .01f,
            $"the knife stayed at {knife.Owner.Position}");

        cook.Click(knife);
        Assert.Same(knife, Cook.Held);
        Assert.False(knife.IsKnifeFollow);
    }
}
