using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// The touch grabber, the one hand of the touch game: it takes, puts, uses, throws and puts back every pickable item, driven by
/// the finger rays of the touch controls. It ties together the small parts that do that work and keeps the names that the rest
/// of the game calls them by.
/// </summary>
public sealed class MouseInputGrabber : Component, IGrabber
{
    static readonly IngredientName[] JudgedIngredients = IngredientTraits.Where(row => row.JudgedInHand);

    readonly TouchHold hold = new();
    readonly GrabTarget aim = new();
    readonly TouchReach reach = new();
    readonly HandSounds sounds = new();
    readonly HeldButtons buttons;
    readonly HandSkins skins = new();
    readonly TapExtraRay extra;
    readonly CentreViewProbe centre;
    readonly HeldItemMoves moves;
    readonly HeldItemUse use;
    readonly HeldRelease release;
    readonly TouchGrab grab;
    readonly EmptyHandPicks picks;
    readonly HeldItemTap heldTap;
    readonly SwitchTap switches;
    readonly FingerTaps taps;
    readonly ForwardSearches searches;
    Disgrabber_Stretch? stretch;

    public MouseInputGrabber()
    {
        buttons = new HeldButtons(hold);
        extra = new TapExtraRay(hold, reach);
        centre = new CentreViewProbe(hold, aim, reach, buttons, extra);
        moves = new HeldItemMoves(this, hold, reach);
        use = new HeldItemUse(hold, reach, moves);
        release = new HeldRelease(this, hold, sounds, buttons, moves);
        grab = new TouchGrab(this, this, hold, aim, sounds, release, PlayKeptTap);
        picks = new EmptyHandPicks(hold, aim, reach, grab, buttons);
        heldTap = new HeldItemTap(hold, reach, buttons, extra, use, release);
        switches = new SwitchTap(this, reach);
        taps = new FingerTaps(hold, reach, extra, picks, heldTap, switches, release);
        searches = new ForwardSearches(hold, reach, buttons, extra, centre, heldTap);
    }

    /// <summary>The taken item has arrived in the hand: a tap made while it flew in acts now.</summary>
    void PlayKeptTap() => taps.PlayKeptTap();

    /// <summary>Further than this from the hand only a dying customer's loot may be fetched.</summary>
    public const float LongReach = TouchHold.LongReach;

    /// <summary>The hands that animate what this grabber does.</summary>
    public static HandAnimManager? Hands => HamburgGameManager.Instance.PlayerHandAnimManager;

    static GameData Tuning => Config.GameSetData;

    // The held item and its buttons.
    public DistanceGrabbable? M_grabbedObj => hold.Item;

    public IngredientName curIngredientName => buttons.Ingredient;

    public MobileBtnType curInteractBtnType => buttons.ButtonType;

    /// <summary>An item is on its way into the hand.</summary>
    public bool m_movingObjectToHand2 { get => hold.IsMoving; set => hold.IsMoving = value; }

    /// <summary>
    /// A grab, a put, a throw or a put-back is under way, or a tap made meanwhile is still to act: the hand takes no new order until
    /// it is done.
    /// </summary>
    public bool IsBusy => hold.IsMoving || release.IsLettingGo || taps.HasTapAfterRelease;

    /// <summary>The right hand's hold point: held items ride on it, and reach is measured from it.</summary>
    public SceneObject mHandHoldTR { get => hold.Point; set => hold.Point = value; }

    public bool IsLeftHand { get => hold.IsLeft; set => hold.IsLeft = value; }

    public bool m_useSpherecast { get => hold.UsesSpherecast; set => hold.UsesSpherecast = value; }

    /// <summary>Blocks the base grab volumes.</summary>
    public bool UseSpherecast { get => m_useSpherecast; set => m_useSpherecast = value; }

    // The sounds and the skins.
    public Speaker? assHand => sounds.Speaker;

    public string? pickupClip { get => sounds.PickupClip; set => sounds.PickupClip = value; }

    public string? putdownClip { get => sounds.PutdownClip; set => sounds.PutdownClip = value; }

    public IReadOnlyDictionary<int, string> handIndexWithName => HandSkins.Names;

    public SceneObject? skinParentL { get => skins.LeftParent; set => skins.LeftParent = value; }

    public SceneObject? skinParentR { get => skins.RightParent; set => skins.RightParent = value; }

    // The rays' reach and layers.
    public float m_maxGrabDistance { get => reach.GrabDistance; set => reach.GrabDistance = value; }

    public float m_maxPutDistance { get => reach.PutDistance; set => reach.PutDistance = value; }

    public int m_grabObjectsLayer { get => reach.GrabLayers; set => reach.GrabLayers = value; }

    public int rayPutLayerMask { get => reach.PutLayers; set => reach.PutLayers = value; }

    public float m_spherecastRadius { get => reach.SphereRadius; set => reach.SphereRadius = value; }

