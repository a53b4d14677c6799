using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// The grab component of every pickable object, bound to one <see cref="AIGrabbable"/>: the object as a physical thing while it is
/// held, let go, kept in a vessel, left lying or taken out of play. It ties together the small parts that do that work and keeps
/// the names that the rest of the game calls them by.
/// </summary>
public class DistanceGrabbable : Component, IAttacker
{
    /// <summary>The pieces that a plate thrown hard enough breaks into.</summary>
    public const string BrokenPlate = "cj_plate_broke_rigidbody";

    readonly ItemLook look = new();
    readonly HeadsetHold headset;
    readonly HandPlacement placement = new();
    readonly GuidedItem guide;
    readonly MoneyNames names;
    readonly IdleReturn idle;
    readonly VesselContents vessel;
    readonly ItemPhysics physics;
    readonly GrabHold hold = new();
    readonly RecentGrab recent;
    readonly SetDown setDown;
    readonly HitCounters counts = new();
    readonly KnifeSticking knife;
    readonly PlateFollowing plate;
    readonly HitFlag hit = new();
    readonly Weapon weapon;
    readonly AdBadge badge = new();
    readonly Seasoner seasoner;
    readonly ReleaseProtection protection;
    readonly HomeCheck homeCheck;
    readonly MoneyPile money = new();
    readonly SeatGlide glide;
    readonly ItemContacts contacts;
    readonly ItemHop hop;
    readonly RubbishMark rubbish = new();
    readonly GrabSteps grab;
    readonly LeavingPlay leaving;
    bool hasModel;

    public DistanceGrabbable()
    {
        headset = new HeadsetHold(() => isGrabbed);
        guide = new GuidedItem(this);
        names = new MoneyNames(this);
        idle = new IdleReturn(this, names, guide);
        vessel = new VesselContents(this);
        physics = new ItemPhysics(this);
        recent = new RecentGrab(this);
        setDown = new SetDown(this);
        knife = new KnifeSticking(this, physics);
        plate = new PlateFollowing(this, physics);
        weapon = new Weapon(this, () => Id, hold);
        seasoner = new Seasoner(this);
        protection = new ReleaseProtection(this, physics, () => Id);
        homeCheck = new HomeCheck(this, names);
        glide = new SeatGlide(this);
        contacts = new ItemContacts(this, counts, glide, hit, guide);
        hop = new ItemHop(this);
        grab = new GrabSteps(this, physics, hold, headset, recent, idle, placement, knife, plate, guide);
        leaving = new LeavingPlay(this, money, glide, hit, headset);
    }

    /// <summary>The item model that this object is bound to.</summary>
    public AIGrabbable mAiGrabbable { get; } = new();

    public AIGrabbable MAIGrabbable => mAiGrabbable;

    /// <summary>Whether <see cref="Init"/> has bound it to its item model, which it keeps for good.</summary>
    public bool HasModel => hasModel;

    /// <summary>The item's id in the ingredient table, or none before it is set up.</summary>
    public IngredientName Id => mAiGrabbable.mNameEnum;

    // The object as a physical thing.
    public Body? mRigidbody { get => physics.Rigidbody; set => physics.Rigidbody = value; }

    public Collider? mCollider => physics.Collider;

    public bool isTriggerOnGrab => physics.TriggerOnGrab;

    // How it shows.
    public string m_materialColorField { get => look.MaterialColorField; set => look.MaterialColorField = value; }

    public MeshView? m_renderer => look.Renderer;

    public MaterialOverrides? m_mpb => look.Overrides;

    /// <summary>The hand-follow component that a grabber attached, if any.</summary>
    public GrableHandTrack? m_handTrack { get; set; }

    // Who holds it.
    public IGrabber? grabbedBy => hold.By;

    public Collider? grabbedCollider => hold.ByCollider;

    public bool isGrabbed => hold.IsHeld;

    public bool allowOffhandGrab => hold.AllowsOffhand;

    /// <summary>The colliders a hand can take the item by: its own collider when the scene names none.</summary>
    public Collider[] grabPoints => mCollider is { } own ? [own] : [];

    public bool ismove { get => grab.IsMoving; set => grab.IsMoving = value; }

    public bool IsMove => ismove;

    public Action? OnGrabMoveEndCallback { get => grab.OnMoveEnd; set => grab.OnMoveEnd = value; }

