using Griddle.Game.Data;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Player;

/// <summary>
/// A burger's bottom bun would ride on the plate that it was attached to, and the plate would take nothing more while it was
/// attached. Nothing attaches one, so in play no bun follows a plate and the following stays idle.
/// </summary>
public sealed class PlateFollowing(Component host, ItemPhysics physics)
{
    /// <summary>The plate that this bottom bun follows; nothing in play sets it.</summary>
    public SceneObject? Plate { get; set; }

    /// <summary>Where the bun sits in the plate's frame, and how it is turned relative to it.</summary>
    public Vector3 Offset { get; set; }

    public Quaternion TurnOffset { get; set; } = Quaternion.Identity;

    /// <summary>The trigger of the plate that the burger is attached to; nothing in play sets it.</summary>
    public Trigger_Dish? TriggerDish { get; set; }

    SceneObject Owner => host.Owner;

    /// <summary>Keeps the bun on its plate; a plate that has gone away lets the bun fall.</summary>
    public void Follow()
    {
        if (Plate is not { } plate)
            return;
        if (!plate.IsActiveInScene)
        {
            Plate = null;
            physics.Rigidbody?.IsKinematic = false;
            return;
        }

        Owner.Position = plate.Position + plate.Rotation * Offset;
        Owner.Rotation = plate.Rotation * TurnOffset;
    }

    /// <summary>A bottom bun taken in hand leaves the plate that it followed, which is told that the burger has left.</summary>
    public void Free(IngredientName id)
    {
        if (id != IngredientName.jcsc_downbread || Plate == null)
            return;
        (Plate, Offset, TurnOffset) = (null, Vector3.Zero, Quaternion.Identity);
        TriggerDish?.Notify_IsAttach(false);
        TriggerDish = null;
        physics.Collider?.IsTrigger = false;
    }

    /// <summary>A customer has tasted the burger: the plate that it sits on goes out of play with it.</summary>
    public void OnTaste() => TriggerDish?.Owner.Parent?.Get<DistanceGrabbable>()?.Exit();
}
