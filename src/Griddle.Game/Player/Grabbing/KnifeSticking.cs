using Griddle.Game.Data;

namespace Griddle.Game.Player;

/// <summary>
/// A knife left lying on a plate or a salad bowl would ride along with it. No contact calls the sticking, so in play the knife
/// never follows anything and the following stays idle.
/// </summary>
public sealed class KnifeSticking(Component host, ItemPhysics physics)
{
    const float KnifeAtRestSpeed = .01f;

    /// <summary>Where the stuck knife follows, or none.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Where the stuck knife sits in its target's frame, and how it is turned relative to it.</summary>
    public Vector3 Offset { get; private set; }

    public Quaternion TurnOffset { get; private set; } = Quaternion.Identity;

    SceneObject Owner => host.Owner;

    /// <summary>
    /// A knife at rest, not held and outside the guided round, that touches a salad bowl or a plate and lies above it, follows it
    /// from now on: it keeps its place on the target, stops moving by itself and lets things pass through it.
    /// </summary>
    public bool Stick(SceneObject target, IngredientName id, Func<bool> isHeld)
    {
        bool onVessel = target.Get<DistanceGrabbable>()?.Id is IngredientName.cj_salad_bowl or IngredientName.cj_plate;
        bool atRest = physics.Rigidbody is not { } body || body.Velocity.Length() < KnifeAtRestSpeed;
        if (id != IngredientName.cj_knife || !onVessel || !atRest || isHeld() || DistanceGrabbable.IsGuideRound
            || Owner.Position.Y <= target.Position.Y)
            return false;

        Target = target;
        var targetTurn = target.Rotation.Inverted;
        Offset = targetTurn * (Owner.Position - target.Position);
        TurnOffset = targetTurn * Owner.Rotation;
        physics.Rigidbody?.IsKinematic = true;
        physics.Collider?.IsTrigger = true;
        Log.Info("check Trigger_Knife mKnifeTargetT");
        return true;
    }

    /// <summary>Keeps a stuck knife on its target; a target that has gone away lets the knife fall.</summary>
    public void Follow()
    {
        if (Target is not { } target)
            return;
        if (!target.IsActiveInScene)
        {
            Target = null;
            physics.Rigidbody?.IsKinematic = false;
            return;
        }

        Owner.Position = target.Position + target.Rotation * Offset;
        Owner.Rotation = target.Rotation * TurnOffset;
    }

    /// <summary>A stuck knife taken in hand is free again and solid.</summary>
    public void Free()
    {
        if (Target == null)
            return;
        (Target, Offset, TurnOffset) = (null, Vector3.Zero, Quaternion.Identity);
        physics.Collider?.IsTrigger = false;
    }
}
