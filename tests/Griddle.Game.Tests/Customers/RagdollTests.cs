/*
 * Drives a customer's ragdoll in two ways, by a grenade blast and by the player's hand, and checks
 * that the body, its scale, its head and its agent come back in order. A blast is a bare scene
 * object passed to PlayPrenade, which acts by its position. A grab is opened with Open_Grab on a
 * hand object, given a body part with SwitchTarget, and ended by Stop_Grab, PushTarget or OnDied.
 * The game must be stepped between these calls for the body to follow.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;

namespace Griddle.Game.Tests.Customers;

/// <summary>Customers blown over by a grenade, held up by the player, and put away when they go.</summary>
public sealed class RagdollTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    /// <summary>
    /// Both the customer's ragdoll and its rig must exist already; the tests call this after
    /// seating the customer.
    /// </summary>
    static RagdollRig Rig(AICustomer customer) => customer.mRagdoll!.Ragdoll!;

    static SceneObject BlastAt(Vector3 position)
    {
        var blast = Scene.Spawn("blast");
        blast.Position = position;
        return blast;
    }

    [Theory]
    [InlineData(4.9f, false, true)]
    [InlineData(5.01f, false, false)]
    [InlineData(1, true, false)]
    public void A_blast_throws_and_kills_within_five_metres_and_the_robbers_own_spares_it(float metres, bool robbers, bool dies)
    {
        // One flag sets both sides of the case: the customer is a robber and the blast is a
        // robber's. At 1 m it would otherwise be well within the killing distance.
        var customer = Seat(robbers ? CustomerType.Robber : CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        StandBefore(customer, metres: 3);
        crowd.Game.Step();
        var rig = Rig(customer);
        // The distance is measured from the rig's owner and not from the customer's own transform,
        // so that 4.9 and 5.01 fall on either side of the limit.
        var blast = BlastAt(rig.Owner.Position + Vector3.Right * metres);

        Manager.PlayPrenade(null, blast, AudioConfig.AudioType.手雷爆炸, robbers);

        Assert.Equal(dies, customer.IsDie);
        Assert.Equal(dies, rig.State == RagdollState.Dead);
    }

    [Fact]
    public void A_customer_blown_over_lies_where_its_ragdoll_fell_and_its_ragdoll_comes_alive_again()
    {
        var customer = Seat(CustomerType.Chicken, seat: 0, AIStateEnum.WaitEat);
        // With health this large the damage cannot kill, so the ragdoll has to recover instead of
        // staying dead.
        customer.hp = float.MaxValue;
        StandBefore(customer, metres: 3);
        crowd.Game.Step();
        var rig = Rig(customer);
        var start = customer.tran!.Position;

        // The blast is half a metre towards negative X, so the body must fly towards positive X.
        Manager.PlayPrenade(null, BlastAt(rig.Owner.Position + new Vector3(-.5f, 0, 0)), AudioConfig.AudioType.手雷爆炸, isRobber: false);
        crowd.Game.Wait(.5f);
        Assert.True(rig.Muscles[0].Part.Owner.Position.X > start.X + .3f, "the blast flings the hips away from it");

        // By now 1.2 seconds have passed since the blast, by when the muscles must be back at full
        // weight.
        crowd.Game.Wait(.7f);
        Assert.Equal((RagdollState.Alive, 1f), (rig.State, rig.MuscleWeight));
        Assert.False(customer.IsDie);
    }

    [Fact]
    public void A_blast_shows_its_damage_and_lays_the_body_where_the_ragdoll_fell_with_its_agent_back_on()
    {
        // The customer form is shown before the blast, so that it is up when the damage is
        // displayed.
        UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        customer.hp = float.MaxValue;
        StandBefore(customer, metres: 3);
        crowd.Game.Step();
        var agent = customer.MAgent!;

        Manager.PlayPrenade(null, BlastAt(Rig(customer).Owner.Position + Vector3.Right), AudioConfig.AudioType.手雷爆炸, isRobber: false);
        // The agent is off while the ragdoll moves the body. It comes back without a path, so the
        // customer does not walk on to an old goal.
        Assert.False(agent.IsEnabled);
        crowd.Game.Wait(.5f);
        Assert.Contains(Scene.Objects, shown => shown is { Name: nameof(EffectName.effect_damage), IsActiveInScene: true });

        crowd.Game.Wait(.7f);
        Assert.True(agent is { IsEnabled: true, HasPath: false });
    }

    /// <summary>Whoever holds a customer's body is the only one to strike it: then only an item in the hand hurts it.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_thrown_item_strikes_a_customer_unless_its_body_is_held(bool bodyHeld, bool struck)
    {
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        StandBefore(customer, metres: 2);
        var hand = Scene.Spawn("hand");
        hand.Position = customer.tran!.Position + Vector3.Up;
        crowd.Game.Step();
        if (bodyHeld)
            customer.mRagdoll!.Open_Grab(hand);
        crowd.Game.Wait(.3f);
        // Health is read after the wait, so that nothing the grab itself does to it counts as a
        // strike by the lettuce.
        float health = customer.hp;

        var chest = ChestVolume(customer).Get<Collider>()!.Bounds.Center;
        var lettuce = Kitchen.Kitchen.Fresh(IngredientName.jcsc_lettuce);
        // From .4 m away at 4 m/s the lettuce needs about a tenth of a second to reach the chest,
        // well within the wait.
        lettuce.Owner.Position = chest + (Eye.Position - chest).Flat.Normalized * .4f;
        lettuce.mRigidbody!.Velocity = (chest - lettuce.Owner.Position).Normalized * 4;
        crowd.Game.Wait(.5f);

        Assert.Equal(struck, customer.hp < health);
    }

    /// <summary>A held customer let go with a swing towards a worktop, and the point on the worktop it makes for.</summary>
    (AICustomer Customer, SceneObject Worktop) ThrownAtAWorktop(float metresAway)
    {
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        StandBefore(customer, metres: 3);
        var hand = Scene.Spawn("hand");
        hand.Position = customer.tran!.Position + Vector3.Up;
        crowd.Game.Step();
        customer.mRagdoll!.Open_Grab(hand);
        // The grab is opened first and then given its part. The customer is returned still held;
        // the caller gives the push.
        customer.mRagdoll.SwitchTarget(Rig(customer).Muscles[0].Part);
        crowd.Game.Wait(.3f);

        var worktop = Scene.Spawn("worktop");
        worktop.Layer = Layers.Worktop;
        // At half a metre up, the box one metre high reaches from the floor to 1 m. It is thin
        // along the flight and 3 m wide across it, so a slight drift does not miss it.
        worktop.Position = (hand.Position + Vector3.Left * metresAway) with { Y = .5f };
        worktop.Add(new BoxCollider { Size = new(.2f, 1, 3) });
        crowd.Game.Step();
        return (customer, worktop);
    }

    [Theory]
    [InlineData(2, 10, false)]
    [InlineData(4.5f, 5, true)]
    public void A_customer_thrown_at_a_worktop_flies_until_its_grab_point_is_over_it_sinking_on_the_way(
        float metresAway, float swing, bool reachesTheFloor)
    {
        var (customer, worktop) = ThrownAtAWorktop(metresAway);
        var ragdoll = customer.mRagdoll!;
        var joint = customer.tran!.Find(Griddle.Game.Customers.SceneContract.BodyPaths.GrabJoint)!;
        // Both starts are kept before the push, since the flight moves the body and the grab joint
        // separately.
        var (bodyStart, jointStart) = (customer.tran.Position, joint.Position);

        // The push points away from the flight: pushed to the right, the customer travels left,
        // where the worktop stands.
        ragdoll.PushTarget(Vector3.Right * swing);
        var (lowest, stoppedAt) = (jointStart.Y, jointStart);
        // Each frame records the joint before asking whether the grab has ended, so the last
        // values are those of the frame in which it stopped.
        crowd.Game.WaitUntil(() =>
        {
            (lowest, stoppedAt) = (MathF.Min(lowest, joint.Position.Y), joint.Position);
            return !ragdoll.IsGrabing;
        }, seconds: 1);

        // The body stops short of the worktop's middle: for 2 m it travels between 1.5 and 1.85 m.
        Assert.InRange(bodyStart.X - customer.tran.Position.X, metresAway - .5f, metresAway - .15f);
        Assert.Equal(bodyStart.Y, customer.tran.Position.Y, tolerance: .001f);
        Assert.InRange(Vector3.Distance(stoppedAt.Flat, worktop.Position.Flat), 0, .5f);
        Assert.InRange(lowest, 0, jointStart.Y - .1f);
        // The body keeps its height while the joint sinks. Over 4.5 m there is time to reach the
        // floor, where it stops at exactly 0; over 2 m the flight ends first.
        Assert.Equal(reachesTheFloor, lowest == 0);
        Assert.Null(ragdoll.ConnectedPart);
    }

    [Theory]
    [InlineData(CustomerType.Sheep, .7f)]
    [InlineData(CustomerType.Female, 1f)]
    public void A_held_customer_goes_limp_follows_the_hand_and_stands_at_full_size_when_let_go(CustomerType kind, float heldScale)
    {
        var customer = Seat(kind, seat: 1, AIStateEnum.WaitEat);
        StandBefore(customer, metres: 2);
        // Starting from .9 tells the scales apart: holding sets .7 or 1 by the kind of customer,
        // and letting go sets 1, not the scale it had before.
        customer.tran!.LocalScale = Vector3.One * .9f;
        var hand = Scene.Spawn("hand");
        hand.Position = customer.tran.Position + Vector3.Up;
        crowd.Game.Step();

        customer.mRagdoll!.Open_Grab(hand);
        customer.mRagdoll.SwitchTarget(Rig(customer).Muscles[0].Part);
        crowd.Game.Wait(.3f);
        Assert.Equal(0, Rig(customer).PinWeight);
        // The part passed in was the first muscle, the hips, yet the customer hangs by its head.
        Assert.Equal("head", customer.mRagdoll.ConnectedPart!.Owner.Name);
        Assert.True(Vector3.Distance(customer.mRagdoll.ConnectedPart.Owner.Position, hand.Position) < .15f, "it hangs by its head from the hand");
        Assert.Equal(heldScale, customer.tran.LocalScale.X);

        var before = customer.tran.Position;
        hand.Position += new Vector3(.5f, .2f, 0);
        crowd.Game.Step();
        // The hand moved half a metre sideways and .2 m up; the body follows it sideways but keeps
        // its height.
        Assert.Equal(before.X + .5f, customer.tran.Position.X, tolerance: .05f);
        Assert.Equal(before.Y, customer.tran.Position.Y, tolerance: .001f);

        customer.mRagdoll.Stop_Grab();
        Assert.False(customer.mRagdoll.IsGrabing);
        Assert.Equal(1, customer.tran.LocalScale.X);
    }

    [Fact]
    public void A_customer_swung_about_by_its_head_stands_up_again_with_its_head_on_its_neck()
    {
        var customer = Seat(CustomerType.Pig, seat: 1, AIStateEnum.WaitEat);
        StandBefore(customer, metres: 2);
        var hand = Scene.Spawn("hand");
        hand.Position = customer.tran!.Position + Vector3.Up;
        crowd.Game.Step();
        var head = customer.tran.Child(Griddle.Game.Customers.SceneContract.BodyPaths.Head);
        // The neck position is local to the head's parent and taken before the grab, so it can be
        // compared wherever the body ends up.
        var onItsNeck = head.LocalPosition;

        customer.mRagdoll!.Open_Grab(hand);
        customer.mRagdoll.SwitchTarget(Rig(customer).Muscles[0].Part);
        for (int swing = 0; swing < 30; swing++)
        {
            // The swings cancel out sideways after 30 steps, but the hand climbs .05 m each time,
            // 1.5 m in all, which strains the head joint.
            hand.Position += new Vector3(swing % 2 == 0 ? .3f : -.3f, .05f, 0);
            crowd.Game.Step();
        }

        customer.mRagdoll.Stop_Grab();
        crowd.Game.Wait(2);

        Assert.Equal(1, Rig(customer).PinWeight);
        Assert.True(Vector3.Distance(onItsNeck, head.LocalPosition) < .02f, $"the head stands at {head.LocalPosition}, off its neck at {onItsNeck}");
    }

    [Fact]
    public void Recycling_ends_a_grab_only_when_the_customer_was_held()
    {
        var held = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        var free = Seat(CustomerType.Cattle, seat: 1, AIStateEnum.WaitEat);
        free.tran!.LocalScale = Vector3.One * .9f;
        held.mRagdoll!.Open_Grab(Scene.Spawn("hand"));

        held.mRagdoll.OnDied();
        free.mRagdoll!.OnDied();

        Assert.False(held.mRagdoll.IsGrabing);
        // Ending a grab sets the scale to 1, so a scale still at .9 shows that no grab was ended
        // on the free customer.
        Assert.Equal(.9f, free.tran.LocalScale.X);
    }
}
