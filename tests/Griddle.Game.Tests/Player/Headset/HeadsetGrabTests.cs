/*
 * Drives a bun, or the salt, through grabs, throws, stick reaches and sprinkles by scripting
 * controllers, then reads the hand's and the item's state. Each test has its own opened shift. All
 * but the first then build HeadsetHands, which swaps in the headset rig and must exist before its
 * static hands are used. Its pose and button helpers run frames themselves, so an assertion right
 * after one already sees the result.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Player.Headset;

/// <summary>Headset hands in a round's kitchen, by scripted controller poses, grips and buttons.</summary>
[PlaysLong]
public sealed class HeadsetGrabTests : IDisposable
{
    const ControllerHand R = ControllerHand.Right, L = ControllerHand.Left;

    readonly Cook cook = Shift.Open();

    TestGame Game => cook.Game;

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Runs the lookup on each read, so a test that moves the bun keeps the first result in a
    /// local.
    /// </summary>
    static DistanceGrabbable Bun => Cook.AtHome(IngredientName.jcsc_downbread);

    [Fact]
    public void The_touch_game_has_no_headset_hand_and_no_button_is_ever_pressed()
    {
        Assert.Empty(Scene.FindComponents<DistanceGrabber>());
        Assert.Null(HamburgGameManager.Instance.RightHandGrabber);
        // The touch hand does have the stretch part, but no headset grabber is tied to it.
        Assert.Null(Cook.Hand.m_distanceGrabberStrertch.mDistanceGrabber);

        var buttons = PlayerInputManager.Instance;
        foreach (bool isLeft in new[] { true, false })
        {
            // The buttons stay held through the frame below and are not let go, so a silent input
            // manager is ignoring real presses.
            HeadsetInput.Current.Of(isLeft).Hold(Btn.A);
            HeadsetInput.Current.Of(isLeft).Hold(Btn.Tigger);
        }

        Game.Step();
        foreach (bool isLeft in new[] { true, false })
        {
            Assert.False(buttons.GetOneHandPressedEvent(isLeft) || buttons.GetButtonPressedEvent(isLeft) || buttons.GetHandPressedEvent(isLeft)
                || buttons.GetButtonPutEvent(isLeft) || buttons.GetNoButtonPut(isLeft));
        }

        Assert.DoesNotContain(Enum.GetValues<PlayerInputManager.BtnEventType>(), type => buttons.GetButtonEvent(Btn.A, type));
    }

    [Fact]
    public void A_grip_closed_on_an_item_holds_it_where_it_lies_and_it_then_moves_with_the_hand()
    {
        var hands = new HeadsetHands(Game);
        var bun = Bun;
        var lying = bun.Owner.Position;
        hands.GripOn(R, bun);
        // Gives the hand time to find the bun as its target before the grip closes.
        Game.Wait(.1f);
        Assert.Same(bun, HeadsetHands.Right.m_target);
        Assert.True(bun.Targeted && bun.InRange, "aimed at and inside the hand's grab volume");

        hands.Grip(R);
        Assert.Same(HeadsetHands.Right, bun.grabbedBy);
        Assert.Same(HeadsetHands.Right, bun.mHandGrabber);
        Assert.False(HeadsetHands.Right.M_movingObjectToHand);
        // Grip has already run a frame, so a pull towards the hand would show here as more than 2
        // mm.
        Assert.True(Vector3.Distance(lying, bun.Owner.Position) < .002f, "held where it was");

        var hand = HeadsetHands.Right.Owner.Position;
        // The hand keeps its pointing and rises 0.3 m, so the bun should rise by the same 0.3 m.
        hands.Pose(R, hand + new Vector3(0, .3f, 0), HeadsetHands.Right.Owner.Forward);
        Assert.Equal(lying.Y + .3f, bun.Owner.Position.Y, tolerance: .005f);
    }

    [Fact]
    public void An_item_aimed_at_from_afar_takes_the_laser_and_flies_into_the_hand_at_ten_metres_a_second()
    {
        var hands = new HeadsetHands(Game);
        var bun = Bun;
        hands.AimAt(R, bun, metres: 1.5f);
        var laser = HeadsetHands.Right.MLaserPointer;
        Assert.Same(bun, HeadsetHands.Right.m_target);
        Assert.Equal(HeadsetHands.Right.Owner.Position, laser._startPoint);
        Assert.True(Vector3.Distance(bun.mCollider!.Bounds.ClosestPoint(laser._endPoint), laser._endPoint) < .01f, "the beam ends on the bun");
        // The drawn line is checked at the beam's full length, while _endPoint above is checked
        // against the bun's bounds.
        Assert.Equal(laser._startPoint + laser._forward * laser.maxLength, laser.LineRenderers[0].Points[0]);
        // Focus hides and shows the laser at once, with no frame run between. It has to be back
        // before the grip below.
        HeadsetHands.Input.SetInputFocus(false);
        Assert.False(laser.Owner.IsActive);
        HeadsetHands.Input.SetInputFocus(true);
        Assert.True(laser.Owner.IsActive);

        var start = bun.Owner.Position;
        hands.Grip(R);
        Game.Wait(.1f);
        Assert.True(HeadsetHands.Right.M_movingObjectToHand);
        // Ten metres a second for 0.1 s is 1 m, and the frame that Grip runs itself adds a little,
        // hence 1.1. The hand started 1.5 m from the bun's middle, so the flight is still under
        // way here and over after 0.4 s more.
        Assert.Equal(1.1f, Vector3.Distance(start, bun.Owner.Position), tolerance: .12f);

        Game.Wait(.4f);
        Assert.False(HeadsetHands.Right.M_movingObjectToHand);
        Assert.True(bun.Owner.IsWithin(HeadsetHands.Right.Owner));
        Assert.True(Vector3.Distance(HeadsetHands.Right.m_gripTransform.Position, bun.Owner.Position) < .15f);
    }

    [Fact]
    public void Without_distance_grab_the_far_search_leaves_ordinary_items_and_the_laser_alone()
    {
        // The setting is passed to the constructor, which writes it before the headset rig is
        // made.
        var hands = new HeadsetHands(Game, allowDistanceGrab: false);
        hands.AimAt(R, Bun, metres: 1.5f);

        Assert.Null(HeadsetHands.Right.m_target);
        Assert.Equal(Vector3.Zero, HeadsetHands.Right.MLaserPointer._endPoint);
        Assert.False(HeadsetHands.Right.MLaserPointer.IslaserOpen);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 6)]
    [InlineData(5, 8)]
    [InlineData(8, 9)]
    public void The_other_hand_takes_an_item_over_and_letting_go_throws_it_with_the_hands_speed_quickened(float handSpeed, float thrown)
    {
        var hands = new HeadsetHands(Game);
        var bun = Bun;
        hands.GripOn(R, bun).Grip(R);
        // The right grip is still closed here, so it is the left hand's grip that takes the bun
        // away, not a release by the right.
        hands.GripOn(L, bun).Grip(L);
        Assert.Null(HeadsetHands.Right.M_grabbedObj);
        Assert.Same(HeadsetHands.Left, bun.grabbedBy);

        hands.Release(L, new Vector3(handSpeed, 0, 0));
        Assert.Null(bun.grabbedBy);
        Assert.Null(bun.mHandGrabber);
        Assert.False(bun.mRigidbody!.IsKinematic);
        Assert.Equal(thrown, bun.mRigidbody.Velocity.X, tolerance: .001f);
    }

    [Fact]
    public void The_stick_reaches_out_six_metres_at_most_thirty_degrees_aside_and_pulling_back_brings_the_hand_home_at_four_a_second()
    {
        var hands = new HeadsetHands(Game);
        var hand = HeadsetHands.Right.Owner;
        var root = hand.Parent!;

        // The hand's local position is its offset from the root, so its length is the reach. Three
        // seconds are enough to run into the limit of 6.
        hands.Stick(R, 0, 1, seconds: 3);
        Assert.Equal(6, hand.LocalPosition.Length(), tolerance: .001f);

        hands.Stick(R, 1, .001f, seconds: 1);
        Assert.Equal(30, Vector3.AngleBetween(root.Forward, hand.Position - root.Position), tolerance: .1f);

        // Turning aside left the reach at 6, so half a second at 4 a second leaves 6 - 2 = 4.
        hands.Stick(R, 0, -1, seconds: .5f);
        Assert.Equal(4, hand.LocalPosition.Length(), tolerance: .1f);

        // The stick is back at zero, yet the hand goes on home by itself: the remaining 4 take 1
        // s, within the 1.5 s waited.
        Game.Wait(1.5f);
        Assert.Equal(Vector3.Zero, hand.LocalPosition);
        Assert.True(Quaternion.AngleBetween(Quaternion.Around(Vector3.Forward, -90), hand.LocalRotation) < .1f, "rolled to rest");
    }

    [Fact]
    public void A_hand_turned_over_sprinkles_once_until_it_comes_back_or_the_put_button_rearms_it()
    {
        var hands = new HeadsetHands(Game);
        var salt = Cook.AtHome(IngredientName.twl_salt);
        int cost = PlayerProp.Inst.GetPlayerIngredientCost(IngredientName.twl_salt);
        Assert.True(cost > 0, "a sprinkle costs something, so that it can be counted");
        hands.GripOn(R, salt).Grip(R);
        // Taken once after the grip and flattened to the horizontal, so the poses below turn the
        // hand over on the spot without moving it.
        var (at, ahead) = (HeadsetHands.Right.Owner.Position, HeadsetHands.Right.Owner.Forward.Flat.Normalized);
        int start = HamburgGameManager.Instance.RoundOtherMoney;
        // Counts sprinkles by the money they took: with a cost of 5, a drop of 10 gives 2. A cost
        // of zero would divide by zero, which the check above rules out.
        int Sprinkles() => (start - HamburgGameManager.Instance.RoundOtherMoney) / cost;

        hands.Pose(R, at, ahead, up: Vector3.Down);
        // The hand stays upside down for many frames, and still one sprinkle is counted.
        Game.Wait(.5f);
        Assert.Equal(1, Sprinkles());

        // The first pose holds the hand upright for a frame, which arms it again; the second turns
        // it over.
        hands.Pose(R, at, ahead).Pose(R, at, ahead, up: Vector3.Down);
        Assert.Equal(2, Sprinkles());

        // The hand is still upside down, so the extra sprinkle comes from the button and not from
        // another turn.
        hands.Tap(R, Btn.B);
        Assert.Equal(3, Sprinkles());
    }

    [Fact]
    public void Loot_a_customer_dropped_bursts_over_to_the_player_instead_of_flying_into_the_hand()
    {
        var hands = new HeadsetHands(Game);
        var loot = Bun;
        // A false flag makes the grip treat the bun as dropped loot, and it turns true once the
        // burst has run.
        loot.MAIGrabbable.die_burst_is_run = false;
        hands.AimAt(R, loot, metres: 1.5f).Grip(R);
        Assert.False(HeadsetHands.Right.M_movingObjectToHand);
        Assert.NotNull(loot.Owner.Get<BackBurstGrab>());

        Game.Wait(1.5f);
        Assert.True(loot.MAIGrabbable.die_burst_is_run);
        // The burst ends with the bun in no hand and its body moving freely, although the grip is
        // still closed.
        Assert.Null(loot.grabbedBy);
        Assert.False(loot.mRigidbody!.IsKinematic);
    }
}
