namespace Griddle.Game.Player;

/// <summary>
/// The touch grabber, the one hand of the touch game: it takes, puts, uses, throws and puts back every pickable item, driven by
/// the finger rays of the touch controls.
/// </summary>
public sealed partial class MouseInputGrabber : Component, IGrabber
{
    const float HandSoundVolume = .8f;

    public IngredientName curIngredientName;
    public Speaker? assHand;
    public string? pickupClip, putdownClip;
    public MobileBtnType curInteractBtnType = MobileBtnType.None;
    public float m_spherecastRadius = .05f;
    public float m_noSnapThreshhold = .05f;
    public bool m_useSpherecast;
    public bool m_preventGrabThroughWalls;
    public float m_objectPullVelocity = 10;
    public float m_objectPullMaxRotationRate = 360;

    /// <summary>An item is on its way into the hand.</summary>
    public bool m_movingObjectToHand2;

    public float m_maxGrabDistance, m_maxPutDistance;
    public int m_grabObjectsLayer = Layers.PickMask;
    public int rayPutLayerMask = Layers.PutMask;
    public DistanceGrabbable? m_target;
    public bool IsTargetDrawer;
    public Collider? m_targetCollider, targetInteractColl;
    public bool AllowDistanceGrab = true;

    /// <summary>The right hand's hold point: held items ride on it, and reach is measured from it.</summary>
    public SceneObject mHandHoldTR = null!;

    public bool IsLeftHand;
    public SceneObject? skinParentL, skinParentR;
    public bool fingerRayHold;
    public bool doGrab;

    /// <summary>The item that the spotlight tutorial points at, read from the tutorial at each tap of an empty hand.</summary>
    public DistanceGrabbable? tutorialDG;
    public int ThisGameGrabNum;
    public int WeakGuideNeededNum = 1;
    public Routine? FlyToHandCor, GrabbedFlyCor, InterActiveMoveCor, GrabObjUpdateCor;
    public CastHit rayHit;
    public SceneObject? extraCheckObj;
    public int extraCheckLayerMaskFood = 1 << Layers.Pour, extraCheckLayerMaskWeaponWeapon = 1 << Layers.Pour;

    /// <summary>Runs after the next put: the spotlight tutorial's step.</summary>
    public Action? StrongAction;

    DistanceGrabbable? held;

    /// <summary>The held item, or none.</summary>
    public DistanceGrabbable? M_grabbedObj => held;

    public IReadOnlyDictionary<int, string> handIndexWithName => HandPaths.Skins;

    /// <summary>The hands that animate what this grabber does.</summary>
    public static HandAnimManager? Hands => HamburgGameManager.Instance.PlayerHandAnimManager;

    static GameData Tuning => Config.GameSetData;

    protected override void Started()
    {
        assHand = Owner.GetOrAdd<Speaker>();
        assHand.Volume = HandSoundVolume;
        m_maxGrabDistance = Tuning.PickRayLength;
        m_maxPutDistance = Tuning.DropRayLength;
        AllowDistanceGrab = BasicConfigSingle.Inst.MBasicConfig.AllowDistanceGrab;
        HamburgGameManager.Instance.MouseGrabber = this;
        SwitchHandModel();
    }

    protected override void Tick()
    {
        if (UIMobile.inUseMode && held != null && fingerRayHold)
            TryFingerRayUpdate();
        targetInteractColl = null;
        FindTriggerInteractives();
        if (held == null)
            UIMobile.instance?.EnableHandBtn(targetInteractColl != null || m_target != null);
    }

    /// <summary>A finger held on the view does not survive the game losing the screen: the gun stops firing.</summary>
    protected override void AppPaused(bool isPaused)
    {
        if (isPaused)
            fingerRayHold = false;
    }

    /// <summary>Dresses both hands in the saved skin; one that is not known wears the first.</summary>
    public void SwitchHandModel()
    {
        int saved = PlayerProp.Inst.mPlayerData.PlayerData_handindex;
        // A saved index without a skin would throw here and leave the touch rig half set up: it wears the first skin instead.
        string skin = handIndexWithName.GetValueOrDefault(saved) ?? handIndexWithName[0];
        foreach (var parent in new[] { skinParentL, skinParentR })
        {
            if (parent == null)
                continue;
            foreach (var child in parent.Children)
                child.IsActive = child.Name == skin;
        }
    }

    public void PlayPickupClip() => PlayHandSound(pickupClip);

    public static IngredientName GetIngredientName(DistanceGrabbable? dg) => dg?.Id ?? IngredientName.none;

    /// <summary>Ends the grab if this grabber holds exactly that item.</summary>
    public void ForceRelease(DistanceGrabbable item)
    {
        if (held != item)
            return;
        StopFlights();
        GrabEnd();
    }

    void PlayHandSound(string? clip)
    {
        if (clip != null && AudioManager.Check_AudioClipNameInFolder(clip) is { } sound)
            assHand?.PlayOneShot(sound);
    }
}