    public bool HasbeengrabbedBrief { get => recent.Brief; set => recent.Brief = value; }

    public bool Hasbeengrabbed { get => recent.Ever; set => recent.Ever = value; }

    public Routine? changegrabbedRoutine => recent.Clearing;

    // Where it sits in a hand.
    public SceneObject? m_originParentT => placement.OriginParent;

    public SceneObject? m_snapOffsetOnHand => placement.OnHand;

    public SceneObject? m_snapOffsetOnOtherHand => placement.OnOtherHand;

    public Quaternion m_snapRotationOnHand { get => placement.RotationOnHand; set => placement.RotationOnHand = value; }

    // The headset hands.
    public GrabbableCrosshair? m_crosshair { get => headset.Crosshair; set => headset.Crosshair = value; }

    public GrabManager? m_crosshairManager => headset.CrosshairManager;

    public DistanceGrabber? mHandGrabber => headset.Hand;

    public bool m_snapPosition => headset.SnapsPosition;

    public bool m_snapOrientation => headset.SnapsOrientation;

    public SceneObject? m_snapOffset => headset.SnapOffset;

    public bool m_inRange => headset.InRange;

    public bool m_targeted => headset.Targeted;

    public bool InRange { get => headset.InRange; set => headset.InRange = value; }

    public bool Targeted { get => headset.Targeted; set => headset.Targeted = value; }

    // Its part in a dish and in a vessel.
    /// <summary>The object has become part of a dish.</summary>
    public bool IsFood { get; set; }

    /// <summary>Cleared at set-up; nothing else uses it.</summary>
    public bool IsFoodIn { get; set; }

    public SceneObject? triggerT => vessel.Root;

    public Trigger_Disgrabbable? mTriggerDisgrabbable => vessel.Trigger;

    public IReadOnlyDictionary<SceneObject, string> mTriggerT_childPos => vessel.Records;

    /// <summary>The skillet's count of what lies in it, taken after every frame.</summary>
    public int CookIngNum => vessel.ActiveCount;

    public Routine? mCancelColliderRoutine => protection.Running;

    public Stack<Collider> mTriggerStack => setDown.Touched;

    // The idle clock and the check that it lies at home.
    public float grabTime { get => idle.StartedAt; set => idle.StartedAt = value; }

    public bool isShine => idle.IsShining;

    public float flashInterval { get => idle.FlashInterval; set => idle.FlashInterval = value; }

    public float flashIntervalTimer => idle.LastFlash;

    public float poscheckTimer => homeCheck.LastCheck;

    public float poscheckInterval { get => homeCheck.Interval; set => homeCheck.Interval = value; }

    // The guided round.
    public bool guideGrabble => guide.IsGuided;

    public bool HasForceReturn => guide.HasForceReturn;

    public float guideOutTimer => guide.OutTimer;

    // Knocks, hits and the glide onto a seat.
    public bool IsGround => contacts.IsGround;

    public int ColliderHitNum => counts.Hits;

    public float ColliderHitTimer => counts.HitsTimer;

    public int boardHitNum => counts.BoardTouches;

    public float boardHitTimer => counts.BoardTimer;

    public int tableHitNum => counts.TableTouches;

    public float tableHitTimer => counts.TableTimer;

    public bool ishit => hit.IsSet;

    public float HitTimer => hit.Timer;

    public Vector3 fly2Table => glide.Target;

    public bool isArrived => glide.IsArrived;

    public bool hasTouchTable => glide.HasTouchedTable;

    public float fly2TableTimer => glide.Timer;

    public Vector3 AttackPos { get; set; }

    public SceneObject? VictimTrans { get; set; }

    // Knife and plate following, never armed in play.
    public SceneObject? mKnifeTargetT => knife.Target;

    public Vector3 mKnifeTargetOffset => knife.Offset;

    public Quaternion mKnifeTargetROffset => knife.TurnOffset;

    public bool IsKnifeFollow => mKnifeTargetT != null;

    public SceneObject? hamburgerDishT { get => plate.Plate; set => plate.Plate = value; }

    public Vector3 mHamburgTargetOffset { get => plate.Offset; set => plate.Offset = value; }

    public Quaternion mHamburgTargetROffset { get => plate.TurnOffset; set => plate.TurnOffset = value; }

