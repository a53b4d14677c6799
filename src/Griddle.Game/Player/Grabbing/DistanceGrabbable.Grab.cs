/*
 * Carries an item through GrabBegin, OnGrabMoveEnd and GrabEnd, in that order. GrabBegin records
 * the holder, makes the body kinematic and the colliders triggers, and sets ismove until
 * OnGrabMoveEnd clears it. GrabEnd hands the item back to physics with an adjusted throw speed.
 * The collider's own trigger state is kept in isTriggerOnGrab meanwhile, and the remaining methods
 * restore or remove body and colliders for vessels and customers.
 */
namespace Griddle.Game.Player;

// Taking the object into a hand, the end of its flight there, and letting it go.
public partial class DistanceGrabbable
{
    const float PulseScale = 1.2f, PulseSeconds = .075f;
    const float BrieflyGrabbedSeconds = 2, PlateSolidAfterSeconds = 1;
    const float SlowRelease = 2, FastestRelease = 9, SlowestFastRelease = 6, FastReleaseBoost = 3, ReleaseDrag = .5f;
    const float ChickenLift = .02f, GatlingHeldScale = .6f, CupSeatDepth = .055f;
    const string ExtraColliders = "collider";

    public virtual void GrabBegin(IGrabber hand, Collider? grabPoint)
    {
        ScaleOnClick();
        // Has to come before BaseGrabBegin, which needs a body to make kinematic, and before
        // PassThroughEverything, which would otherwise record the trigger state of an earlier hold
        // as the item's own.
        ReActive();
        BaseGrabBegin(hand, grabPoint);
        // Null for a grabber of another type, such as the touch hand.
        mHandGrabber = hand as DistanceGrabber;
        HamburgGameManager.Instance.playerIsGrabIng = true;
        TellHomeItWasTaken();

        mRigidbody?.IsKinematic = true;
        // Keeps the time of an earlier grab; only an unset time is filled in.
        if (grabTime == 0)
            grabTime = Clock.Time;
        isShine = false;
        MAIGrabbable.OnDropGrab();
        // A countdown left from the last release would clear HasbeengrabbedBrief while the item is
        // in the hand again.
        changegrabbedRoutine?.Stop();
        HasbeengrabbedBrief = Hasbeengrabbed = true;

        PassThroughEverything();
        // Outside the guided round a plate passes through things for its first second in the hand
        // only, then becomes solid if it is still held.
        if (Id == IngredientName.cj_plate && HamburgGameManager.Instance.mGameMode != GameMode.guidemode)
            AIManager.Instance.DelayFunc(PlateSolidAfterSeconds, SolidWhileHeld);
        FreeStuckKnife();
        FreeFromPlate();

        Owner.SetParent(MapManager.Instance.reCreateObjsT);
        ismove = true;
        if (IsSteak)
            Owner.Get<AISteak>()?.ResetChildCenterPos();
        Flash(true);
        ReportGuideGrab();
        HasForceReturn = false;
        MAIGrabbable.EndFry();
    }

    /// <summary>The item has reached the hand.</summary>
    public void OnGrabMoveEnd()
    {
        // Contents recorded by RecordTriggerT go back into the vessel now that it has arrived.
        ResetTriggerT();
        if (mRigidbody is { IsKinematic: false } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (Id is IngredientName.cj_gun or IngredientName.cj_rifle or IngredientName.cj_gatlin)
        {
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.拿枪);
            Owner.Get<GunRecoil>()?.SetOriginRotationAndPosition();
        }
        else if (Id == IngredientName.cj_baseball_bat)
        {
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.拿棒球棍);
        }

