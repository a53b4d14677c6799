namespace Griddle.Engine.Physics;

/// <summary>
/// Walks its object over a level floor in a straight line, round the other agents in its way. While it is disabled it never
/// moves the object, and others walk through where it stands.
/// </summary>
public sealed class PathAgent : Component
{
    Vector3? destination;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float TurnDegreesPerSecond { get; set; } = 120;

    /// <summary>Whether the agent turns its object to face the way it walks.</summary>
    public bool TurnsObject { get; set; } = true;

    public float FloorHeight { get; set; }

    /// <summary>How far above the floor the object is kept.</summary>
    public float BaseOffset { get; set; }

    /// <summary>
    /// In metres round its centre on the floor: how far it keeps other agents off as it walks, and they it. With 0 it walks
    /// through everyone, and everyone through it.
    /// </summary>
    public float Radius { get; set; }

    /// <summary>Halts the walk and keeps the path. Disabling clears it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How long, without a break, it has been held up by one who keeps its goal.</summary>
    internal float WaitedSeconds { get; set; }

    /// <summary>From setting a destination until reaching it.</summary>
    public bool HasPath { get; private set; }

    /// <summary>
    /// The last one set, also once it is reached; with none, where the object stands. A disabled agent takes none.
    /// </summary>
    public Vector3 Destination
    {
        get => destination ?? Owner.Position;
        set
        {
            if (IsRunning)
                (destination, HasPath) = (value, true);
        }
    }

    /// <summary>Measured along the floor; 0 with no path.</summary>
    public float RemainingDistance => HasPath ? (Destination - Owner.Position).Flat.Length() : 0;

    public void ClearPath() => (destination, HasPath) = (null, false);

    protected override void Enabled() => World.Shared<AgentCrowd>().Join(this);

    protected override void Tick()
    {
        var position = Owner.Position.Flat;
        if (HasPath && !IsStopped)
        {
            var goal = Destination.Flat;
            var step = World.Shared<AgentCrowd>().Step(this, position, goal, Speed * Clock.Delta, Clock.Delta);
            Face(step);
            position = step == goal - position ? goal : position + step;
            HasPath = position != goal;
        }

        position.Y = FloorHeight + BaseOffset;
        if (!PoseTolerance.Same(position, Owner.Position))
            Owner.Position = position;
    }

    protected override void Disabled()
    {
        ClearPath();
        IsStopped = false;
        World.Shared<AgentCrowd>().Leave(this);
    }

    void Face(Vector3 way)
    {
        if (TurnsObject && way.Normalized != Vector3.Zero)
            Owner.Rotation = Quaternion.TurnTowards(Owner.Rotation, Quaternion.Facing(way), TurnDegreesPerSecond * Clock.Delta);
    }
}
