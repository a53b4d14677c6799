namespace Griddle.Game.Player;

// Taking an item: the hand reaches out, the item flies in and rides on the hand, and the buttons follow what it is.
public sealed partial class MouseInputGrabber
{
    const float CameraBackSeconds = .5f, GatlingHeldScale = .6f, FarFade = .1f;
    static readonly Vector3 GripOffset = new(-.05f, .1f, 0), CupGripOffset = new(-.15f, .1f, .1f);

    static readonly IngredientName[] Weapons =
    [
        IngredientName.grenade, IngredientName.cj_gun, IngredientName.cj_rifle, IngredientName.cj_gatlin,
        IngredientName.fire_extinguisher, IngredientName.cj_skillet, IngredientName.cj_baseball_bat,
    ];

    /// <summary>Told when the rifle or the gatling is taken up: a press fires for as long as it is held, a drag included.</summary>
    const string HoldToFireText = "^round_hold_to_fire";

    /// <summary>Told when a grenade is taken up: let go anywhere, even put down on the worktop, it goes off at its first knock.</summary>
    const string GrenadeText = "^round_grenade_first_knock";

    bool handArrived;

    /// <summary>Starts taking the target.</summary>
    public void GrabBegin()
    {
        GrabVolumeEnable(false);
        if (m_target is not { } target)
            return;
        if (target.grabbedBy is { } other && other != this)
            other.OffhandGrabbed(target);
        held = target;
        if (HamburgGameManager.Instance.mGameMode != GameMode.guidemode)
            ThisGameGrabNum++;
        PlayHandSound(pickupClip);
        target.GrabBegin(this, m_targetCollider);
        target.ChecckCancelCollider();
        m_movingObjectToHand2 = true;
        StartFlyTween();

        target.OpenAdUI(false);
        if (CameraManager.Instance.CamPositions?.TweenToPos(CamPosType.Game, CameraBackSeconds) == true)
            MapManager.Instance.ChangeDrawer();
    }

    /// <summary>The map hands over an item it has just made; the placement may still send it to a station instead.</summary>
    public void ForcePickUpGrabble(DistanceGrabbable item)
    {
        (m_target, m_targetCollider) = (item, item.mCollider);
        if (held != null || !AIManager.Instance.AIGrabblePosJudgeNonAuto(item))
            return;
        GrabBegin();
        SetUpMobileBtnView();
    }

    public void GrabVolumeEnable(bool enabled)
    {
        if (enabled && !m_useSpherecast)
            m_movingObjectToHand2 = false;
    }

    public void OffhandGrabbed(DistanceGrabbable item)
    {
        ForceRelease(item);
        Log.Info("check OffhandGrabbed.");
    }

    /// <summary>A vessel or a customer took the item while it flew in: the grab ends there. While the hand reaches, it goes on.</summary>
    public void BreakFlyGrabbed(DistanceGrabbable item)
    {
        if (held == item && GrabbedFlyCor?.IsRunning == true)
        {
            StopFlights();
            GrabEnd();
        }
    }

    void StartFlyTween()
    {
        FlyToHandCor?.Stop();
        FlyToHandCor = StartRoutine(FlyToHandPos(Tuning.HandGrabUpTime / 2));
    }

    void StopFlights()
    {
        FlyToHandCor?.Stop();
        GrabbedFlyCor?.Stop();
        m_movingObjectToHand2 = false;
    }

    IEnumerator<Wait> FlyToHandPos(float flyTime)
    {
        yield return Wait.EndOfFrame;
        var item = held!;
        var model = item.MAIGrabbable;
        if (Vector3.Distance(item.Owner.Position, mHandHoldTR.Position) > LongReach)
        {
            if (model.die_burst_is_run)
            {
                Log.Error("此处严格限制长手取用物品规则");
                held = null;
                // Left set, the hand would count as busy for good and take no tap again.
                m_movingObjectToHand2 = false;
                yield break;
            }

            FetchLootFromAfar(item);
            yield break;
        }

        handArrived = false;
        Hands?.SetHandToOperatePoint(GripPoint(item), OperateHandPoseType.GrabUp, () => handArrived = true, isRightHand: true,
            flyHandToChest: Weapons.Contains(item.Id));
        if (!model.die_burst_is_run)
        {
            GrabFlyToTarget(item);
            yield break;
        }

        yield return Wait.Seconds(flyTime);
        yield return Wait.Until(() => handArrived || Hands == null);
        if (!m_movingObjectToHand2)
            yield break;
        var snap = IsLeftHand ? item.m_snapOffsetOnOtherHand : item.m_snapOffsetOnHand;
        GrabbedFlyCor = StartRoutine(FlyGrabbedToHand(snap?.LocalPosition ?? Vector3.Zero, snap?.LocalRotation ?? Quaternion.Identity, flyTime));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (m_target?.Id == IngredientName.twl_ice)
            m_target.Owner.Layer = Layers.Pickable;
    }

    /// <summary>Where the hand root goes so that its palm meets the item's snap point.</summary>
    Vector3 GripPoint(DistanceGrabbable item)
    {
        var hand = Hands?.RhandTrans ?? mHandHoldTR;
        var snap = item.m_snapOffsetOnHand?.LocalPosition ?? Vector3.Zero;
        var offset = item.Id == IngredientName.cj_coke_cup ? CupGripOffset : GripOffset;
        return item.Owner.Position + (hand.Position - hand.PointToWorld(snap)) + offset;
    }

