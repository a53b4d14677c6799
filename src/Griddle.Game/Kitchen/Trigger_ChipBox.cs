/*
 * Turns a loose potato that touches the trigger into fries shown in the box. The base class passes
 * each collider on to OnIngredientEnter, which checks the box and the potato, shows a pooled fries
 * model under the trigger, and gives the box the potato's food entry, size and seasoning. The
 * potato is then hidden, not destroyed. The box's grab component sits on the trigger's parent,
 * which is also the object that is scaled.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The fries box: a fried potato dropped in becomes boxed fries with the potato's look and seasoning.</summary>
public class Trigger_ChipBox : Trigger_Disgrabbable
{
    const string BoxedFries = "jcsc_raw_potato_boxed", Potato = "jcsc_raw_potato";
    const float BigScale = 1.9f, BigBoxScale = 2;

    public Vector3 chipposition = new(-.004f, .0415f, .0051f);
    public Vector3 chiprotation = Vector3.Zero;

    /// <summary>The boxed fries, once a potato is in.</summary>
    public SceneObject? chip { get; set; }

    public Vector3 StartScale;

    DistanceGrabbable? box;

    /// <summary>
    /// Looked up on first use and then kept; while the parent has none, each read searches again
    /// and logs the error.
    /// </summary>
    public DistanceGrabbable? mDistanceGrabbable => box ??= Owner.Parent?.Get<DistanceGrabbable>() ?? Missing();

    protected override void Created() => StartScale = Owner.Parent?.LocalScale ?? Vector3.One;

    public override void OnIngredientEnter(Collider other)
    {
        // A box on its way through the air in the hand would scoop up the raw potatoes it passes over.
        if (mDistanceGrabbable is not { isGrabbed: false } box || box.mAiGrabbable.IsFinish || ItemOf(other) is not { } potato
            || potato.isGrabbed || potato.Owner.Name != Potato)
            return;

        box.OnGrabMoveEndCallback?.Invoke();
        if (SceneObjectManager.Instance.GetPoolObject(BoxedFries, PoolEnum.Ingredient) is not { } fries)
            return;

        ShowFries(fries, potato);
        box.mAiGrabbable.AddFood(potato);
        BreakFly(potato);
        // Scaling from StartScale rather than the current scale keeps a reused box from growing
        // again: a start of 1 gives 2 each time.
        if (potato.Owner.LocalScale.X > BigScale)
            box.Owner.LocalScale = StartScale * BigBoxScale;
        CopySeasoning(box.mAiGrabbable, potato);
        potato.Owner.IsActive = false;
        potato.mAiGrabbable.PlayEffect(false);
        // A potato that was never marked as grabbed is reported as grabbed here, then passed to
        // Recreate.
        if (!potato.HasbeengrabbedBrief)
        {
            MapManager.Instance.Notify_GrabbableGrabbed(potato, _isGrabbed: true);
            MapManager.Instance.Recreate(potato.mAiGrabbable);
        }
    }

    /// <summary>The fries stand in the box, looking as done as the potato was.</summary>
    void ShowFries(SceneObject fries, DistanceGrabbable potato)
    {
        fries.SetParent(Owner, keepWorldPose: false);
        (fries.LocalPosition, fries.LocalRotation, fries.LocalScale) = (chipposition, Quaternion.FromAngles(chiprotation), Vector3.One);
        // Without a body of its own the model follows the box as its child.
        fries.Get<EffectRecycle>()?.Remove();
        fries.Get<AIStone>()?.RemoveNow();
        fries.Get<Body>()?.RemoveNow();
        fries.IsActive = true;
        chip = fries;
        // Stage 0 is raw, 1 cooked, and any other stage charred. Parts whose names are no
        // FoodTexture keep their state.
        var look = potato.mAiGrabbable.mStage switch { 0 => FoodTexture.food_raw, 1 => FoodTexture.food_cooked, _ => FoodTexture.food_charred };
        foreach (var part in fries.Find(ItemPaths.BoxedFries)?.Branch() ?? [])
            if (Enum.TryParse(part.Name, out FoodTexture shown))
                part.IsActive = shown == look;
    }

    static void CopySeasoning(AIGrabbable box, DistanceGrabbable potato)
    {
        var model = potato.mAiGrabbable;
        box.Chip_Seasoning(model.mSalt, model.mPepper);
        // The first child of the seasoning stock decides the order; with no stock or no child,
        // paprika goes first.
        bool saltFirst = potato.Owner.Find(ItemPaths.SeasoningStock)?.Children.FirstOrDefault()?.Name.Contains("mix_salt") == true;
        IngredientName[] order = saltFirst
            ? [IngredientName.twl_salt, IngredientName.twl_paprika]
            : [IngredientName.twl_paprika, IngredientName.twl_salt];
        // A seasoning with amount zero is skipped, so salt 0 and pepper 2 re-adds only paprika.
        foreach (var kind in order.Where(kind => (kind == IngredientName.twl_salt ? model.mSalt : model.mPepper) > 0))
            box.ReAddSeasoning(kind);
    }

    /// <summary>A recycled box keeps its fries: nothing is emptied.</summary>
    public override void OnRecycle() { }

    DistanceGrabbable? Missing()
    {
        Log.Error("Error:This " + Owner.Name + " has no DistanceGrabbable,pls check it!");
        return null;
    }
}
