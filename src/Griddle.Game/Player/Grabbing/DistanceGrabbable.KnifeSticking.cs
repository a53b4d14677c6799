namespace Griddle.Game.Player;

// A knife left lying on a plate or a salad bowl would ride along with it. No contact calls the sticking, so in play the knife
// never follows anything and the following below stays idle.
public partial class DistanceGrabbable
{
    const float KnifeAtRestSpeed = .01f;

    /// <summary>Where the stuck knife sits in its target's frame, and how it is turned relative to it.</summary>
    public Vector3 mKnifeTargetOffset;

    public Quaternion mKnifeTargetROffset = Quaternion.Identity;

    /// <summary>
    /// A knife at rest, not held and outside the guided round, that touches a salad bowl or a plate and lies above it, follows it
    /// from now on: it keeps its place on the target, stops moving by itself and lets things pass through it.
    /// </summary>
    public bool StickKnife(SceneObject target)
    {
        bool onVessel = target.Get<DistanceGrabbable>()?.Id is IngredientName.cj_salad_bowl or IngredientName.cj_plate;
        bool atRest = mRigidbody is not { } body || body.Velocity.Length() < KnifeAtRestSpeed;
        if (Id != IngredientName.cj_knife || !onVessel || !atRest || isGrabbed || IsGuideRound
            || Owner.Position.Y <= target.Position.Y)
            return false;

        mKnifeTargetT = target;
        var targetTurn = target.Rotation.Inverted;
        mKnifeTargetOffset = targetTurn * (Owner.Position - target.Position);
        mKnifeTargetROffset = targetTurn * Owner.Rotation;
        mRigidbody?.IsKinematic = true;
        mCollider?.IsTrigger = true;
        Log.Info("check Trigger_Knife mKnifeTargetT");
        return true;
    }

    /// <summary>Keeps a stuck knife on its target; a target that has gone away lets the knife fall.</summary>
    void FollowKnifeTarget()
    {
        if (mKnifeTargetT is not { } target)
            return;
        if (!target.IsActiveInScene)
        {
            mKnifeTargetT = null;
            mRigidbody?.IsKinematic = false;
            return;
        }

        Owner.Position = target.Position + target.Rotation * mKnifeTargetOffset;
        Owner.Rotation = target.Rotation * mKnifeTargetROffset;
    }

    /// <summary>A stuck knife taken in hand is free again and solid.</summary>
    void FreeStuckKnife()
    {
        if (mKnifeTargetT == null)
            return;
        (mKnifeTargetT, mKnifeTargetOffset, mKnifeTargetROffset) = (null, Vector3.Zero, Quaternion.Identity);
        mCollider?.IsTrigger = false;
    }
}
