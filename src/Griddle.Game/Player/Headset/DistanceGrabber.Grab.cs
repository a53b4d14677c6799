namespace Griddle.Game.Player;

// Closing the hand on the target: the item flies to the hand, or is held where it is when the grip is already on it.
public sealed partial class DistanceGrabber
{
    /// <summary>The flight ends once the step left covers the rest of the way with a tenth to spare.</summary>
    const float ArrivalMargin = 1.1f;

    const float SameTurn = .999999f, GatlingHeldScale = .6f;
    const string Coins = "coins", Money = "money";

    protected override void GrabBegin()
    {
        if (m_target?.Id == IngredientName.cj_gatlin && !UserInfoManager.Instance.HasGun)
            return;
        GrabVolumeEnable(false);
        if (m_target is not { } target)
            return;
        if (target.grabbedBy is { } holder && holder != this)
            holder.OffhandGrabbed(target);
        m_grabbedObj = target;
        target.GrabBegin(this, m_targetCollider);
        target.ChecckCancelCollider();
        SetPlayerIgnoreCollision(target, ignore: true);
        m_movingObjectToHand2 = true;
        (m_lastPos, m_lastRot) = (Owner.Position, Owner.Rotation);

        // Loot that a customer dropped bursts over to the player rather than flying into the hand, and the burst alone moves it.
        if (!target.MAIGrabbable.die_burst_is_run)
        {
            m_movingObjectToHand2 = false;
            GrabFlyToTarget(target);
            return;
        }

        if (IsGripOnIt(target))
            HoldWhereItIs(target);
        else
            AimAtGripPoint(target);
        DebugExtra.Log("GrabMoVE GrabBegin" + target.isGrabbed);
    }

    bool IsGripOnIt(DistanceGrabbable target) =>
        !target.m_snapPosition && !target.m_snapOrientation && m_noSnapThreshhold > 0 && m_targetCollider is { } collider
        && Vector3.Distance(m_gripTransform.Position, collider.Bounds.ClosestPoint(m_gripTransform.Position)) < m_noSnapThreshhold;

    void HoldWhereItIs(DistanceGrabbable target)
    {
        m_movingObjectToHand2 = false;
        var toHand = Owner.Rotation.Inverted;
        m_grabbedObjectPosOff = toHand * (target.Owner.Position - Owner.Position);
        m_grabbedObjectRotOff = toHand * target.Owner.Rotation;
        OnMoveGrabbedObjectEnd(keepPose: true);
    }

    void AimAtGripPoint(DistanceGrabbable target)
    {
        m_grabbedObjectRotOff = target.m_snapOffset?.LocalRotation ?? m_gripTransform.Rotation;
        m_grabbedObjectPosOff = m_gripTransform.LocalPosition;
        if (target.m_snapOffset is not { } snap)
            return;
        var offset = m_grabbedObjectRotOff * -snap.LocalPosition;
        if (IsLeftHand)
            offset.X = -offset.X;
        m_grabbedObjectPosOff += offset;
    }

    /// <summary>Pulls the item toward the hand at its pull speed; it arrives when the next step would reach.</summary>
    protected override void MoveGrabbedObject(Vector3 pos, Quaternion rot)
    {
        if (m_grabbedObj is not { } item || !m_movingObjectToHand2)
            return;
        if (stretch?.IsStretching == true)
        {
            DebugExtra.Log("check MoveGrabbedObject " + stretch.IsStretching);
            return;
        }

        if (item.mRigidbody == null)
        {
            Log.Error(item.Owner.Name + "抓取物刚体为空!!!!");
            return;
        }

        var (targetPos, targetRot) = (pos + rot * m_grabbedObjectPosOff, rot * m_grabbedObjectRotOff);
        float step = m_objectPullVelocity * Clock.Delta;
        if (item.Id == IngredientName.cj_gatlin && item.Owner.LocalScale.X > GatlingHeldScale)
            item.Owner.LocalScale -= new Vector3(Clock.Delta);
        var body = item.Owner;
        DebugExtra.Log("check MoveGrabbedObject " + (targetPos - body.Position) + " = " + targetPos + " - " + body.Position + " : " + body.Name);
        if (step * step * ArrivalMargin > Vector3.DistanceSquared(targetPos, body.Position))
        {
            (body.Position, body.Rotation) = (targetPos, targetRot);
            OnMoveGrabbedObjectEnd();
        }
        else
        {
            body.Position = Vector3.MoveTowards(body.Position, targetPos, step);
            if (MathF.Abs(Quaternion.Dot(body.Rotation, targetRot)) < SameTurn)
                body.Rotation = Quaternion.TurnTowards(body.Rotation, targetRot, m_objectPullMaxRotationRate * Clock.Delta);
        }

        item.KeepTriggerTStay();
    }

