namespace Griddle.Engine.Physics;

/// <summary>
/// The running path agents and obstacles that keep each other off. A walker meeting others in its way turns as little as
/// it must for a step that brings it nearer than arm's length to none of them, so it goes round one, and round two that
/// stand too close together to pass between; when its goal lies where another stands still, it waits at arm's length
/// until the other has moved. One that waits so stands still for those behind it, who wait in turn instead of pressing
/// round it. A walker never waits for one that is on its way itself: two walkers each heading for where the other is (one
/// leaving a seat, the next coming to it) would wait for each other for ever, so they pass instead. Nor does it wait for
/// ever for one that has stopped for good beside its goal (a robber's spot lies beside the line): after a while it walks
/// on to the goal.
/// </summary>
sealed class AgentCrowd
{
    /// <summary>How long a walker waits at arm's length before it walks on to a goal that one standing still keeps.</summary>
    const float MostWaitSeconds = 2;

    /// <summary>In degrees: the turns off the straight way that a walker tries, smallest first, on either side.</summary>
    const float TurnDegrees = 15;

    /// <summary>
    /// In degrees: a turn this far off the way or further leads on only by going back, and the walker, turned to its goal again
    /// the next frame, went to and fro on the spot for good.
    /// </summary>
    const float MostTurnDegrees = 90;

    /// <summary>In metres: how far on a walker looks for a way that stays clear of those near.</summary>
    const float LookAheadMetres = 1;

    /// <summary>In metres: so little of a step towards a keeper that it changes nothing to be seen.</summary>
    const float Slack = 1e-5f;

