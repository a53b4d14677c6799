using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// Every dish on the menu, cooked with clicks alone at a slow, a usual and a fast frame rate, pleases its recipe. Each rate
/// is a class of its own, so that the three run side by side.
/// </summary>
[PlaysLong]
public abstract class DishByMouseTests(int framesPerSecond)
{
    static readonly int[] MenuIds =
    [
        .. Enumerable.Range(10101, 11), .. Enumerable.Range(10201, 3), .. Enumerable.Range(10301, 3), .. Enumerable.Range(10401, 3),
        .. Enumerable.Range(10501, 3), .. Enumerable.Range(10601, 2),
    ];

    public static TheoryData<int> Dishes => [.. MenuIds];

    [Theory]
    [MemberData(nameof(Dishes), MemberType = typeof(DishByMouseTests))]
    public void A_dish_cooked_by_clicks_scores_at_least_sixty_against_its_recipe(int dish)
    {
        var cook = Shift.Open(framesPerSecond);
        using var game = cook.Game;
        var recipe = IngredientMenuReader.Require(dish);

        var made = cook.Make(recipe).mAiGrabbable;

        Assert.True(made.IsFinish);
        Assert.Equal(recipe.IngredientType, made.mDishFoodType.ToString());
        Assert.InRange(made.CalculateFoodness_Mul(recipe), 60, 100);
    }
}

/// <summary>The menu cooked at the slow frame rate, where a click may fall between long frames.</summary>
public sealed class DishByMouseAt20FpsTests() : DishByMouseTests(20);

/// <summary>The menu cooked at the usual frame rate.</summary>
public sealed class DishByMouseAt60FpsTests() : DishByMouseTests(60);

/// <summary>The menu cooked at a fast frame rate, where timings are split into many short frames.</summary>
public sealed class DishByMouseAt144FpsTests() : DishByMouseTests(144);
