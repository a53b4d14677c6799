/*
 * Pins a portion of mixed vegetables that enters the bowl at a fixed place and adds it to the
 * bowl's food list. A portion not grabbed before is also announced as grabbed and recreated, and
 * the bowl's position is stored. While that position is nonzero, OnIngredientEnter refuses
 * everything; Tick or OnRecycle clears it.
 */
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The salad bowl: it takes one portion of mixed vegetables.</summary>
public class Trigger_SalaBowl : Trigger_Disgrabbable
{
    const string Vegetables = "jcsc_mixed_vegetables";
    const float UnblockMetres = .5f;

    public Vector3 chipposition = new(0, .0237f, 0);

    /// <summary>Where the bowl stood when a portion came straight from its home; zero when none.</summary>
    public Vector3 IngredientEnterTimer;

    DistanceGrabbable? bowl;

    /// <summary>
    /// A failed lookup yields null, which is not kept, so the next read searches and logs again.
    /// </summary>
    public DistanceGrabbable? mDistanceGrabbable => bowl ??= Owner.Parent?.Get<DistanceGrabbable>() ?? Missing();

    public override void OnIngredientEnter(Collider other)
    {
        if (IngredientEnterTimer != Vector3.Zero || mDistanceGrabbable is not { } bowl || ItemOf(other) is not { } portion
            || portion.isGrabbed || portion.Owner.Get<Body>() == null)
            return;
        var salad = bowl.mAiGrabbable;
        // An ungrabbed portion gets in only while the food list is empty; a grabbed one skips that
        // test but must still pass CheckFoodIn.
        if (!portion.HasbeengrabbedBrief && salad.mFoodList.Count > 0 || portion.Owner.Name != Vegetables || salad.CheckFoodIn(portion))
            return;

        base.OnIngredientEnter(other);
        BreakFly(portion);
        Settle(portion);
        portion.mCollider?.IsTrigger = true;
        portion.Owner.SetParent(Owner, keepWorldPose: false);
        (portion.Owner.LocalPosition, portion.Owner.LocalRotation) = (chipposition, Quaternion.Identity);
        bowl.OnGrabMoveEndCallback?.Invoke();
        salad.AddFood(portion);
        if (!portion.HasbeengrabbedBrief)
        {
            MapManager.Instance.Notify_GrabbableGrabbed(portion, _isGrabbed: true);
            MapManager.Instance.Recreate(portion.mAiGrabbable);
            IngredientEnterTimer = Owner.Position;
        }

        portion.IsEnabled = false;
    }

    protected override void Tick()
    {
        // Distance counts from the stored spot: at 0.4 m the bowl still refuses, at 0.6 m it
        // accepts again.
        if (IngredientEnterTimer != Vector3.Zero && Vector3.Distance(Owner.Position, IngredientEnterTimer) > UnblockMetres)
            IngredientEnterTimer = Vector3.Zero;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        IngredientEnterTimer = Vector3.Zero;
    }

    DistanceGrabbable? Missing()
    {
        Log.Error("Error:This " + Owner.Name + " has no DistanceGrabbable,pls check it!");
        return null;
    }
}
