using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The plate: it takes fried steak or fried chicken, and whatever else fits the dish its first item began.</summary>
public partial class Trigger_Dish : Trigger_Disgrabbable
{
    const float ChickenRise = .01f;

    public FoodType foodType;

    AIGrabbable? dish;

    /// <summary>A burger is being put on: the plate takes nothing meanwhile.</summary>
    public bool IsAttaching { get; set; }

    public Vector3 StartScale;

    readonly string[] _abdoned = ["twl_paprika", "twl_salt", "jcsc_downbread"];

    public AIGrabbable? MDishGrabbable => dish ??= Owner.Parent?.Get<DistanceGrabbable>()?.mAiGrabbable;

    public List<DistanceGrabbable> ingredients => MDishGrabbable?.mFoodList ?? [];

    public void Notify_IsAttach(bool attaching) => IsAttaching = attaching;

    protected override void Created() => StartScale = Owner.Parent?.LocalScale ?? Vector3.One;

    public override void OnIngredientEnter(Collider other)
    {
        var entering = other.Owner;
        if (entering.Tag != Tags.Ingredient || _abdoned.Contains(entering.Name) || IsAttaching || MDishGrabbable is not { } plate)
            return;
        if (ItemOf(other) is not { } item || item.isGrabbed || item.mAiGrabbable.mStage < 1 || plate.CheckFoodIn(item)
            || !item.HasbeengrabbedBrief || item.Owner.Get<Body>() == null)
            return;
        if (!TakesKind(plate, item.mAiGrabbable))
            return;

        plate.AddFood(item);
        BreakFly(item);
        item.Owner.SetParent(Owner);
        item.BeComeFood();
        if (foodType == FoodType.cpsc_fried_steak)
        {
            RefreshSteakPos(item, false);
        }
        else
        {
            base.OnIngredientEnter(other);
            item.Owner.SetParent(Owner);
            // A chicken left loose and solid here catches the next one above the plate's trigger, which then never counts, so
            // a plate of two or three could not be made: each rests at once where it fell, and the next falls in among it.
            Settle(item);
            item.mCollider?.IsTrigger = true;
            ExpandCollider(ChickenRise);
        }

        HamburgGameManager.Existing?.NextGuide(item.mAiGrabbable.mNameEnum.ToString());
        item.Owner.Layer = Layers.Default;
    }

    /// <summary>The first item makes a steak or a chicken plate; later ones must belong on it.</summary>
    bool TakesKind(AIGrabbable plate, AIGrabbable item)
    {
        if (foodType != FoodType.none)
            return item.mUsages.Contains((int)foodType);

        foodType = IngredientTraits.Of(item.mNameEnum).PlateDish;
        if (foodType == FoodType.none)
            return false;

        plate.mDistanceGrabbable.OnGrabMoveEndCallback?.Invoke();
        plate.ChangeFoodType(plate, foodType);
        return true;
    }

    /// <summary>Raises the plate's trigger as chicken piles up.</summary>
    public void ExpandCollider(float height)
    {
        if (Owner.Get<BoxCollider>() is not { } box)
            return;
        box.Size += new Vector3(0, height, 0);
        box.Center += new Vector3(0, height / 2, 0);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        foodType = FoodType.none;
        dish = null;
        DishSteaks = [];
        RefuseNewSteak = false;
    }
}