    IEnumerator<Wait> FlyGrabbedToHand(Vector3 offsetPos, Quaternion offsetQua, float flyTime)
    {
        var item = held!.Owner;
        held.m_snapRotationOnHand = offsetQua;
        for (float left = flyTime; left > 0 && m_movingObjectToHand2;)
        {
            left -= Clock.Delta;
            float share = Scalar.Clamp01(1 - left / flyTime);
            item.Position = Vector3.Lerp(item.Position, mHandHoldTR.Position + mHandHoldTR.DirectionToWorld(offsetPos), share);
            item.Rotation = Quaternion.Slerp(item.Rotation, mHandHoldTR.Rotation * offsetQua, share);
            if (held.Id == IngredientName.cj_gatlin)
                item.LocalScale = Vector3.Lerp(item.LocalScale, new Vector3(GatlingHeldScale), share);
            yield return Wait.NextFrame;
        }

        if (held?.Id is IngredientName.cj_gun or IngredientName.cj_rifle or IngredientName.cj_gatlin)
        {
            Hands?.SetHandModleOn(isRight: true, isOn: false);
            held.SetHandModeldOn(true, true);
        }

        // An item let go while it flew in (the round ended, say) would be seated on the hand that no longer holds it.
        if (held is not { } taken)
            yield break;
        OnMoveGrabbedObjectEnd();
        UITriggerWeakGuide.Instance?.OnTriggerIngredientGuide(taken.Id);
    }

    /// <summary>The item rides on the hold point now, in the pose that its snap point gives it there.</summary>
    void OnMoveGrabbedObjectEnd()
    {
        var item = held!;
        m_movingObjectToHand2 = false;
        var (position, rotation) = HeldPose(item);
        item.m_snapRotationOnHand = rotation;
        item.Owner.SetParent(mHandHoldTR, keepWorldPose: false);
        (item.Owner.LocalPosition, item.Owner.LocalRotation) = (position, rotation);
        item.OnGrabMoveEnd();
    }

    /// <summary>
    /// Where an item sits on the hold point: its snap point's local pose, so that a snap point says where the item lies in the
    /// fingers; an item without one sits right on the hold point.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) HeldPose(DistanceGrabbable item) => item.m_snapOffsetOnHand is { } snap
        ? (snap.LocalPosition, snap.LocalRotation)
        : (Vector3.Zero, Quaternion.Identity);

    void FetchLootFromAfar(DistanceGrabbable item)
    {
        Log.Error("此处为死亡物品 允许长手抓取 " + item.Owner.Name);
        Hands?.CrossFadeAnim(item.Owner.Name.Contains("cj_gatlin")
            ? DualHandAnimationType.GrabUpGatlin_RootHandR
            : DualHandAnimationType.GrabUp_RootHandRFar, FarFade);
        Hands?.HandStrechR?.Strech(item.Owner.Position);
        GrabFlyToTarget(item);
    }

    void GrabFlyToTarget(DistanceGrabbable item)
    {
        var burst = item.Owner.GetOrAdd<BackBurstGrab>();
        bool isMoney = item.Owner.Name.Contains("money") || item.Owner.Name.Contains("coins");
        burst.Run(item, isMoney ? BankMoney : KeepLoot);
    }

    void BankMoney(DistanceGrabbable item)
    {
        HamburgGameManager.Instance.AddRoundOtherMoney(item.MoneyValue);
        item.OnGrabMoveEnd();
        item.Exit();
        ForceRelease(item);
    }

    void KeepLoot(DistanceGrabbable item)
    {
        item.MAIGrabbable.die_burst_is_run = true;
        item.Owner.Rotation = Quaternion.Around(Vector3.Up, item.Owner.Angles.Y);
        item.ReleaseFromHand();
        if (item.Id is IngredientName.jcsc_steak or IngredientName.tssc_big_steak)
        {
            item.Owner.Find("steak")?.IsActive = true;
            item.Owner.Find("steak_all")?.IsActive = false;
        }

        item.mRigidbody?.IsKinematic = false;
    }

    /// <summary>Chooses the buttons of the held item: a tool or weapon has its own, anything else the plain hand.</summary>
    public void SetUpMobileBtnView()
    {
        if (held == null)
            return;
        curInteractBtnType = held.Owner.Name switch
        {
            "cj_knife" => MobileBtnType.Btn_Use_Cut,
            "twl_salt" or "twl_paprika" => MobileBtnType.Btn_Use_Sprinkle,
            "twl_salad_dressing" or "twl_tomato_dressing" => MobileBtnType.Btn_Use_Squeeze,
            "cj_gun" => MobileBtnType.Btn_Use_Shoot_Pistol,
            "cj_rifle" => MobileBtnType.Btn_Use_Shoot_AK,
            "cj_gatlin" => MobileBtnType.Btn_Use_Shoot_Gatlin,
            "fire_extinguisher" => MobileBtnType.Btn_Use_Spray,
            "cj_baseball_bat" => MobileBtnType.Btn_Use_Smash_bat,
            "cj_skillet" => MobileBtnType.Btn_Use_Smash_skillet,
            _ => MobileBtnType.Btn_Hand,
        };
        curIngredientName = Enum.TryParse(held.Owner.Name, out IngredientName name) ? name : IngredientName.none;
        UIMobile.instance?.EnableHandBtn(true);
        UIMobile.instance?.SetBtnView(curInteractBtnType);
        if (curInteractBtnType is MobileBtnType.Btn_Use_Shoot_AK or MobileBtnType.Btn_Use_Shoot_Gatlin)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(HoldToFireText));
        else if (curIngredientName == IngredientName.grenade)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(GrenadeText));
    }
}