    public int extraCheckLayerMaskFood { get => extra.FoodLayers; set => extra.FoodLayers = value; }

    public int extraCheckLayerMaskWeaponWeapon { get => extra.WeaponLayers; set => extra.WeaponLayers = value; }

    // What the hand aims at, and what the rays found.
    public DistanceGrabbable? m_target { get => aim.Item; set => aim.Item = value; }

    public Collider? m_targetCollider { get => aim.Collider; set => aim.Collider = value; }

    /// <summary>The item that the spotlight tutorial points at, read from the tutorial at each tap of an empty hand.</summary>
    public DistanceGrabbable? tutorialDG => picks.TutorialItem;

    public Collider? targetInteractColl => centre.Found;

    public CastHit rayHit => centre.LastHit;

    public SceneObject? extraCheckObj => extra.Found;

    public bool fingerRayHold => taps.FingerRayHold;

    // Grabs, routines and the spotlight tutorial's step.
    public int ThisGameGrabNum => grab.ThisGameGrabNum;

    public int WeakGuideNeededNum { get => grab.WeakGuideNeededNum; set => grab.WeakGuideNeededNum = value; }

    public Routine? FlyToHandCor => grab.FlyToHandCor;

    public Routine? GrabbedFlyCor => grab.GrabbedFlyCor;

    public Routine? InterActiveMoveCor => moves.InterActiveMoveCor;

    public Routine? GrabObjUpdateCor => moves.GrabObjUpdateCor;

    /// <summary>Runs after the next put: the spotlight tutorial's step.</summary>
    public Action? StrongAction { get => release.StrongAction; set => release.StrongAction = value; }

    /// <summary>The hand's stretch module. The touch grabber is no headset grabber, so its module has no owner and stays idle.</summary>
    public Disgrabber_Stretch m_distanceGrabberStrertch => stretch ??= NewStretch();

    // Settings that the touch hand keeps but never reads.
    public bool AllowDistanceGrab { get; set; } = true;

    public float m_noSnapThreshhold { get; set; } = .05f;

    public bool m_preventGrabThroughWalls { get; set; }

    public float m_objectPullVelocity { get; set; } = 10;

    public float m_objectPullMaxRotationRate { get; set; } = 360;

    public bool IsTargetDrawer { get; set; }

    public bool doGrab { get; set; }

    /// <summary>Never read: the layers that would block a grab.</summary>
    public int m_obstructionLayer { get; set; }

    /// <summary>Never read: the left hand's hold point and the last outlined mesh.</summary>
    public SceneObject? mHandHoldTL { get; set; }

    public SceneObject? lastOutlineMesh { get; set; }

    /// <summary>Only chose the colour of a debug ray.</summary>
    public DistanceGrabbable? tempTar { get; set; }

    /// <summary>Never started: the knife's chopping tween.</summary>
    public Tween? KnifeTweener { get; set; }

    protected override void Started()
    {
        sounds.Attach(Owner);
        reach.ReadFrom(Tuning);
        AllowDistanceGrab = BasicConfigSingle.Inst.MBasicConfig.AllowDistanceGrab;
        HamburgGameManager.Instance.MouseGrabber = this;
        SwitchHandModel();
    }

    protected override void Tick()
    {
        taps.PlayTapAfterRelease();
        if (UIMobile.inUseMode && hold.Item != null && taps.FingerRayHold)
            use.TryFingerRayUpdate();
        centre.Look();
        if (hold.Item == null)
            UIMobile.instance?.EnableHandBtn(centre.Found != null || aim.Item != null);
    }

    /// <summary>A finger held on the view does not survive the game losing the screen: the gun stops firing.</summary>
    protected override void AppPaused(bool isPaused)
    {
        if (isPaused)
            taps.FingerRayHold = false;
    }

    public void SwitchHandModel() => skins.SwitchHandModel();

    public void PlayPickupClip() => sounds.PlayPickup();

    public static IngredientName GetIngredientName(DistanceGrabbable? dg) => dg?.Id ?? IngredientName.none;

    /// <summary>Ends the grab if this grabber holds exactly that item.</summary>
    public void ForceRelease(DistanceGrabbable item)
    {
        if (hold.Item != item)
            return;
        grab.StopFlights();
        release.GrabEnd();
    }

    // The finger on the view.
    public void TryFingerRayDown(Ray ray) => taps.TryFingerRayDown(ray);

    public void OnFingerUp() => taps.OnFingerUp();

    public void TryFingerRayUp(Ray ray) => taps.TryFingerRayUp(ray);

    public bool FingerRayWithNoGrabbedTutorial(Ray ray) => picks.FingerRayWithNoGrabbedTutorial(ray);

    public bool FingerRayWithNoGrabbed(Ray ray) => picks.FingerRayWithNoGrabbed(ray);

    public bool FingerRayWithNoGrabbedForRubish(Ray ray) => picks.FingerRayWithNoGrabbedForRubish(ray);

