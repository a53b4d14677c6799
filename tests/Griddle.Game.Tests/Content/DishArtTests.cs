using Griddle.Content;
using Griddle.Content.Dishes;

namespace Griddle.Game.Tests.Content;

/// <summary>
/// A dish that the recipe table names and the dish shelf lacks would be ordered from an empty bubble and sold from a blank
/// card; an entry that no recipe names is art for nothing.
/// </summary>
public sealed class DishArtTests : IDisposable
{
    readonly World world = new(catalog: GameContent.Catalog);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_recipe_has_one_entry_with_its_bubble_picture_and_every_menu_dish_its_store_icon()
    {
        var recipes = IngredientMenuReader.GetAllValue().Select(recipe => recipe.IngredientDetail).ToList();

        Assert.Equal(recipes.Order(StringComparer.Ordinal), DishShelf.All.Select(dish => dish.Name).Order(StringComparer.Ordinal));
        Assert.All(recipes, dish => Assert.NotNull(Assets.Load<Sprite>(AIManager.FoodTextureFolder + dish)));
        Assert.All(Enum.GetNames<MenuFoodType>(), dish => Assert.NotNull(Assets.Load<Template>(UIMenuLevel_SubObj.ResPath + dish)));
    }
}
