using Griddle.Game.Data;

namespace Griddle.Game.Player;

// The item's flight into the hand and its arrival there.
public sealed partial class DistanceGrabber
{
    /// <summary>The flight ends once the step left covers the rest of the way with a tenth to spare.</summary>
    const float ArrivalMargin = 1.1f;

    const float SameTurn = .999999f, GatlingHeldScale = .6f;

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
        if (IngredientTraits.Of(item.Id).ShrinksInHand && item.Owner.LocalScale.X > GatlingHeldScale)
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
}
