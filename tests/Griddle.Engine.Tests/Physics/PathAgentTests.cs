namespace Griddle.Engine.Tests.Physics;

public class PathAgentTests : Playground
{
    readonly PathAgent agent;

    public PathAgentTests() => agent = Scene.Spawn("walker").Add(new PathAgent { Speed = 2, TurnDegreesPerSecond = 180 });

    [Fact]
    public void It_walks_a_straight_level_line_and_knows_the_distance_at_once()
    {
        Assert.Equal(0, agent.RemainingDistance);
        agent.Destination = new(3, 7, 4);
        Assert.Equal(5, agent.RemainingDistance);

        Play(seconds: 1);
        AssertNear(new(1.2f, 0, 1.6f), agent.Owner.Position);
        AssertNear(new(0.6f, 0, 0.8f), agent.Owner.Forward);

        Play(seconds: 2);
        AssertNear(new(3, 0, 4), agent.Owner.Position);
        Assert.Equal((false, 0f, new Vector3(3, 7, 4)), (agent.HasPath, agent.RemainingDistance, agent.Destination));
    }

    [Fact]
    public void Stopping_keeps_the_path_and_turning_can_be_left_to_others()
    {
        (agent.Destination, agent.IsStopped, agent.TurnsObject, agent.BaseOffset) = (new(4, 0, 0), true, false, 0.3f);
        Play(seconds: 1);
        Assert.Equal(4, agent.RemainingDistance);

        agent.IsStopped = false;
        Play(seconds: 1);
        AssertNear(new(2, 0.3f, 0), agent.Owner.Position);
        Assert.Equal(Quaternion.Identity, agent.Owner.Rotation);
    }

    [Fact]
    public void Disabling_clears_the_path_and_the_stop_and_leaves_the_object_alone()
    {
        (agent.Destination, agent.IsStopped) = (new(4, 0, 0), true);

        agent.IsEnabled = false;
        agent.Owner.Position = Vector3.One;
        agent.Destination = new(9, 0, 0);
        Play(seconds: 1);
        Assert.Equal(Vector3.One, agent.Owner.Position);

        agent.IsEnabled = true;
        Assert.Equal((false, false, 0f), (agent.HasPath, agent.IsStopped, agent.RemainingDistance));
    }

    /// <summary>One stands on the way: a walker goes round it and arrives, and one whose goal is taken waits at arm's length.</summary>
    [Fact]
    public void Walkers_go_round_one_who_stands_in_the_way_and_wait_for_a_taken_spot()
    {
        agent.Radius = .3f;
        var standing = Scene.Spawn("stander").At(x: 2).Add(new PathAgent { Radius = .3f });
        float closest = ClosestOnTheWayTo(new(4, 0, 0), standing.Owner);

        AssertNear(new(4, 0, 0), agent.Owner.Position);
        Assert.True(closest > .59f, $"the walker came within {closest} m of the one standing");

        agent.Destination = new(2.1f, 0, 0);
        Play(seconds: 2);
        Assert.Equal(.6f, Vector3.Distance(agent.Owner.Position, standing.Owner.Position), tolerance: .01f);
        Assert.True(agent.HasPath);

        standing.Owner.Position = new(0, 0, 5);
        Play(seconds: 1);
        AssertNear(new(2.1f, 0, 0), agent.Owner.Position);
    }

    /// <summary>
    /// Two walkers each heading for where the other now stands: neither waits for the other, they pass each other and both
    /// arrive, still keeping apart.
    /// </summary>
    [Fact]
    public void Two_walkers_heading_for_each_others_spots_pass_each_other()
    {
        agent.Radius = .3f;
        var other = Scene.Spawn("oncoming").At(x: .7f).Add(new PathAgent { Speed = 2, Radius = .3f });
        (agent.Destination, other.Destination) = (new(.8f, 0, 0), new(-.1f, 0, 0));
        float closest = float.MaxValue;
        for (int frame = 0; frame < 180; frame++)
        {
            Play(seconds: 1 / 60f);
            closest = Math.Min(closest, Vector3.Distance(agent.Owner.Position, other.Owner.Position));
        }

        AssertNear(new(.8f, 0, 0), agent.Owner.Position);
        AssertNear(new(-.1f, 0, 0), other.Owner.Position);
        Assert.True(closest > .59f, $"the two came within {closest} m of each other");
    }

    /// <summary>One who has stopped for good beside the walker's goal is waited for a while, not for ever.</summary>
    [Fact]
    public void A_walker_whose_goal_one_keeps_for_good_walks_on_to_it_after_a_wait()
    {
        agent.Radius = .3f;
        var standing = Scene.Spawn("stander").At(x: 2).Add(new PathAgent { Radius = .3f });
        agent.Destination = new(2.4f, 0, 0);

        Play(seconds: 1.5f);
        Assert.True(agent.HasPath);
        Play(seconds: 2);

        AssertNear(new(2.4f, 0, 0), agent.Owner.Position);
        Assert.False(agent.HasPath);
        AssertNear(new(2, 0, 0), standing.Owner.Position);
    }

