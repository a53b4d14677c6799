using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// A drumstick or a steak thrown back wears the look and the seasoning of the dish it stands for, one doneness stage on, while
/// it flies. Put away, it is plain raw food again: its pool also hands out the loot of fallen customers, which must not come
/// out cooked and seasoned while it counts as raw.
/// </summary>
public sealed class ServedLook : Component
{
    public static void Show(SceneObject thrown, AIGrabbable dish)
    {
        AIGrabbable.ChangeModel(thrown, AIGrabbable.LookOf(dish.mStage + 1));
        dish.SwitchSeasoning(thrown, IngredientName.twl_paprika, dish.mPepper);
        if (dish.mDishFoodType == FoodType.cpsc_fried_steak)
            dish.SwitchSeasoning(thrown, IngredientName.twl_salt, dish.mSalt);
        thrown.GetOrAdd<ServedLook>();
    }

    protected override void Disabled()
    {
        AIGrabbable.ChangeModel(Owner, FoodTexture.food_raw);
        if (Owner.Find(ItemPaths.SeasoningShown) is { } shown && Owner.Find(ItemPaths.SeasoningStock) is { } stock)
        {
            foreach (var model in shown.Children.ToArray())
                model.SetParent(stock, keepWorldPose: false);
        }

        Remove();
    }
}
