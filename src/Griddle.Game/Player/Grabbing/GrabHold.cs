namespace Griddle.Game.Player;

/// <summary>Who holds an item and by which collider, and whether another hand may take it over.</summary>
public sealed class GrabHold
{
    bool kinematicAtStart;

    /// <summary>The grabber that holds the item, or none.</summary>
    public IGrabber? By { get; private set; }

    /// <summary>The collider by which it was taken.</summary>
    public Collider? ByCollider { get; private set; }

    public bool IsHeld => By != null;

    /// <summary>Another hand may take the item over.</summary>
    public bool AllowsOffhand { get; set; } = true;

    /// <summary>Records the holder and makes the body kinematic.</summary>
    public void Begin(IGrabber hand, Collider? grabPoint, Body? body)
    {
        kinematicAtStart = body?.IsKinematic ?? false;
        (By, ByCollider) = (hand, grabPoint);
        body?.IsKinematic = true;
    }

    public void Forget() => (By, ByCollider) = (null, null);
}