    readonly List<PathAgent> agents = [];
    readonly List<PathObstacle> obstacles = [];
    readonly List<Keeper> keepers = [];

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
        GatherKeepers(walker);
        var leg = new Leg(walker, from, goal, Math.Min(metres, left));
        var (move, waits) = leg.UpToAWait(keepers, straight / left);
        walker.WaitedSeconds = waits ? walker.WaitedSeconds + seconds : 0;
        return leg.LeastTurnedClear(keepers, move);
    }

    /// <summary>Those who keep the walker off this frame; none for a walker that keeps no room.</summary>
    void GatherKeepers(PathAgent walker)
    {
        keepers.Clear();
        if (walker.Radius <= 0)
            return;
        foreach (var other in agents)
        {
            if (other != walker && other.IsRunning && other.Radius > 0)
                keepers.Add(new Keeper(other.Owner.Position.Flat, other.Radius, StandsStill(other)));
        }

        foreach (var obstacle in obstacles)
        {
            if (obstacle.Owner != walker.Owner && obstacle.Radius > 0)
                keepers.Add(new Keeper(obstacle.Owner.Position.Flat, obstacle.Radius, IsStill: true));
        }
    }

    static bool StandsStill(PathAgent agent) => !agent.HasPath || agent.IsStopped || IsHeldUp(agent);

    /// <summary>Waiting at arm's length for one standing still, and not yet walking on.</summary>
    static bool IsHeldUp(PathAgent agent) => agent.WaitedSeconds is > 0 and < MostWaitSeconds;

    /// <summary>One who keeps the walker off: where it stands, how far round, and whether it stands still there.</summary>
    readonly record struct Keeper(Vector3 At, float Radius, bool IsStill);

    /// <summary>The walker's move of this frame, from where it stands towards its goal, at most <paramref name="Metres"/> long.</summary>
    readonly record struct Leg(PathAgent Walker, Vector3 From, Vector3 Goal, float Metres)
    {
        /// <summary>
        /// The straight move, cut short at arm's length from one standing still on the goal, and whether it was so cut. One
        /// waited for long enough is walked on to.
        /// </summary>
        public (Vector3 Move, bool Waits) UpToAWait(List<Keeper> keepers, Vector3 way)
        {
            var move = way * Metres;
            bool waits = false;
            foreach (var keeper in keepers)
            {
                if (!KeepsTheGoal(keeper) || Vector3.Dot(way, keeper.At - From) <= 0)
                    continue;
                float apart = (keeper.At - From).Length(), reach = Walker.Radius + keeper.Radius;
                if (apart >= reach + Metres)
                    continue;
                waits = true;
                if (Walker.WaitedSeconds < MostWaitSeconds)
                    move = way * Math.Clamp(Math.Min(move.Length(), apart - reach), 0, Metres);
            }

            return (move, waits);
        }

        /// <summary>Whether the move brings the walker nearer than arm's length to none it keeps off.</summary>
        public bool IsClear(List<Keeper> keepers, Vector3 move)
        {
            foreach (var keeper in keepers)
            {
                if (IsWalkedOnTo(keeper))
                    continue;
                var toOther = keeper.At - From;
                float apart = toOther.Length();
                if (apart == 0 || apart >= Walker.Radius + keeper.Radius + Metres)
                    continue;
                float room = Math.Max(0, apart - Walker.Radius - keeper.Radius);
                if (Vector3.Dot(move, toOther / apart) > room + Slack)
                    return false;
            }

            return true;
        }

        /// <summary>
        /// The move turned as little as will keep it clear and lead on past those near, first to the side away from those in the
        /// way; failing that the plain step round each one near in turn.
        /// </summary>
        public Vector3 LeastTurnedClear(List<Keeper> keepers, Vector3 move)
        {
            if (move == Vector3.Zero)
                return move;
            var away = AwaySide(keepers, move);
            for (float degrees = 0; degrees < MostTurnDegrees; degrees += TurnDegrees)
            {
                foreach (float side in (ReadOnlySpan<float>)[away, -away])
                {
                    var turned = Quaternion.Around(Vector3.Up, side * degrees) * move;
                    if (IsClear(keepers, turned) && LeadsOn(keepers, turned))
                        return turned;
                }
            }

            // Hemmed in by a row too tight to pass or by two from either side, a walker left with no move, or one that is only
            // clear for this step, stood or jittered there for good and never reached its place: it presses on past them.
            return StepRound(keepers, move);
        }

        /// <summary>
        /// The move sent sideways round each one that stands within reach ahead, on the side where the goal lies, one after the
        /// other; unturned past any other.
        /// </summary>
        Vector3 StepRound(List<Keeper> keepers, Vector3 move)
        {
            float metres = move.Length();
            var way = move / metres;
            foreach (var keeper in keepers)
            {
                var toOther = keeper.At - From;
                float apart = toOther.Length();
                if (KeepsTheGoal(keeper) || apart == 0 || apart >= Walker.Radius + keeper.Radius + Metres || Vector3.Dot(way, toOther) <= 0)
                    continue;
                var side = Vector3.Cross(Vector3.Up, toOther / apart);
                way = Vector3.Dot(side, Goal - From) < 0 ? -side : side;
            }

            return way * metres;
        }

        /// <summary>
        /// Whether the way of the move stays an arm's length off each one standing near for a while yet, so that the walker
        /// turns early round two who stand too close together to pass between instead of walking into the gap. One on its way
        /// will have moved on, and one who keeps the goal is left out: the walker goes straight up to it and waits.
        /// </summary>
        bool LeadsOn(List<Keeper> keepers, Vector3 move)
        {
            var way = move.Normalized;
            float ahead = Math.Min(LookAheadMetres, (Goal - From).Length());
            foreach (var keeper in keepers)
            {
                if (!keeper.IsStill || KeepsTheGoal(keeper))
                    continue;
                var toOther = keeper.At - From;
                float along = Vector3.Dot(way, toOther);
                if (along <= 0)
                    continue;
                float nearest = (toOther - way * Math.Min(along, ahead)).Length();
                if (nearest < Walker.Radius + keeper.Radius)
                    return false;
            }

            return true;
        }

        /// <summary>
        /// +1 or -1, the turn about the up axis that leads off those the move runs into, weighed by how near they are; round one
        /// straight ahead, to the walker's right.
        /// </summary>
        float AwaySide(List<Keeper> keepers, Vector3 move)
        {
            var ahead = move.Normalized;
            var right = Vector3.Cross(ahead, Vector3.Up);
            float lean = 0;
            foreach (var keeper in keepers)
            {
                var toOther = keeper.At - From;
                float apart = toOther.Length();
                if (apart > 0 && Vector3.Dot(ahead, toOther) > 0 && apart < Walker.Radius + keeper.Radius + Metres)
                    lean += Vector3.Dot(right, toOther) / (apart * apart);
            }

            float rightTurn = Vector3.Dot(Quaternion.Around(Vector3.Up, 90) * ahead, right) > 0 ? 1 : -1;
            return lean > 0 ? -rightTurn : rightTurn;
        }

        bool KeepsTheGoal(Keeper keeper) => keeper.IsStill && (Goal - keeper.At).Length() < Walker.Radius + keeper.Radius;

        /// <summary>One standing still on the goal that the walker has waited for long enough, and now walks on to.</summary>
        bool IsWalkedOnTo(Keeper keeper) => KeepsTheGoal(keeper) && Walker.WaitedSeconds >= MostWaitSeconds;
    }
}
