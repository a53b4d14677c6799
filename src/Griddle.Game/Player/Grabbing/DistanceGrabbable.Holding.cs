namespace Griddle.Game.Player;

// Who holds the object: the part of a grabbable that every grabber relies on.
public partial class DistanceGrabbable
{
    bool kinematicAtStart;

    /// <summary>The grabber that holds the object, or none.</summary>
    public IGrabber? grabbedBy { get; private set; }

    /// <summary>The collider by which it was taken.</summary>
    public Collider? grabbedCollider { get; private set; }

    public bool isGrabbed => grabbedBy != null;

    /// <summary>Another hand may take the object over.</summary>
    public bool allowOffhandGrab { get; private set; } = true;

    public void SetAllowOffhand(bool allowed) => allowOffhandGrab = allowed;

    /// <summary>Records the holder and makes the body kinematic.</summary>
    void BaseGrabBegin(IGrabber hand, Collider? grabPoint)
    {
        kinematicAtStart = mRigidbody?.IsKinematic ?? false;
        (grabbedBy, grabbedCollider) = (hand, grabPoint);
        mRigidbody?.IsKinematic = true;
    }

    void ForgetHolder() => (grabbedBy, grabbedCollider) = (null, null);

    /// <summary>Lets go from whichever grabber holds the object.</summary>
    public void ReleaseFromHand() => grabbedBy?.ForceRelease(this);
}