    /// <summary>
    /// A chain of waits: the first waits at arm's length for one standing still at its goal, and the second, heading for where
    /// the first now stands, waits behind it at arm's length, standing, instead of pressing round it on the spot. Once the
    /// first walks on the second gets to its goal.
    /// </summary>
    [Fact]
    public void One_waiting_for_another_is_waited_for_in_turn_standing()
    {
        agent.Radius = .3f;
        Scene.Spawn("stander").At(x: 2).Add(new PathAgent { Radius = .3f });
        var second = Scene.Spawn("second").At(x: -1.2f).Add(new PathAgent { Speed = 2, Radius = .3f });
        (agent.Destination, second.Destination) = (new(2.1f, 0, 0), new(1.3f, 0, 0));
        Play(seconds: 1);

        var standsAt = second.Owner.Position;
        float mostMoved = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Play(seconds: 1 / 60f);
            mostMoved = Math.Max(mostMoved, Vector3.Distance(standsAt, second.Owner.Position));
        }

        Assert.Equal(.6f, Vector3.Distance(agent.Owner.Position, second.Owner.Position), tolerance: .01f);
        Assert.True(mostMoved < .001f, $"the second shuffled {mostMoved} m on the spot while it waited");

        Play(seconds: 2);
        AssertNear(new(1.3f, 0, 0), second.Owner.Position);
    }

    /// <summary>
    /// Two stand across the way with a gap too narrow to pass between (two places of a line, and one leaving crosses it):
    /// the walker goes round the pair instead of pressing through the gap, and still arrives.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(.1f)]
    [InlineData(-.2f)]
    public void A_walker_goes_round_two_who_stand_too_close_together_to_pass_between(float offCentre)
    {
        agent.Radius = .3f;
        SceneObject[] pair = [Scene.Spawn("first").At(x: 2, z: offCentre - .4f), Scene.Spawn("second").At(x: 2, z: offCentre + .4f)];
        foreach (var one in pair)
            one.Add(new PathAgent { Radius = .3f });
        float closest = float.MaxValue;
        agent.Destination = new(4, 0, 0);
        for (int frame = 0; frame < 300; frame++)
        {
            Play(seconds: 1 / 60f);
            closest = pair.Min(one => Math.Min(closest, Vector3.Distance(agent.Owner.Position, one.Position)));
        }

        AssertNear(new(4, 0, 0), agent.Owner.Position);
        Assert.True(closest > .59f, $"the walker came within {closest} m of one of the pair, .6 m apart at arm's length");
    }

    /// <summary>
    /// Where no turn both keeps clear and leads on, the walker still moves on and arrives: across a row of three or four
    /// standing too close together to pass between it presses through a gap, and overlapped by two from nearly opposite
    /// sides it steps out sideways. A customer that stood still there would never reach its place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, -.85f, 1, 0, 1, .85f })]
    [InlineData(new[] { 1, -1.275f, 1, -.425f, 1, .425f, 1, 1.275f })]
    [InlineData(new[] { .1f, .5f, -.1f, -.5f })]
    public void A_walker_hemmed_in_with_no_clear_way_round_still_moves_on_and_arrives(float[] standingXz)
    {
        agent.Radius = .3f;
        for (int one = 0; one < standingXz.Length / 2; one++)
            Scene.Spawn($"standing{one}").At(x: standingXz[2 * one], z: standingXz[2 * one + 1]).Add(new PathAgent { Radius = .3f });
        agent.Destination = new(2, 0, 0);
        for (int frame = 0; frame < 180 && agent.HasPath; frame++)
            Play(seconds: 1 / 60f);

        AssertNear(new(2, 0, 0), agent.Owner.Position);
    }

    /// <summary>A body whose own agent is off stands in the way all the same: walkers go round it, and wait for its spot.</summary>
    [Fact]
    public void An_obstacle_is_gone_round_and_its_spot_waited_for_like_one_standing_still()
    {
        agent.Radius = .3f;
        var obstacle = Scene.Spawn("settled").At(x: 2).Add(new PathObstacle { Radius = .3f });
        float closest = ClosestOnTheWayTo(new(4, 0, 0), obstacle.Owner);

        AssertNear(new(4, 0, 0), agent.Owner.Position);
        Assert.True(closest > .59f, $"the walker came within {closest} m of the body");

        agent.Destination = new(2.1f, 0, 0);
        Play(seconds: 1.5f);
        Assert.Equal(.6f, Vector3.Distance(agent.Owner.Position, obstacle.Owner.Position), tolerance: .01f);

        obstacle.IsEnabled = false;
        Play(seconds: 1);
        AssertNear(new(2.1f, 0, 0), agent.Owner.Position);
    }

    /// <summary>Sends the walker off for four seconds and says how near it came to the other on the way.</summary>
    float ClosestOnTheWayTo(Vector3 destination, SceneObject other)
    {
        float closest = float.MaxValue;
        agent.Destination = destination;
        for (int frame = 0; frame < 240; frame++)
        {
            Play(seconds: 1 / 60f);
            closest = Math.Min(closest, Vector3.Distance(agent.Owner.Position, other.Position));
        }

        return closest;
    }
}
