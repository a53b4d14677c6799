namespace Griddle.Engine.Physics.Solving;

/// <summary>Two colliders that have met, the older first. It lapses when either is disabled, even for a moment.</summary>
readonly record struct ColliderPair
{
    readonly int firstSerial, secondSerial;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        (firstSerial, secondSerial) = (First.Serial, Second.Serial);
    }

    public Collider First { get; }

    public Collider Second { get; }

    public bool HasLapsed => First.Serial != firstSerial || Second.Serial != secondSerial;

    /// <summary>Grows when the trigger flag of either changes.</summary>
    public int TriggerChanges => First.TriggerChanges + Second.TriggerChanges;

    public bool Equals(ColliderPair other) => firstSerial == other.firstSerial && secondSerial == other.secondSerial;

    public override int GetHashCode() => firstSerial * 7919 + secondSerial;
}
