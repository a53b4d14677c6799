using Griddle.Content.Dishes;
using Griddle.Content.Items;
using Griddle.Content.Windows.Kit;
using Griddle.Game.Customers;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>
/// Every dish as the dish shelf has it, its model (which the stores photograph for its icon) beside its bubble picture, so that
/// the two can be checked against each other and its variants against one another; then the props in their states.
/// </summary>
sealed class DishesSheet : Sheet
{
    /// <summary>A bubble picture's size on the cell's canvas, which is 1080 units high.</summary>
    const float BubblePictureSize = 900;

    public override (int Width, int Height) CellSize => (320, 320);

    public override IEnumerable<Cell> Cells()
    {
        foreach (var dish in DishShelf.All)
        {
            yield return Cell.Of(dish.Name, () => ServedDishes.Still(dish.Model()));
            yield return new Cell($"{dish.Name}, bubble", () => Studio.Show(Widgets.Page("Bubble",
                Widgets.Icon("food", AIManager.FoodTextureFolder + dish.Name, BubblePictureSize))));
        }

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
