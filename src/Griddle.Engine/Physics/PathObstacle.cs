namespace Griddle.Engine.Physics;

/// <summary>
/// Keeps the running path agents off a round spot about its object, as an agent standing still does. It stands for a body
/// whose own agent is off, so that others neither walk through it nor into the spot it stands on.
/// </summary>
public sealed class PathObstacle : Component
{
    /// <summary>In metres round its object's centre on the floor.</summary>
    public float Radius { get; set; }

    protected override void Enabled() => World.Shared<AgentCrowd>().Join(this);

    protected override void Disabled() => World.Shared<AgentCrowd>().Leave(this);
}
