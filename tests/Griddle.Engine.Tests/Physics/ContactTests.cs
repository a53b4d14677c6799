/*
 * Listens to contact events on both sides of a collision and compares the log of touches, leaves
 * and trigger entries in order. An Ear on each object records what it hears, and Take hands over
 * the log and empties it, so successive checks see just the newer events.
 */
namespace Griddle.Engine.Tests.Physics;

public class ContactTests : Playground
{
    [Fact]
    public void A_landing_is_one_contact_for_each_side_which_lasts_through_sleep_until_the_thing_is_picked_up()
    {
        var floor = Floor.Add<Ear>();
        var body = Drop(new SceneObject("dish").At(1, 0.25f).With(Cube("part")));
        var dish = body.Owner.Add<Ear>();

        Play(seconds: 2);
        Assert.Equal(("touch floor", "touch dish"), (dish.Take(), floor.Take()));
        Assert.True(body.IsSleeping && dish.Stays > 0);
        AssertNear(Vector3.Up, dish.LastBegun.Normal);
        AssertNear(Vector3.Down, floor.LastBegun.Normal);
        // The part falls 0.2 m before touching, so it arrives at √(2 * 9.81 * 0.2), about 2 m/s.
        AssertNear(new(0, -2, 0), floor.LastBegun.RelativeVelocity, 0.25f);
        AssertNear(new(1, 0, 0), dish.LastBegun.Point, Side);

        body.IsKinematic = true;
        // Becoming a trigger ends the solid contact and starts an overlap, so the dish hears both,
        // in that order.
        body.Owner.Child("part").Require<Collider>().IsTrigger = true;
        Step();
        Assert.Equal("leave floor, enter floor", dish.Take());
    }

    [Fact]
    public void A_bouncing_ball_touches_and_leaves_but_a_deactivated_one_goes_unheard()
    {
        var floor = Floor.Add<Ear>();
        var ball = Drop(new SceneObject("ball").At(y: 0.55f).With(new SphereCollider { Radius = 0.05f, Bounce = 0.7f })).Owner;

        // The ball lands after 0.32 s at 3.1 m/s, leaves at 0.7 of that and peaks 0.22 s later,
        // near 0.05 + 0.49 * 0.5 = 0.3. The check falls at that peak.
        Play(seconds: 0.54f);
        Assert.Equal("touch ball, leave ball", floor.Take());
        Assert.Equal(0.3f, ball.Position.Y, 0.05f);

        Play(seconds: 4);
        Assert.EndsWith("touch ball", floor.Take());
        ball.IsActive = false;
        Step();
        Assert.Empty(floor.Take());
    }
}
