namespace Griddle.Game.Player;

/// <summary>On a hand's grab volume: marks the items whose colliders come inside it as in reach.</summary>
public sealed class GrabManager : Component
{
    public Collider? m_grabVolume;

    /// <summary>The outline colours of an item in reach, aimed at and out of reach, set by the scene; nothing draws outlines by them.</summary>
    public Color OutlineColorInRange, OutlineColorHighlighted, OutlineColorOutOfRange;

    protected override void Created() => m_grabVolume = Owner.Get<Collider>();

    protected override void TriggerEntered(Collider other) => Mark(other, inRange: true);

    protected override void TriggerExited(Collider other) => Mark(other, inRange: false);

    static void Mark(Collider other, bool inRange)
    {
        if (other.Owner.GetInChildren<DistanceGrabbable>() is { } item)
            item.InRange = inRange;
    }
}