    public Trigger_Dish? mHamburgTriggerDish { get => plate.TriggerDish; set => plate.TriggerDish = value; }

    // Weapons and the advert badge.
    public float lastShootTime => weapon.LastShootTime;

    public float shootInterval => weapon.ShootIntervalKept;

    public float ShootInterval => weapon.ShootInterval;

    public GunRecoil? _gunRecoil => weapon.Recoil;

    public SceneObject? bulletT => weapon.BulletPoint;

    public Speaker? _extinguisher => weapon.Extinguisher;

    public SceneObject? RewardADUI => badge.Badge;

    // Money, hops and rubbish.
    public int MoneyValue => money.Value;

    public int MoneySeatNo => money.SeatNo;

    public Routine? jumpToPosRoutine => hop.Running;

    /// <summary>Listeners told when a plain hop has landed: the vessels and the customer manager.</summary>
    public Action? OnJumpDone { get => hop.OnJumpDone; set => hop.OnJumpDone = value; }

    public bool onrubishBorn => rubbish.IsJustBorn;

    /// <summary>A steak or a big steak, whose pieces the knife cuts apart.</summary>
    internal bool IsSteak => Id is IngredientName.jcsc_steak or IngredientName.tssc_big_steak;

    internal static bool IsGuideRound => HamburgGameManager.Instance.mGameMode == GameMode.guidemode;

    /// <summary>Binds the object to its model once, and finds its physical parts.</summary>
    public void Init(int id, SceneObject? snap)
    {
        if (!hasModel)
        {
            mAiGrabbable.Init(this, id);
            hasModel = true;
        }

        physics.Find();
        vessel.Find();
        hit.IsSet = false;
        homeCheck.Restart();
        if (IsSteak)
            Owner.Get<AISteak>()?.Init();
        Hasbeengrabbed = IsFoodIn = false;
        if (IsAdWeapon())
            badge.Find(Owner);
    }

    protected override void Started()
    {
        look.Find(Owner);
        placement.Find(Owner, mAiGrabbable);
        headset.FindHighlights(Owner);
    }

    protected override void Disabled() => mAiGrabbable.EndFry();

    protected override void Tick()
    {
        if (!hasModel)
            return;
        mAiGrabbable.UpdateFry();
        Update_CheckPosition();
        Update_ObjectReset();
        physics.EndCloseTrackingAtRest();
        hit.Tick();
        knife.Follow();
        plate.Follow();
        counts.Tick();
        glide.Tick(mRigidbody);
    }

    protected override void LateTick()
    {
        if (Id == IngredientName.cj_skillet)
            vessel.CountActive();
    }

    void Update_CheckPosition() => homeCheck.Tick();

    void Update_ObjectReset() => idle.Tick();

    protected override void ContactBegan(Contact contact) => contacts.Began(contact);

    protected override void ContactStayed(Contact contact) => contacts.Stayed(contact);

    protected override void ContactEnded(Contact contact) => contacts.Ended(contact);

    protected override void TriggerEntered(Collider other) => contacts.TriggerEntered(other);

    protected override void TriggerExited(Collider other) => contacts.TriggerExited(other);

    // Grabbing and letting go.
    public virtual void GrabBegin(IGrabber hand, Collider? grabPoint) => grab.Begin(hand, grabPoint);

    /// <summary>The item has reached the hand.</summary>
    public void OnGrabMoveEnd() => grab.MoveEnd(vessel);

    public virtual void GrabEnd(Vector3 linearVelocity, Vector3 angularVelocity) => grab.End(linearVelocity, angularVelocity);

    public static Vector3 ReleaseVelocity(Vector3 velocity) => GrabSteps.ReleaseVelocity(velocity);

    /// <summary>Lets go from whichever grabber holds the object.</summary>
    public void ReleaseFromHand() => grabbedBy?.ForceRelease(this);

    public void SetAllowOffhand(bool allowed) => hold.AllowsOffhand = allowed;

    public void SetOriginalParent(SceneObject parent) => placement.OriginParent = parent;

    public void StartVirtualGrab() => grab.StartVirtual();

    public void ChangeGrabbedStateFunc() => recent.Mark();

    public void BeGrabbedEnd() => grab.BackUnderParent();

    public void Init_OnAddSauceToHamburg() => HasbeengrabbedBrief = Hasbeengrabbed = true;

    public void ResetGrabTimeOnPutIngredient() => idle.RestartOnPut();

