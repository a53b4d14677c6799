using Griddle.Content.Items;
using Griddle.Game.Round;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Every food that cooks, raw, cooked and charred side by side.</summary>
sealed class FoodLooksSheet : Sheet
{
    public override (int Width, int Height) CellSize => (300, 300);

    public override IEnumerable<Cell> Cells() =>
        from item in ItemShelf.Ingredients
        where item.Value().FindDeep(nameof(FoodTexture.food_cooked)) != null
        from look in (FoodTexture[])[FoodTexture.food_raw, FoodTexture.food_cooked, FoodTexture.food_charred]
        select Cell.Of($"{item.Key}, {look.ToString()[5..]}", () => Showing(item.Value(), look));

    /// <summary>Shows the named look in every group of looks, as the kitchen does when food cooks.</summary>
    public static SceneObject Showing(SceneObject food, FoodTexture look)
    {
        foreach (var part in food.Branch().Where(part => Enum.TryParse<FoodTexture>(part.Name, out _)))
            part.IsActive = part.Name == look.ToString();
        return food;
    }
}
