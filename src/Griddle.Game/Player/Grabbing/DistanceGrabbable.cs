namespace Griddle.Game.Player;

/// <summary>
/// The grab component of every pickable object, bound to one <see cref="AIGrabbable"/>: the object as a physical thing while it is
/// held, let go, kept in a vessel, left lying or taken out of play.
/// </summary>
public partial class DistanceGrabbable : Component, IAttacker
{
    const string ModelChild = "model", TriggerChild = "trigger", SnapChild = "snap", SnapLeftChild = "snap_left";
    const string AdBadge = "AdUI";

    public string m_materialColorField = "";
    public MeshView? m_renderer;
    public MaterialOverrides? m_mpb;
    public GrableHandTrack? m_handTrack;

    /// <summary>Runs when the object's flight into the hand ends; vessels and frying run it too.</summary>
    public Action? OnGrabMoveEndCallback;

    public bool m_inRange, m_targeted;
    public bool ismove;
    public bool IsFood;
    public bool IsFoodIn;
    public int CookIngNum;
    public bool HasForceReturn;
    public SceneObject? m_originParentT;
    public SceneObject? m_snapOffsetOnHand, m_snapOffsetOnOtherHand;
    public Quaternion m_snapRotationOnHand = Quaternion.Identity;
    public bool guideGrabble;
    public SceneObject? RewardADUI;
    public AIGrabbable mAiGrabbable = new();
    bool hasModel;

    /// <summary>Whether <see cref="Init"/> has bound it to its item model, which it keeps for good.</summary>
    public bool HasModel => hasModel;
    public float grabTime;
    public bool isShine;
    public SceneObject? triggerT;
    public Trigger_Disgrabbable? mTriggerDisgrabbable;
    public Body? mRigidbody;
    public Collider? mCollider;
    public bool isTriggerOnGrab;
    public bool ishit;
    public bool HasbeengrabbedBrief;
    public bool Hasbeengrabbed;
    public Routine? changegrabbedRoutine;
    public readonly Stack<Collider> mTriggerStack = new();
    public float HitTimer;
    public float poscheckTimer;
    public float poscheckInterval = 5;
    public float flashInterval = .5f;
    public float flashIntervalTimer;
    public float guideOutTimer;
    public int MoneyValue;
    public int MoneySeatNo;
    public bool onrubishBorn;

    /// <summary>Where a knife stuck in a plate or bowl would follow; nothing in play sticks it, so it stays none.</summary>
    public SceneObject? mKnifeTargetT;

    public bool IsKnifeFollow => mKnifeTargetT != null;

    public bool IsMove => ismove;

    public bool InRange
    {
        get => m_inRange;
        set
        {
            m_inRange = value;
            RefreshCrosshair();
        }
    }

    public bool Targeted
    {
        get => m_targeted;
        set
        {
            m_targeted = value;
            RefreshCrosshair();
        }
    }

    public AIGrabbable MAIGrabbable => mAiGrabbable;

    public Vector3 AttackPos { get; set; }

    public SceneObject? VictimTrans { get; set; }

    /// <summary>The item's id in the ingredient table, or none before it is set up.</summary>
    public IngredientName Id => mAiGrabbable.mNameEnum;

    /// <summary>Binds the object to its model once, and finds its physical parts.</summary>
    public void Init(int id, SceneObject? snap)
    {
        if (!hasModel)
        {
            mAiGrabbable.Init(this, id);
            hasModel = true;
        }

        mRigidbody = Owner.Get<Body>();
        mCollider = Owner.Get<Collider>();
        triggerT = Owner.Find(TriggerChild);
        mTriggerDisgrabbable = triggerT?.Get<Trigger_Disgrabbable>();
        ishit = false;
        poscheckTimer = Clock.Time;
        if (IsSteak)
            Owner.Get<AISteak>()?.Init();
        Hasbeengrabbed = IsFoodIn = false;
        if (IsAdWeapon())
        {
            RewardADUI = Owner.Find(AdBadge);
            RewardADUI?.IsActive = false;
        }
    }

    protected override void Started()
    {
        m_renderer = (Owner.Find(ModelChild) ?? Owner).GetInChildren<MeshView>();
        m_mpb = new MaterialOverrides();
        m_renderer?.SetOverrides(m_mpb);
        m_originParentT = mAiGrabbable.IsDrop || mAiGrabbable.IsOrigin ? MapManager.Instance.reCreateObjsT : Owner.Parent;
        m_snapOffsetOnHand = Owner.Find(SnapChild);
        m_snapOffsetOnOtherHand = Owner.Find(SnapLeftChild);
        FindHeadsetHighlights();
    }

    protected override void Disabled() => mAiGrabbable.EndFry();

    public void BeComeFood() => IsFood = true;

    public void SetGuideGrabble(bool guided)
    {
        guideGrabble = guided;
        DebugExtra.Log("check SetGuideGrabble " + guided + " : " + Owner.Name);
    }

    public void SetOriginalParent(SceneObject parent) => m_originParentT = parent;

    public bool IsDrawerGun() => Id is IngredientName.cj_gun or IngredientName.cj_rifle;

    /// <summary>A steak or a big steak, whose pieces the knife cuts apart.</summary>
    bool IsSteak => Id is IngredientName.jcsc_steak or IngredientName.tssc_big_steak;

    /// <summary>Shows or hides every model of the object.</summary>
    public void Flash(bool visible)
    {
        m_renderer?.IsEnabled = visible;
        foreach (var view in Owner.GetAllInChildren<MeshView>())
            view.IsEnabled = visible;
    }

    /// <summary>Only the pistol carries hands of its own, shown while it is held.</summary>
    public void SetHandModeldOn(bool on, bool isRight)
    {
        if (Id == IngredientName.cj_gun && Owner.Find("RootRHand") != null)
            Owner.Find(isRight ? "RootRHand" : "RootLHand")?.IsActive = on;
    }
}
