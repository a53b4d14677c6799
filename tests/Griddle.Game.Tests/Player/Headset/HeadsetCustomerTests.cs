/*
 * Scripts the right controller through one whole grab: the hand comes to a limb of a seated pig,
 * button A is held to take it, the hand moves aside, and A is let go while the hand swings. The
 * stages build on each other, since each starts from the pose and button the last one left.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Tests.Customers;
using static Griddle.Game.Tests.Customers.Crowd;

namespace Griddle.Game.Tests.Player.Headset;

/// <summary>A headset hand that takes a seated customer by a limb, drags the body along and throws it.</summary>
public sealed class HeadsetCustomerTests : IDisposable
{
    const ControllerHand R = ControllerHand.Right;

    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void A_hand_by_a_customers_limb_takes_the_body_drags_it_and_a_swing_throws_it_the_way_the_hand_moved()
    {
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        StandBefore(customer, metres: 1.5f);
        var (ahead, aside) = (Eye.Forward, Eye.Right * .6f);
        var hands = new HeadsetHands(crowd.Game);
        var stretch = HeadsetHands.Right.m_distanceGrabberStrertch;
        var limb = customer.mRagdoll!.Ragdoll!.Muscles[0].Part.Owner;
        hands.Pose(R, limb.Position + new Vector3(0, .05f, 0), ahead);
        Assert.Same(limb.Get<Body>(), stretch.targetRb);

        HeadsetHands.Input.Right.Hold(Btn.A);
        crowd.Game.Step();
        Assert.True(stretch.IsStretching);
        Assert.True(customer.mRagdoll.IsGrabing);

        var before = customer.tran!.Position;
        // A is still held from the grab. The hand goes 0.6 m aside, and the body must cover over
        // 0.4 m of that, measured along the same direction, within about 0.2 s.
        hands.Pose(R, HeadsetHands.Right.Owner.Position + aside, ahead);
        crowd.Game.Wait(.2f);
        Assert.True(Vector3.Dot(customer.tran.Position - before, aside.Normalized) > .4f, "the body is dragged after the hand");

        var dragged = customer.tran.Position;
        // The controller's velocity is in tracking space, so the world swing of 3 is turned back
        // by the rig's rotation. It is set before A is let go so that one frame sees both.
        HeadsetHands.Input.Right.Velocity = HeadsetHands.Rig.trackingSpace.Rotation.Inverted * (aside.Normalized * 3);
        HeadsetHands.Input.Right.Hold(Btn.A, false);
        crowd.Game.Step();
        Assert.False(stretch.IsStretching);
        Assert.Null(stretch.TargetCustomerRagdoll);
        Assert.Equal(Quaternion.Identity, customer.tran.Rotation);
        Assert.Equal(0, customer.tran.Position.Y);

        crowd.Game.Wait(.6f);
        Assert.True(Vector3.Dot(customer.tran.Position - dragged, aside.Normalized) > .4f, "thrown on the way the hand swung");
        Assert.False(customer.mRagdoll.IsGrabing);
    }
}
