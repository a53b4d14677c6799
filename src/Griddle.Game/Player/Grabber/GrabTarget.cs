namespace Griddle.Game.Player;

/// <summary>The item that the touch hand aims at, which the next grab takes, and the collider that it was found by.</summary>
public sealed class GrabTarget
{
    public DistanceGrabbable? Item { get; set; }

    public Collider? Collider { get; set; }

    /// <summary>Aims at a new winner of a pick; an old one is no longer marked as aimed at.</summary>
    public void Target(DistanceGrabbable winner, Collider collider)
    {
        if (winner == Item || !winner.IsEnabled)
            return;
        Item?.Targeted = false;
        (Item, Collider) = (winner, collider);
        winner.Targeted = true;
    }
}
