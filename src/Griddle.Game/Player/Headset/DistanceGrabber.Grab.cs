using Griddle.Game.Data;

namespace Griddle.Game.Player;

// Closing the hand on the target, handing an item over between the hands, and letting go of one that was taken on its way in.
public sealed partial class DistanceGrabber
{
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

        // Bursting on the flag set would fling every ordinary item out of the hand: only loot, whose flag is cleared, bursts over.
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
