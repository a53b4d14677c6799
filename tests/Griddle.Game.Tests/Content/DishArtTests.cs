using System.Globalization;
using Griddle.Content;
using Griddle.Content.Dishes;
using Griddle.Content.Windows.Round;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Content;

/// <summary>
/// The dishes' art: a dish that the recipe table names and the dish shelf lacks would be ordered from an empty bubble and
/// sold from a blank card, and a picture must come out the same on every player's system.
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

    /// <summary>
    /// The stores sell a burger by the photograph of its model, and its order bubble stacks its recipe's layers: a model with a
    /// layer too many, or with the patty and the lettuce the other way up, shows the player a burger that nobody orders.
    /// </summary>
    [Fact]
    public void Every_burgers_model_stacks_its_recipes_layers_in_their_order()
    {
        var burgers = IngredientMenuReader.GetAllValue().Where(recipe => recipe.IngredientType == nameof(FoodType.cpsc_hamburg));

        Assert.All(burgers, recipe =>
        {
            var bun = DishShelf.All.Single(dish => dish.Name == recipe.IngredientDetail).Model();
            var stacked = bun.Children.Where(part => Enum.IsDefined(typeof(IngredientName), part.Name)).Select(part => part.Name);
            Assert.Equal(recipe.drop_order.Split(',').Select(id => ((IngredientName)int.Parse(id, CultureInfo.InvariantCulture)).ToString()),
                stacked.Prepend(bun.Name));
        });
    }

    /// <summary>
    /// The pictures are drawn on the player's system, which may write a decimal with a comma or a minus sign that is no
    /// hyphen: the shaker of a seasoned dish and the steak's grill lines must come out as they do anywhere else.
    /// </summary>
    [Theory]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    [InlineData("sv-SE")]
    public void A_seasoned_dish_and_a_steak_are_drawn_alike_whatever_the_systems_language(string culture)
    {
        static string[] Drawn() => [FoodPictures.Shaker("#FFFFFF"), FoodPictures.CookedSteak];
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            var anywhere = Drawn();
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(anywhere, Drawn());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
