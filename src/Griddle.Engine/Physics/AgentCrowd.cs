namespace Griddle.Engine.Physics;

/// <summary>
/// The running path agents that keep each other off. A walker meeting one in its way goes round it, on the side its goal
/// lies; when its goal lies where the other stands still, it waits at arm's length until the other has moved. It never
/// waits for one that is on its way itself: two walkers each heading for where the other is (one leaving a seat, the next
/// coming to it) would wait for each other for ever, so they pass instead. Nor does it wait for ever for one that has
/// stopped for good beside its goal (a robber's spot lies beside the line): after a while it walks on to the goal.
/// </summary>
sealed class AgentCrowd
{
    /// <summary>How long a walker waits at arm's length before it walks on to a goal that one standing still keeps.</summary>
    const float MostWaitSeconds = 2;

    readonly List<PathAgent> agents = [];

    public void Join(PathAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    public void Leave(PathAgent agent) => agents.Remove(agent);

    /// <summary>The move on the floor that brings the walker from <paramref name="from"/> towards its goal this frame.</summary>
    public Vector3 Step(PathAgent walker, Vector3 from, Vector3 goal, float metres, float seconds)
    {
        var straight = goal - from;
        float left = straight.Length();
        if (left == 0)
            return Vector3.Zero;
        var way = straight / left;
        bool isTurned = false, isWaiting = false;
        if (walker.Radius > 0)
        {
            foreach (var other in agents)
            {
                var (turned, waits) = Around(walker, other, from, goal, way, metres);
                (isTurned, isWaiting, way) = (isTurned || turned != way, isWaiting || waits, turned);
            }
        }

        walker.WaitedSeconds = isWaiting ? walker.WaitedSeconds + seconds : 0;
        return !isTurned && left <= metres ? straight : way * Math.Min(metres, left);
    }

    static bool StandsStill(PathAgent agent) => !agent.HasPath || agent.IsStopped;

    static bool Keeps(PathAgent walker, PathAgent other) => other != walker && other.IsRunning && other.Radius > 0;

    /// <summary>The way on, turned off an agent that stands within reach ahead; the way unchanged for any other.</summary>
    static (Vector3 Way, bool Waits) Around(PathAgent walker, PathAgent other, Vector3 from, Vector3 goal, Vector3 way, float metres)
    {
        if (!Keeps(walker, other) || way == Vector3.Zero)
            return (way, false);
        var toOther = other.Owner.Position.Flat - from;
        float apart = toOther.Length(), reach = walker.Radius + other.Radius;
        if (apart >= reach + metres || Vector3.Dot(way, toOther) <= 0 || apart == 0)
            return (way, false);

        var inward = toOther / apart;
        if (StandsStill(other) && (goal - other.Owner.Position.Flat).Length() < reach)
            return (walker.WaitedSeconds < MostWaitSeconds ? apart > reach ? way * ((apart - reach) / metres) : Vector3.Zero : way, true);

        // Round the other on the goal's side; straight at it, to the walker's right.
        var side = Vector3.Cross(Vector3.Up, inward);
        if (Vector3.Dot(side, goal - from) < 0)
            side = -side;
        return (side, false);
    }
}
