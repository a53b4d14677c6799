namespace Griddle.Game.Player;

// A burger's bottom bun would ride on the plate that it was attached to, and the plate would take nothing more while it was
// attached. Nothing attaches one, so in play no bun follows a plate and the following below stays idle.
public partial class DistanceGrabbable
{
    /// <summary>The plate that this bottom bun follows; nothing sets it.</summary>
    public SceneObject? hamburgerDishT;

    /// <summary>Where the bun sits in the plate's frame, and how it is turned relative to it.</summary>
    public Vector3 mHamburgTargetOffset;

    public Quaternion mHamburgTargetROffset = Quaternion.Identity;

    /// <summary>The trigger of the plate that the burger is attached to; nothing sets it.</summary>
    public Trigger_Dish? mHamburgTriggerDish;

    /// <summary>Keeps the bun on its plate; a plate that has gone away lets the bun fall.</summary>
    void FollowPlate()
    {
        if (hamburgerDishT is not { } plate)
            return;
        if (!plate.IsActiveInScene)
        {
            hamburgerDishT = null;
            mRigidbody?.IsKinematic = false;
            return;
        }

        Owner.Position = plate.Position + plate.Rotation * mHamburgTargetOffset;
        Owner.Rotation = plate.Rotation * mHamburgTargetROffset;
    }

    /// <summary>A bottom bun taken in hand leaves the plate that it followed, which is told that the burger has left.</summary>
    void FreeFromPlate()
    {
        if (Id != IngredientName.jcsc_downbread || hamburgerDishT == null)
            return;
        (hamburgerDishT, mHamburgTargetOffset, mHamburgTargetROffset) = (null, Vector3.Zero, Quaternion.Identity);
        mHamburgTriggerDish?.Notify_IsAttach(false);
        mHamburgTriggerDish = null;
        mCollider?.IsTrigger = false;
    }

    /// <summary>A customer has tasted the burger: the plate that it sits on goes out of play with it.</summary>
    public void OnTaste_Hamburger() => mHamburgTriggerDish?.Owner.Parent?.Get<DistanceGrabbable>()?.Exit();
}
