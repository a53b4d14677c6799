using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// A headset hand. Every frame it looks for an item by the hand or in front of it, pulls a grabbed item into the hand, pours
/// what it holds when the hand turns over, fires a held weapon from the controller's buttons, and reaches out with its stretch
/// module. The game builds only the touch rig, so no headset hand exists in play.
/// </summary>
public sealed partial class DistanceGrabber : HeadsetGrabber
{
    const float NoPlayerReach = 12, ReachBeyondPlayer = 5;

    /// <summary>Metres about the grip point in which an item is taken by the hand itself.</summary>
    public float m_spherecastRadius = .1f;

    /// <summary>An item grabbed with the grip closer than this keeps its pose and does not fly.</summary>
    public float m_noSnapThreshhold = .05f;

    public bool m_useSpherecast;
    public bool m_preventGrabThroughWalls;

    /// <summary>Metres per second of an item flying into the hand.</summary>
    public float m_objectPullVelocity = 10;

    /// <summary>Degrees per second that a flying item turns.</summary>
    public float m_objectPullMaxRotationRate = 360;

    public bool m_movingObjectToHand2;
    public float m_maxGrabDistance;

    /// <summary>The layer of grabbable items; -1 is every layer, for the near search.</summary>
    public int m_grabObjectsInLayer = Layers.Pickable;

    public int m_obstructionLayer = Layers.BulletWall;
    public DistanceGrabber? m_otherHand;
    public DistanceGrabbable? m_target;
    public bool IsTargetDrawer;
    public Collider? m_targetCollider;
    public MeshView? lastOutlineMesh;
    public bool AllowDistanceGrab = true;
    public Body? mRigidbody;
    public SceneObject? mHandModel;
    public Vector3 m_lastForward;

    /// <summary>The held item was poured during this turn of the hand.</summary>
    public bool isDump;

    LaserPointer? mLaserPointer;
    Disgrabber_Stretch? stretch;

    public bool UseSpherecast
    {
        get => m_useSpherecast;
        set
        {
            m_useSpherecast = value;
            GrabVolumeEnable(!value);
        }
    }

    public bool M_movingObjectToHand => m_movingObjectToHand2;

    /// <summary>The held item.</summary>
    public DistanceGrabbable? M_grabbedObj => m_grabbedObj;

    public bool IsLeftHand => m_controller == ControllerHand.Left;

    public LaserPointer MLaserPointer =>
        mLaserPointer ??= IsLeftHand ? CameraManager.Instance.laserPointer_L : CameraManager.Instance.laserPointer;

    public Disgrabber_Stretch m_distanceGrabberStrertch => stretch!;

    static bool InGuidedRound => HamburgGameManager.Instance.mGameMode == GameMode.guidemode;

    protected override void Started()
    {
        base.Started();
        m_maxGrabDistance = m_player?.GetInChildren<Collider>() is { } body ? body.Bounds.Size.Z / 2 + ReachBeyondPlayer : NoPlayerReach;
        m_parentHeldObject = false;
        m_otherHand = Scene.FindComponents<DistanceGrabber>().LastOrDefault(hand => hand != this);
        AllowDistanceGrab = BasicConfigSingle.Inst.MBasicConfig.AllowDistanceGrab;
        HamburgGameManager.Instance.RegisterHandGrabber(this);
        mRigidbody = Owner.Get<Body>();
        stretch = new Disgrabber_Stretch();
        stretch.Init([this]);
    }

    protected override void Tick()
    {
        base.Tick();
        FollowTarget();
        CheckFace2Ground();
        OnUpdate_Handle();
        stretch?.OnUpdate();
    }

    /// <summary>The items either hand aims at stay marked; the one this hand leaves is unmarked unless the other hand has it too.</summary>
    void FollowTarget()
    {
        FindTargetWithOverlapSphere(out var target, out var collider);
        if (target == m_target)
            return;
        m_target?.Targeted = m_otherHand?.m_target == m_target;
        (m_target, m_targetCollider) = (target, collider);
        m_target?.Targeted = true;
    }
}
