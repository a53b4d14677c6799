using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>Every dish on the menu can be made in its vessel, and made as ordered it pleases.</summary>
public sealed class DishTests : IDisposable
{
    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    /// <summary>The menu's dishes by id, as the game names them: burgers, steaks, chicken, fries, salads and cola.</summary>
    static readonly int[] MenuIds = [.. Enum.GetValues<MenuFoodType>().Select(dish => (int)dish)];

    public static TheoryData<int> Menu => [.. MenuIds];

    [Fact]
    public void The_menu_is_the_table_of_dishes() =>
        Assert.Equal(IngredientMenuReader.GetAllKey().Where(id => id > 10000).Order(), MenuIds.Order());

    [Theory]
    [MemberData(nameof(Menu))]
    public void Each_menu_dish_made_as_ordered_is_finished_and_scores_at_least_sixty(int dish)
    {
        var recipe = IngredientMenuReader.Require(dish);

        var made = game.Make(recipe).mAiGrabbable;

        Assert.True(made.IsFinish);
        Assert.Equal(recipe.IngredientType, made.mDishFoodType.ToString());
        Assert.InRange(made.CalculateFoodness_Mul(recipe), 60, 100);
        Assert.InRange(made.CalculateFoodness(), 60, 100);
    }
}