    public void RefreshCrosshair() => headset.Refresh();

    // The body and colliders.
    /// <summary>Gives back the body and the solid colliders that a grab or a vessel took away.</summary>
    public void ReActive() => physics.ReActive();

    public void ReActive_ReleaseProtect() => physics.ReActiveAfterDump();

    /// <summary>A customer takes the dish: it stops being a physical thing.</summary>
    public void CancelCollider_OnEat()
    {
        physics.CancelOnEat();
        IsEnabled = false;
    }

    public void StartCancelCollider() => protection.Start();

    public void ChecckCancelCollider() => protection.Stop();

    public void StartCancelColliderWhenStill() => protection.StartWhenStill();

    public void CancelColliderAtOnce() => protection.AtOnce();

    // A vessel's contents.
    public void RecordTriggerT(Vector3 offset, bool detach) => vessel.Record(offset, detach);

    public void ResetTriggerT() => vessel.Reset();

    public void KeepTriggerTStay() => vessel.KeepStay();

    /// <summary>The topmost content of a vessel, or none.</summary>
    public SceneObject? GetTriggersInTop() => vessel.Top;

    public void AddTriggerT(SceneObject item, string record) => vessel.Add(item, record);

    public void AddTriggerT(SceneObject item, Vector3 position, Vector3 angles) => vessel.Add(item, position, angles);

    public void OnGrabbableDown() => setDown.OnGrabbableDown();

    // Its part in a dish.
    public void BeComeFood() => IsFood = true;

    public void SetGuideGrabble(bool guided) => guide.SetGuided(guided);

    /// <summary>A customer has tasted the burger: the plate that it sits on goes out of play with it.</summary>
    public void OnTaste_Hamburger() => plate.OnTaste();

    public bool StickKnife(SceneObject target) => knife.Stick(target, Id, () => isGrabbed);

    public void CountPlateTouch(SceneObject other)
    {
        if (Id == IngredientName.cj_plate && counts.CountPlateTouch(other))
            ForceReturn();
    }

    // Going home and leaving play.
    public bool Return() => leaving.Return();

    public void ForceReturn() => guide.ForceReturn();

    public void Recycle() => leaving.Recycle();

    public void Exit() => leaving.Exit();

    public void FryFail() => leaving.FryFail();

    /// <summary>Seasonings and the knife lying on the cutting board stay there.</summary>
    public bool Check_BoardTrigger() => homeCheck.IsOnBoard();

    public void SetMoneyValue(int value, int seat) => money.Add(Owner, value, seat);

    public void RubishBorn() => rubbish.Born();

    public IEnumerator<Wait> ClearRubishBornAwayFromDustbin() => rubbish.ClearAwayFromDustbin(Owner);

    // Seasoning, weapons and hops.
    public void Dump() => seasoner.Dump();

    /// <summary>Where what this item pours or shakes out leaves it, in the world.</summary>
    public Vector3 PourMouth => seasoner.MouthPosition;

    public void PlayTWL(IngredientName id) => seasoner.Pour(id);

    public void Shoot(Vector3 aimPoint) => weapon.Shoot(aimPoint);

    public void Shoot_Extinguisher(Vector3 point) => weapon.Spray(point);

    public void Shoot_ExtinguisherEnd() => weapon.EndSpray();

    public void ShootStop() => weapon.StopFiring();

    public bool IsDrawerGun() => IngredientTraits.Of(Id).InDrawer;

    public bool IsAdWeapon() => AdBadge.IsAdWeapon(Id);

    /// <summary>The badge is shown and hidden again at once, so it is never seen.</summary>
    public void OpenAdUI(bool open)
    {
        if (IsAdWeapon())
            badge.Open(open);
    }

    public void JumpToPos(Vector3 target) => hop.JumpToPos(target);

    public void StopJump() => hop.Stop();

    /// <summary>Shows or hides every model of the object.</summary>
    public void Flash(bool visible) => look.Flash(Owner, visible);

    /// <summary>Only the pistol carries hands of its own, shown while it is held.</summary>
    public void SetHandModeldOn(bool on, bool isRight)
    {
        if (Id == IngredientName.cj_gun && Owner.Find("RootRHand") != null)
            Owner.Find(isRight ? "RootRHand" : "RootLHand")?.IsActive = on;
    }
}
