namespace Griddle.Game.Player;

// A tap: what it picks with an empty hand, and the scene switch it taps when it picks nothing.
public sealed partial class MouseInputGrabber
{
    /// <summary>Further than this from the hand only a dying customer's loot may be fetched.</summary>
    public const float LongReach = 2.5f;

    const float WeaponExtraReach = 10, SwitchRadius = .05f, PointFade = .1f;
    static readonly Vector3 NoHit = new(1000, 1000, 1000);

    static readonly IngredientName[] WeaponsAndKnife =
    [
        IngredientName.cj_gatlin, IngredientName.cj_knife, IngredientName.cj_gun, IngredientName.cj_rifle,
        IngredientName.fire_extinguisher, IngredientName.cj_baseball_bat, IngredientName.cj_skillet,
    ];

    readonly List<CastHit> hits = [];

    public void TryFingerRayDown(Ray ray)
    {
        if (UIMobile.inUseMode)
            fingerRayHold = true;
    }

    public void OnFingerUp()
    {
        fingerRayHold = false;
        if (held?.Id == IngredientName.fire_extinguisher)
            held.Shoot_ExtinguisherEnd();
    }

    /// <summary>The tap. While the hand is still busy with the last one, it does nothing, so a double click is harmless.</summary>
    public void TryFingerRayUp(Ray ray)
    {
        if (HamburgGameManager.Instance.isOperateLock || IsBusy)
            return;
        CheckExtraRayFingerDownObj(ray);
        bool consumed = held != null ? FingerRayWithGrabbedTap(ray) : EmptyHandPick(ray) || FingerRayWithNoGrabbedForRubish(ray);
        if (!consumed && held == null && !IsGuideLessonBeforeCoin)
            StartRoutine(FingerInteractDelay(ray));
    }

    bool FingerRayWithGrabbedTap(Ray ray)
    {
        FingerRayWithGrabbed(ray);
        return true;
    }

    void CheckExtraRayFingerDownObj(Ray ray)
    {
        bool armed = held == null || WeaponsAndKnife.Contains(held.Id);
        extraCheckObj = Casts.Ray(ray, out rayHit, armed ? WeaponExtraReach : m_maxPutDistance,
            armed ? extraCheckLayerMaskWeaponWeapon : extraCheckLayerMaskFood)
            ? rayHit.Collider.Owner
            : null;
    }

    /// <summary>While the spotlight tutorial points at an item, only that item can be picked.</summary>
    bool EmptyHandPick(Ray ray)
    {
        bool inSpotlight = HamburgGameManager.Instance.isNewGuideMode;
        if (inSpotlight)
            tutorialDG = StrongGuideManager.Instance.EV?.cur3DTarget;
        return inSpotlight && tutorialDG != null ? FingerRayWithNoGrabbedTutorial(ray) : FingerRayWithNoGrabbed(ray);
    }

    /// <summary>
    /// The pick of the spotlight tutorial: a click counts only on the item the tutorial points at, at any reach, and the
    /// placement decides whether it comes to the hand or goes to its station.
    /// </summary>
    public bool FingerRayWithNoGrabbedTutorial(Ray ray)
    {
        if (tutorialDG is not { } shown || PickUnderFinger(ray, only: shown) is not { } pick)
            return false;
        Target(pick.Winner, pick.Collider);
        if (m_target is not { } target || held != null)
            return false;
        if (AIManager.Instance.AIGrabblePosJudgeNonAuto(target))
        {
            GrabBegin();
            SetUpMobileBtnView();
        }

        return true;
    }

    /// <summary>Picks the nearest item under the finger, passing over a skillet that lies behind another item.</summary>
    public bool FingerRayWithNoGrabbed(Ray ray)
    {
        if (PickUnderFinger(ray, only: null) is not { } pick)
            return false;
        Target(pick.Winner, pick.Collider);
        return TakeTarget();
    }

    /// <summary>
    /// The item that a tap picks: the nearest candidate under the finger, or with <paramref name="only"/> the nearest hit on it.
    /// None when no candidate wins, or when its item may not be taken.
    /// </summary>
    (DistanceGrabbable Winner, Collider Collider)? PickUnderFinger(Ray ray, DistanceGrabbable? only)
    {
        Casts.RayAll(ray, m_maxGrabDistance, m_grabObjectsLayer, hits);
        if (hits.Count == 0)
            return null;
        var items = hits.Select(hit => ItemOf(hit.Collider)).ToList();
        bool skipSkillet = items.Distinct().Count(item => item != null) > 1 && items.Any(item => item?.Id == IngredientName.cj_skillet);

        (float distance, int index) best = (Vector3.Distance(ray.Origin, NoHit), -1);
        for (int i = 0; i < hits.Count; i++)
        {
            var item = items[i];
            if ((only != null && item != only) || item?.MAIGrabbable is { isFry: true, mStage: 0 }
                || (skipSkillet && item?.Id == IngredientName.cj_skillet))
                continue;
            bool isCandidate = hits[i].Collider.Owner.Layer == Layers.Rubbish || (item != null && item != held && item.IsEnabled);
            float distance = Vector3.Distance(ray.Origin, hits[i].Point);
            if (isCandidate && distance < best.distance)
                best = (distance, i);
        }

        if (best.index < 0 || items[best.index] is not { } winner || IsRefusedByGuide(winner))
            return null;
        if (winner.mRigidbody == null && winner.MAIGrabbable.IsFood)
            return null;
        return (winner, hits[best.index].Collider);
    }