        if (Id == IngredientName.cj_gatlin)
            Owner.LocalScale = new Vector3(GatlingHeldScale);
        // Cleared before the callback, so that listeners find the item already in the hand.
        ismove = false;
        OnGrabMoveEndCallback?.Invoke();
    }

    /// <summary>Lets go: fast releases are quickened so that a throw carries, slow ones stay gentle.</summary>
    public virtual void GrabEnd(Vector3 linearVelocity, Vector3 angularVelocity)
    {
        if (MAIGrabbable.IsCustomerFinish || mRigidbody is not { } body)
            return;
        // Only a piece that a dish took in stays as the dish left it; a vessel holding food is solid again, or it would fall
        // through the worktop.
        if (!IsFood)
            ReActive();
        SetHandModeldOn(false, true);
        SetHandModeldOn(false, false);

        // The body was kinematic while held and must be simulated again before it is given its
        // throw speed.
        body.IsKinematic = false;
        body.Velocity = ReleaseVelocity(linearVelocity);
        body.AngularVelocity = angularVelocity;
        body.Drag = ReleaseDrag;
        body.UsesContinuousCollision = true;
        // From here isGrabbed is false, so a pending SolidWhileHeld does nothing and Strike judges
        // the item by its speed.
        ForgetHolder();

        if (Id is IngredientName.cj_gun or IngredientName.cj_rifle or IngredientName.cj_gatlin)
            Owner.Get<GunRecoil>()?.StopFiring();
        Owner.SetParent(IsDrawerGun() ? MapManager.Instance.reCreateObjsT : m_originParentT);
        m_handTrack?.CloseTrack();
        // For two more seconds the item counts as just handled, which is how long a dropped plate
        // can still break.
        if (Owner.IsActiveInScene)
            changegrabbedRoutine = After(Wait.Seconds(BrieflyGrabbedSeconds), () => HasbeengrabbedBrief = false);

        MAIGrabbable.OnGrabEnd();
        mHandGrabber = null;
        HamburgGameManager.Instance.playerIsGrabIng = false;
        // Works on the local position, so it has to follow the change of parent above.
        LiftChicken();
        // Comes last because it overrides the throw: a cup let go in the dispenser is fixed on its
        // seat.
        SeatCupInDispenser();
    }

    /// <summary>
    /// Speeds up to 2 are kept; faster ones gain 3 and are held between 6 and 9. So 1.5 stays 1.5,
    /// 2.5 becomes 6, 4 becomes 7 and 8 becomes 9. A speed of almost zero gives no direction, which
    /// avoids dividing by zero.
    /// </summary>
    public static Vector3 ReleaseVelocity(Vector3 velocity)
    {
        float speed = velocity.Length();
        var direction = speed <= .00001f ? Vector3.Zero : velocity / speed;
        return direction * (speed <= SlowRelease ? speed : Math.Clamp(speed + FastReleaseBoost, SlowestFastRelease, FastestRelease));
    }

    /// <summary>Gives back the body and the solid colliders that a grab or a vessel took away.</summary>
    public void ReActive()
    {
        // RestInVessel and CancelCollider_OnEat remove the body, so a new one is added when none
        // is found.
        mRigidbody ??= Owner.Get<Body>() ?? Owner.Add<Body>();
        mCollider?.IsTrigger = isTriggerOnGrab;
        foreach (var extra in ExtraCollidersOf())
            extra.IsTrigger = false;
    }

    /// <summary>
    /// Differs from ReActive in that it also enables the collider and puts the item on the Cookie
    /// layer, but leaves the extra colliders alone.
    /// </summary>
    public void ReActive_ReleaseProtect()
    {
        mRigidbody ??= Owner.Get<Body>() ?? Owner.Add<Body>();
        if (mCollider != null)
            (mCollider.IsTrigger, mCollider.IsEnabled) = (isTriggerOnGrab, true);
        if (Owner.Layer != Layers.Cookie)
            Owner.Layer = Layers.Cookie;
        Log.Error("ReActive_ReleaseProtect");
        Log.Info("check ReActive_ReleaseProtect " + Owner.Name);
    }

    /// <summary>A customer takes the dish: it stops being a physical thing.</summary>
    public void CancelCollider_OnEat()
    {
        if (mRigidbody is { } body)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            body.RemoveNow();
            // With the field null, GrabEnd and TriggerEntered return early for an eaten dish.
            mRigidbody = null;
        }

        mCollider?.IsTrigger = false;
        IsEnabled = false;
    }

    /// <summary>
    /// Marks the item as taken without any holder: isGrabbed stays false and the brief mark is not
    /// set.
    /// </summary>
    public void StartVirtualGrab()
    {
        grabTime = Clock.Time;
        isShine = false;
        Hasbeengrabbed = true;
    }

    public void ResetGrabTimeOnPutIngredient()
    {
        grabTime = Clock.Time;
        Flash(true);
        Log.Info("check ResetGrabTimeOnPutIngredient");
    }

    public void Init_OnAddSauceToHamburg() => HasbeengrabbedBrief = Hasbeengrabbed = true;

    void TellHomeItWasTaken()
    {
        var map = MapManager.Instance;
        if (map.CheckGrabbableInfo(MAIGrabbable))
            map.Notify_GrabbableGrabbed(this, _isGrabbed: true);
        if (MAIGrabbable is { canbe_create: true, IsDrop: false })
            map.Recreate(MAIGrabbable);
    }

    void SolidWhileHeld()
    {
        // Tested when the delay ends, since the plate may have been let go by then.
        if (isGrabbed)
            mCollider?.IsTrigger = false;
    }

    void PassThroughEverything()
    {
        // The state is saved before it is overwritten; ReActive gives it back.
        isTriggerOnGrab = mCollider?.IsTrigger ?? false;
        mCollider?.IsTrigger = true;
        foreach (var extra in ExtraCollidersOf())
            extra.IsTrigger = true;
    }

    IEnumerable<Collider> ExtraCollidersOf() => Owner.Find(ExtraColliders)?.GetAllInChildren<Collider>(includeInactive: true) ?? [];

    void ScaleOnClick()
    {
        var scale = Owner.LocalScale;
        // The pulse ends by setting the exact starting scale, so no rounding is left behind.
        Owner.ScaleTo(scale * PulseScale, PulseSeconds).BackAndForth().Then(() => Owner.LocalScale = scale);
    }

    void LiftChicken()
    {
        if (Id != IngredientName.jcsc_chicken || !IsFood)
            return;
        var local = Owner.LocalPosition;
        // A chicken below its parent's origin is set to .02, and any other is raised by .02: -.03
        // becomes .02 and .01 becomes .03.
        Owner.LocalPosition = local with { Y = local.Y < 0 ? ChickenLift : local.Y + ChickenLift };
    }

    void SeatCupInDispenser()
    {
        if (Id != IngredientName.cj_coke_cup || mRigidbody is not { } body
            || Owner.GetInChildren<Trigger_ColoCup>() is not { Entered: true, PutPosT: { } seat })
            return;
        // The cup sinks .055 along the seat's own up direction, so this also holds for a tilted
        // seat. Being kinematic afterwards, it stays there until it is taken again.
        Owner.Position = seat.Position - seat.Up * CupSeatDepth;
        Owner.Rotation = seat.Rotation;
        body.IsKinematic = true;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
