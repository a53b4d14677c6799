namespace Griddle.Game.Player;

/// <summary>
/// The base of a headset hand that grabs: it closes on the grip, opens when the grip lets go and hands the item the
/// controller's velocities, moves what it holds every frame, and keeps the player's body from knocking into it.
/// </summary>
public abstract partial class HeadsetGrabber : Component, IGrabber
{
    /// <summary>The grip axis closes the hand above the first and opens it again below the second.</summary>
    public float grabBegin = .55f, grabEnd = .35f;

    public DistanceGrabbable? m_grabbedObj;

    /// <summary>The point that closes on an item.</summary>
    public SceneObject m_gripTransform = null!;

    /// <summary>The hand anchor that the grabber rides on.</summary>
    public SceneObject m_parentTransform = null!;

    public ControllerHand m_controller;
    public SceneObject? m_player;
    public Vector3 m_grabbedObjectPosOff;
    public Quaternion m_grabbedObjectRotOff = Quaternion.Identity;
    public Vector3 m_lastPos;
    public Quaternion m_lastRot = Quaternion.Identity;

    /// <summary>Held items become children of the hand.</summary>
    public bool m_parentHeldObject;

    /// <summary>The hand's grab volumes, switched off while it holds something.</summary>
    public readonly List<Collider> m_grabVolumes = [];

    protected float m_prevFlex;
    protected bool m_grabVolumeEnabled = true;

    public ControllerState Controller => HeadsetInput.Current.Of(m_controller);

    /// <summary>The space the controllers are tracked in, which turns their velocities into the world's.</summary>
    SceneObject? TrackingSpace => m_parentTransform?.Parent;

    protected override void Started()
    {
        m_parentTransform ??= Owner.Parent!;
        m_gripTransform ??= Owner;
        (m_lastPos, m_lastRot) = (Owner.Position, Owner.Rotation);
    }

    /// <summary>The base's frame: grab or let go by the grip, then move what is held.</summary>
    protected override void Tick()
    {
        float flex = Controller.IsConnected ? Controller.GripAxis : 0;
        CheckForGrabOrRelease(m_prevFlex, flex);
        m_prevFlex = flex;
        if (m_grabbedObj != null)
            MoveGrabbedObject(Owner.Position, Owner.Rotation);
        (m_lastPos, m_lastRot) = (Owner.Position, Owner.Rotation);
    }

    protected virtual void CheckForGrabOrRelease(float prevFlex, float flex)
    {
        if (flex >= grabBegin && prevFlex < grabBegin)
            GrabBegin();
        else if (flex <= grabEnd && prevFlex > grabEnd)
            GrabEnd();
    }

    protected virtual void GrabBegin() { }

    protected virtual void MoveGrabbedObject(Vector3 pos, Quaternion rot)
    {
        if (m_grabbedObj is { } held)
            (held.Owner.Position, held.Owner.Rotation) = (pos + rot * m_grabbedObjectPosOff, rot * m_grabbedObjectRotOff);
    }

    /// <summary>Lets go, throwing the item with the controller's velocities as the world sees them.</summary>
    protected virtual void GrabEnd()
    {
        if (m_grabbedObj == null)
            return;
        var turn = TrackingSpace?.Rotation ?? Quaternion.Identity;
        GrabbableRelease(turn * Controller.Velocity, turn * Controller.AngularVelocity);
        GrabVolumeEnable(true);
    }

    protected void GrabbableRelease(Vector3 linearVelocity, Vector3 angularVelocity)
    {
        var item = m_grabbedObj!;
        m_grabbedObj = null;
        item.GrabEnd(linearVelocity, angularVelocity);
        SetPlayerIgnoreCollision(item, ignore: false);
    }

    public virtual void GrabVolumeEnable(bool enabled)
    {
        m_grabVolumeEnabled = enabled;
        foreach (var volume in m_grabVolumes)
            volume.IsEnabled = enabled;
        if (!enabled)
            m_grabCandidates.Clear();
    }

    public virtual void OffhandGrabbed(DistanceGrabbable item)
    {
        if (m_grabbedObj == item)
            GrabbableRelease(Vector3.Zero, Vector3.Zero);
    }

    public void ForceRelease(DistanceGrabbable item)
    {
        if (m_grabbedObj != null && m_grabbedObj == item)
            GrabEnd();
    }

    public virtual void BreakFlyGrabbed(DistanceGrabbable item) => ForceRelease(item);

    /// <summary>The player's own colliders pass through the held item, so that holding it close does not shove the player.</summary>
    protected void SetPlayerIgnoreCollision(DistanceGrabbable item, bool ignore)
    {
        if (m_player == null)
            return;
        var mine = m_player.GetAllInChildren<Collider>();
        foreach (var theirs in item.Owner.GetAllInChildren<Collider>(includeInactive: true))
        {
            foreach (var collider in mine)
                collider.Ignore(theirs, ignore);
        }
    }
}
