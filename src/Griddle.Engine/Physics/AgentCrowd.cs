namespace Griddle.Engine.Physics;

/// <summary>
/// The running path agents and obstacles that keep each other off. A walker meeting one in its way goes round it, on the
/// side its goal lies; when its goal lies where the other stands still, it waits at arm's length until the other has moved.
/// One that waits so stands still for those behind it, who wait in turn instead of pressing round it. A walker never waits
/// for one that is on its way itself: two walkers each heading for where the other is (one leaving a seat, the next coming
/// to it) would wait for each other for ever, so they pass instead. Nor does it wait for ever for one that has stopped for
/// good beside its goal (a robber's spot lies beside the line): after a while it walks on to the goal.
/// </summary>
sealed class AgentCrowd
{
    /// <summary>How long a walker waits at arm's length before it walks on to a goal that one standing still keeps.</summary>
    const float MostWaitSeconds = 2;

    readonly List<PathAgent> agents = [];
    readonly List<PathObstacle> obstacles = [];

    public void Join(PathAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    public void Leave(PathAgent agent) => agents.Remove(agent);

    public void Join(PathObstacle obstacle)
    {
        if (!obstacles.Contains(obstacle))
            obstacles.Add(obstacle);
    }

    public void Leave(PathObstacle obstacle) => obstacles.Remove(obstacle);

    /// <summary>The move on the floor that brings the walker from <paramref name="from"/> towards its goal this frame.</summary>
    public Vector3 Step(PathAgent walker, Vector3 from, Vector3 goal, float metres, float seconds)
    {
        var straight = goal - from;
        float left = straight.Length();
        if (left == 0)
            return Vector3.Zero;
        var leg = new Leg(walker, from, goal, metres);
        var way = straight / left;
        bool isTurned = false, isWaiting = false;
        if (walker.Radius > 0)
        {
            foreach (var other in agents)
            {
                if (other != walker && other.IsRunning && other.Radius > 0)
                    KeepOff(new Keeper(other.Owner.Position.Flat, other.Radius, StandsStill(other)));
            }

            foreach (var obstacle in obstacles)
            {
                if (obstacle.Owner != walker.Owner && obstacle.Radius > 0)
                    KeepOff(new Keeper(obstacle.Owner.Position.Flat, obstacle.Radius, IsStill: true));
            }
        }

        walker.WaitedSeconds = isWaiting ? walker.WaitedSeconds + seconds : 0;
        return !isTurned && left <= metres ? straight : way * Math.Min(metres, left);

        void KeepOff(Keeper keeper)
        {
            var (turned, waits) = leg.Around(keeper, way);
            (isTurned, isWaiting, way) = (isTurned || turned != way, isWaiting || waits, turned);
        }
    }

    static bool StandsStill(PathAgent agent) => !agent.HasPath || agent.IsStopped || IsHeldUp(agent);

    /// <summary>Waiting at arm's length for one standing still, and not yet walking on.</summary>
    static bool IsHeldUp(PathAgent agent) => agent.WaitedSeconds is > 0 and < MostWaitSeconds;

    /// <summary>One who keeps the walker off: where it stands, how far round, and whether it stands still there.</summary>
    readonly record struct Keeper(Vector3 At, float Radius, bool IsStill);

    /// <summary>The walker's move of this frame, from where it stands towards its goal.</summary>
    readonly record struct Leg(PathAgent Walker, Vector3 From, Vector3 Goal, float Metres)
    {
        /// <summary>The way on, turned off one that stands within reach ahead; the way unchanged for any other.</summary>
        public (Vector3 Way, bool Waits) Around(Keeper other, Vector3 way)
        {
            if (way == Vector3.Zero)
                return (way, false);
            var toOther = other.At - From;
            float apart = toOther.Length(), reach = Walker.Radius + other.Radius;
            if (apart >= reach + Metres || Vector3.Dot(way, toOther) <= 0 || apart == 0)
                return (way, false);

            var inward = toOther / apart;
            if (other.IsStill && (Goal - other.At).Length() < reach)
                return (Walker.WaitedSeconds < MostWaitSeconds ? apart > reach ? way * ((apart - reach) / Metres) : Vector3.Zero : way, true);

            // Round the other on the goal's side; straight at it, to the walker's right.
            var side = Vector3.Cross(Vector3.Up, inward);
            if (Vector3.Dot(side, Goal - From) < 0)
                side = -side;
            return (side, false);
        }
    }
}