    /// <summary>
    /// The display grenade, which becomes a real grenade in the hand; a tap on other rubbish takes the last target again.
    /// </summary>
    public bool FingerRayWithNoGrabbedForRubish(Ray ray)
    {
        if (held != null || HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            return false;
        Casts.RayAll(ray, m_maxGrabDistance, 1 << Layers.Rubbish, hits);
        if (hits.Count == 0)
            return false;
        var nearest = hits.MinBy(hit => Vector3.Distance(ray.Origin, hit.Point));
        var winner = ItemOf(nearest.Collider);
        if (winner is { IsEnabled: false })
            return false;

        m_target?.Targeted = false;
        if (nearest.Collider.Owner.Name == "grenade_d")
            MakeGrenadeAt(nearest.Collider.Owner);
        m_targetCollider = nearest.Collider;

        // An old target may have been served or put away since: only one still in play may be taken.
        if (!IsInPlay(m_target))
            return false;
        return TakeTarget();
    }

    void MakeGrenadeAt(SceneObject display)
    {
        if (MapManager.Instance.Recreate_Rubish(IngredientName.grenade, PoolEnum.Rubish, _isSound: false) is not { } grenade)
            return;
        m_target = grenade;
        grenade.Targeted = true;
        m_targetCollider = grenade.mCollider;
        (grenade.Owner.Position, grenade.Owner.Rotation) = (display.Position, display.Rotation);
    }

    void Target(DistanceGrabbable winner, Collider collider)
    {
        if (winner == m_target || !winner.IsEnabled)
            return;
        m_target?.Targeted = false;
        (m_target, m_targetCollider) = (winner, collider);
        winner.Targeted = true;
    }

    /// <summary>Grabs the target, or hands it to the placement that sends raw food and the cup to their stations.</summary>
    bool TakeTarget()
    {
        if (m_target is not { } target || held != null)
            return false;
        // Asked for every pick, the rubbish pick too: a tap on litter takes the last target again, a rifle just refused included.
        if (target.Id == IngredientName.cj_rifle && !PlayerProp.Inst.GetIsSecondDayLogin())
        {
            PauseToShowForm(UIFormID.UINextDayLogin);
            return false;
        }

        // A far grab of anything but loot would be abandoned in the hand's first frame, leaving the item frozen mid-air and paid
        // for: it is not started. The tap is still used up, so it taps no switch behind the item.
        float reach = Vector3.Distance(target.Owner.Position, mHandHoldTR.Position);
        if (reach > LongReach && target.MAIGrabbable.die_burst_is_run)
            return true;
        if (reach > LongReach || AIManager.Instance.AIGrabblePosJudgeNonAuto(target))
        {
            GrabBegin();
            SetUpMobileBtnView();
        }

        return true;
    }

    public void PauseToShowForm(int formID)
    {
        if (formID == UIFormID.UINextDayLogin)
            UIManager.Instance.ShowForm(formID);
    }

    /// <summary>Taps the switches under the finger: the drawer, the cola machine, the cat's head. A busy cat's head takes no tap.</summary>
    IEnumerator<Wait> FingerInteractDelay(Ray ray)
    {
        Casts.SphereAll(ray, SwitchRadius, m_maxGrabDistance, Layers.SwitchMask, hits);
        var switches = hits.Where(hit => hit.Collider.Owner.GetInParents<Trigger_MobileEvent>() != null).ToList();
        if (switches.Count == 0)
            yield break;
        var head = switches[^1].Collider.Owner.GetInParents<AICatHeadDetection>();
        if (head?.cat is { isBusy: true })
            yield break;
        PointAt(switches[^1], head);
        foreach (var hit in switches)
            hit.Collider.Owner.GetInParents<Trigger_MobileEvent>()!.OnSimTriggerEnter(Owner.Get<Collider>() ?? hit.Collider);
    }

    void PointAt(CastHit hit, AICatHeadDetection? head)
    {
        if (head != null && Hands is { } petting)
        {
            petting.PetHead = head.Owner;
            petting.SetHandToOperatePoint(hit.Collider.Owner.Position, OperateHandPoseType.Pet, null, isRightHand: true, flyHandToChest: false);
        }
        else if (Hands is { } hands)
        {
            hands.CrossFadeAnim(DualHandAnimationType.PointTo_RootHandR, PointFade);
            hands.SetHandToOperatePoint(hit.Point, OperateHandPoseType.PutDown, null, isRightHand: true, flyHandToChest: false);
        }
    }

    /// <summary>Still in the restaurant's play: active, grabbable, and neither served nor held by someone else.</summary>
    static bool IsInPlay(DistanceGrabbable? item) => item is { Owner.IsActiveInScene: true, IsEnabled: true }
        && !item.MAIGrabbable.IsCustomerFinish && item.grabbedBy == null;

    static DistanceGrabbable? ItemOf(Collider collider) =>
        collider.Owner.GetInParents<DistanceGrabbable>() ?? collider.AttachedBody?.Owner.Get<DistanceGrabbable>();
}
