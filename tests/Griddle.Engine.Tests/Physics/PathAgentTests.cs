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
}