    /// <summary>
    /// The item is in the hand: it rides on it, or follows it by physics when it must keep hitting things. An item that came
    /// by flight sits by its snap point; one the hand closed on where it lay stays as the hand found it.
    /// </summary>
    void OnMoveGrabbedObjectEnd(bool keepPose = false)
    {
        var item = m_grabbedObj!;
        m_movingObjectToHand2 = false;
        var snap = IsLeftHand ? item.m_snapOffsetOnOtherHand ?? item.m_snapOffsetOnHand : item.m_snapOffsetOnHand;
        var (holdPos, holdRot) = keepPose
            ? (m_grabbedObjectPosOff, m_grabbedObjectRotOff)
            : (snap?.LocalPosition ?? Vector3.Zero, snap?.LocalRotation ?? Quaternion.Identity);
        item.m_snapRotationOnHand = holdRot;
        if (FollowsByPhysics(item.Id))
        {
            item.m_handTrack ??= item.Owner.GetOrAdd<GrableHandTrack>();
            item.m_handTrack.OpenTrack(Owner, holdPos, holdRot);
        }
        else if (keepPose)
        {
            item.Owner.SetParent(Owner, keepWorldPose: true);
        }
        else
        {
            item.Owner.SetParent(m_parentTransform, keepWorldPose: false);
            (item.Owner.LocalRotation, item.Owner.LocalPosition) = (holdRot, holdPos + Owner.LocalPosition);
            item.Owner.SetParent(Owner, keepWorldPose: true);
        }

        item.OnGrabMoveEnd();
        DebugExtra.Log("check OnMoveGrabbedObjectEnd " + item.Owner.Name);
    }

    /// <summary>The bat, the ice shovel, the cup and, outside the guided round, the plate keep their collisions while held.</summary>
    static bool FollowsByPhysics(IngredientName id) =>
        id is IngredientName.cj_baseball_bat or IngredientName.cj_Ice_shovel or IngredientName.cj_coke_cup
        || (id == IngredientName.cj_plate && !InGuidedRound);

    void GrabFlyToTarget(DistanceGrabbable item)
    {
        bool isMoney = item.Owner.Name.Contains(Money) || item.Owner.Name.Contains(Coins);
        item.Owner.GetOrAdd<BackBurstGrab>().Run(item, isMoney ? BankMoney : KeepLoot);
    }

    void BankMoney(DistanceGrabbable item)
    {
        HamburgGameManager.Instance.AddRoundFoodMoney(item.MoneyValue);
        item.OnGrabMoveEnd();
        item.Exit();
        ForceRelease(item);
    }

    static void KeepLoot(DistanceGrabbable item)
    {
        item.MAIGrabbable.die_burst_is_run = true;
        item.Owner.Rotation = Quaternion.Around(Vector3.Up, item.Owner.Angles.Y);
        item.ReleaseFromHand();
        if (item.Id is IngredientName.jcsc_steak or IngredientName.tssc_big_steak)
        {
            item.Owner.Find("steak_all")?.IsActive = false;
            item.Owner.Find("steak")?.IsActive = true;
        }

        item.mRigidbody?.IsKinematic = false;
    }

    public override void OffhandGrabbed(DistanceGrabbable item)
    {
        DebugExtra.Log("check OffhandGrabbed.");
        base.OffhandGrabbed(item);
    }

    /// <summary>A vessel or a customer took the item while it flew in: the hand lets go.</summary>
    public override void BreakFlyGrabbed(DistanceGrabbable item)
    {
        if (m_grabbedObj == item && m_movingObjectToHand2)
            GrabEnd();
    }

    /// <summary>The grab volumes open only without the sphere cast; whenever they are open nothing is on its way in.</summary>
    public override void GrabVolumeEnable(bool enabled)
    {
        base.GrabVolumeEnable(enabled && !m_useSpherecast);
        if (m_grabVolumeEnabled)
            m_movingObjectToHand2 = false;
    }
}
