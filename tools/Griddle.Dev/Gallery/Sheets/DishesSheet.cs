using Griddle.Content.Dishes;
using Griddle.Content.Items;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Finished dishes put together from the item templates as the kitchen stacks them, and the props in their states.</summary>
sealed class DishesSheet : Sheet
{

    public override (int Width, int Height) CellSize => (320, 320);

    public override IEnumerable<Cell> Cells()
    {
        yield return Cell.Of("burger", () => ServedDishes.Burger(jcsc_meat, jcsc_lettuce));
        yield return Cell.Of("cheeseburger", () => ServedDishes.Burger(jcsc_meat, twl_cheese_flakes, jcsc_lettuce));
        yield return Cell.Of("burger with dressing", () => ServedDishes.Burger(jcsc_meat, jcsc_lettuce, twl_salad));
        yield return Cell.Of("burger with ketchup", () => ServedDishes.Burger(jcsc_meat, twl_tomato, jcsc_lettuce));
        yield return Cell.Of("double burger", () => ServedDishes.Burger(jcsc_meat, twl_cheese_flakes, jcsc_meat, jcsc_lettuce));
        yield return Cell.Of("lettuce burger", () => ServedDishes.Burger(jcsc_lettuce, jcsc_lettuce, jcsc_lettuce));
        yield return Cell.Of("steak, salted", () => ServedDishes.OnVessel(cj_plate, Seasoned(Cooked(jcsc_steak), "normal_salt").At(y: .006f).Turned(y: 180)));
        yield return Cell.Of("fried chicken", () => ServedDishes.OnVessel(cj_plate,
            Cooked(jcsc_chicken).At(-.03f, .012f, .03f), Cooked(jcsc_chicken).At(.01f, .012f, -.04f).Turned(y: 140),
            Cooked(jcsc_chicken).At(.04f, .03f, .02f).Turned(y: 70)));
        yield return Cell.Of("fries, with paprika", () => ServedDishes.OnVessel(cj_potato_box,
            Seasoned(Cooked(jcsc_raw_potato_boxed), "normal_peppery").At(-.004f, .0415f, .0051f)));
        yield return Cell.Of("salad with dressing", () => ServedDishes.OnVessel(cj_salad_bowl,
            Seasoned(Ingredient(jcsc_mixed_vegetables), "max_shala").At(y: .0237f)));
        yield return Cell.Of("cola with ice", () => ServedDishes.Cola(ice: 6));
        yield return Cell.Of("cola", () => ServedDishes.Cola(ice: 0));
        Clip fill;
        using (new World(catalog: Griddle.Content.GameContent.Catalog))
            fill = ItemShelf.Tools[cj_coke_cup]().Require<Animator>().Graph.FindClip("cola_fill")!;
        foreach (var frame in Cell.Frames(() => Studio.Prop(ItemShelf.Tools[cj_coke_cup]()), fill, count: 3, View.Above))
            yield return frame;
        foreach (var (state, index) in PropPaths.CanStates.Select((state, index) => (state, index)))
            yield return Cell.Of($"coin can, {state}", () => Filled(PropPaths.CoinCanTemplate, state));
        yield return Cell.Of("saving can, full, outlined", () => Outlined(Filled(PropPaths.SavingCanTemplate, PropPaths.CanFull)));
        foreach (string paid in new[] { "money_single", "money_stack", "money_paper" })
            yield return Cell.Of($"money, {paid}", () => Paid(paid));
    }

    static SceneObject Ingredient(IngredientName name) => ItemShelf.Ingredients[name]();

    static SceneObject Cooked(IngredientName name) => FoodLooksSheet.Showing(Ingredient(name), FoodTexture.food_cooked);

    static SceneObject Seasoned(SceneObject food, string model)
    {
        food.Child(ItemPaths.SeasoningStock + "/" + model).SetParent(food.Child(ItemPaths.SeasoningShown), keepWorldPose: false);
        return food;
    }

    static SceneObject Filled(string can, string state)
    {
        var jar = Assets.Require<Template>(can).Build();
        foreach (var other in PropPaths.CanStates) jar.Child(other).IsActive = other == state;
        return jar;
    }

    static SceneObject Outlined(SceneObject jar)
    {
        jar.Child(PropPaths.CanOutline).IsActive = true;
        return jar;
    }

    static SceneObject Paid(string shown)
    {
        var money = Assets.Require<Template>(PropPaths.MoneyTemplate).Build();
        foreach (var model in money.Child(ItemPaths.Model).Children) model.IsActive = model.Name == shown;
        return money;
    }
}
