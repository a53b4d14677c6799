namespace Griddle.Game.Player;

// What the headset hands need of a grab component: the highlight of a targeted item and the hand that holds it.
public partial class DistanceGrabbable
{
    /// <summary>The highlight shown while a headset hand targets the item; most items have none.</summary>
    public GrabbableCrosshair? m_crosshair;

    /// <summary>The scene's headset grab manager, if it has one.</summary>
    public GrabManager? m_crosshairManager;

    /// <summary>The headset grabber that holds the object; none when the touch grabber holds it or nothing does.</summary>
    public DistanceGrabber? mHandGrabber;

    /// <summary>A headset hand pulls the item to its grip point rather than holding it where it closed on it.</summary>
    public bool m_snapPosition, m_snapOrientation;

    /// <summary>Where a snapping item sits in the hand, or none for the grip point itself.</summary>
    public SceneObject? m_snapOffset;

    /// <summary>The colliders a hand can take the item by: its own collider when the scene names none.</summary>
    public Collider[] grabPoints => mCollider is { } own ? [own] : [];

    void FindHeadsetHighlights()
    {
        m_crosshair = Owner.GetInChildren<GrabbableCrosshair>();
        m_crosshairManager = Scene.FindComponent<GrabManager>();
        RefreshCrosshair();
    }

    /// <summary>None while held; targeted when in range and targeted, enabled when only in range.</summary>
    public void RefreshCrosshair()
    {
        m_crosshair?.SetState(isGrabbed ? CrosshairState.Disabled
            : m_inRange && m_targeted ? CrosshairState.Targeted
            : m_inRange ? CrosshairState.Enabled
            : CrosshairState.Disabled);
    }

    void LetGoOfHeadsetHand()
    {
        mHandGrabber?.ForceRelease(this);
        mHandGrabber = null;
    }
}