    public void PauseToShowForm(int formID) => EmptyHandPicks.PauseToShowForm(formID);

    public void FingerRayWithGrabbed(Ray ray) => heldTap.FingerRayWithGrabbed(ray);

    public bool CamRayHitsPutArea() => centre.CamRayHitsPutArea();

    // Taking an item.
    public void GrabBegin() => grab.GrabBegin();

    public void ForcePickUpGrabble(DistanceGrabbable item) => picks.ForcePickUpGrabble(item);

    public void GrabVolumeEnable(bool enabled) => hold.EnableGrabVolumes(enabled);

    public void OffhandGrabbed(DistanceGrabbable item)
    {
        ForceRelease(item);
        Log.Info("check OffhandGrabbed.");
    }

    public void BreakFlyGrabbed(DistanceGrabbable item) => grab.BreakFlyGrabbed(item);

    public static (Vector3 Position, Quaternion Rotation) HeldPose(DistanceGrabbable item) => TouchGrab.HeldPose(item);

    public void SetUpMobileBtnView() => buttons.SetUpMobileBtnView();

    // Using the held item, and letting it go.
    public void OnClickDown() { }

    public void OnClickOperateDown(Vector3 point, DistanceGrabbable? tar) => use.OnClickOperateDown(point, tar);

    public void OnHoldOperateBtn(Vector3 point) => use.OnHoldOperateBtn(point);

    public void OnClickOperateUp() => use.OnClickOperateUp();

    public void StartPutTween(Vector3 pointPos, Quaternion pointQua) => release.StartPutTween(pointPos, pointQua);

    public void ThrowGrabedObjToDir(Vector3 aimPos) => release.ThrowGrabedObjToDir(aimPos);

    public void ThrowGrabedObjFwd() => release.ThrowGrabedObjFwd();

    public void OnClickDropDown() => release.OnClickDropDown();

    public void GrabEnd() => release.GrabEnd();

    public void GrabEndWithVel(Vector3 lineVel, Vector3 angVel) => release.GrabEndWithVel(lineVel, angVel);

    public void CleanHand() => release.CleanHand();

    // Queries and variants that nothing calls in play.
    public bool CurGrabIsFinshedFood() => hold.Item?.MAIGrabbable.IsFinish == true;

    public bool CurGrabIsJudgeIngredient() => hold.Item != null && JudgedIngredients.Contains(hold.Item.Id);

    public bool isAimingTarget() => aim.Item != null;

    public bool WeakIsActivate() => ThisGameGrabNum < WeakGuideNeededNum;

    public static DistanceGrabbable? HitInfoToGrabbable(CastHit hit) => TouchHits.ItemOf(hit.Collider);

    /// <summary>Asks the automatic placement about a target; true takes it into the hand.</summary>
    public bool OnClickGrabbale(DistanceGrabbable target) => AIManager.Instance.AIGrabblePosJudge(target);

    public void OnHoldOperateRay(Vector3 point) => OnHoldOperateBtn(point);

    public void OnPutTrigger() => OnClickOperateDown(Vector3.Zero, null);

    public void OnPutUpTrigger() => OnClickOperateUp();

    public void OnHoldTrigger() => OnHoldOperateBtn(Vector3.Zero);

    public void CheckExtraRayObj() => searches.CheckExtraRayObj();

    /// <summary>The touch hand never moves the held item by itself each frame: flights and puts move it.</summary>
    public void MoveGrabbedObject() { }

    public void TryInteract() => switches.TryInteract(centre.Found);

    public CastHit? CalculateGrabPoint(Vector3 hitPoint, float dist) => searches.CalculateGrabPoint(hitPoint, dist);

    public void GrabObjPosUpdate(Vector3 offset) => moves.GrabObjPosUpdate(offset);

    public void UpdateGrabbedObjPos(Vector3 offset) => moves.UpdateGrabbedObjPos(offset);

    public bool GetGrabbedObjRayPos(Vector3 offset, out Vector3 pointPos, out Quaternion pointQua) =>
        moves.GetGrabbedObjRayPos(offset, out pointPos, out pointQua);

    public void FlyGrabbedToPoint(Vector3 pointPos, Quaternion pointQua, float flyTime) => moves.FlyGrabbedToPoint(pointPos, pointQua, flyTime);

    public void OnMove() => moves.OnMove();

    public void FingerRayWithGrabbedAutoClick(Ray ray) => searches.FingerRayWithGrabbedAutoClick(ray);

    public void FindTargetWithForwardRay(out DistanceGrabbable? dgOut, out Collider? collOut) =>
        searches.FindTargetWithForwardRay(out dgOut, out collOut);

    public bool judgeHightLightState(float objDist) => searches.judgeHightLightState(objDist);

    Disgrabber_Stretch NewStretch()
    {
        var module = new Disgrabber_Stretch();
        module.Init([this]);
        return module;
    }
}
