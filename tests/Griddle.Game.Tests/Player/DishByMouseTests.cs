namespace Griddle.Game.Tests.Player;

/// <summary>Every dish on the menu, cooked with clicks alone at a slow, a usual and a fast frame rate, pleases its recipe.</summary>
public sealed class DishByMouseTests
{
    static readonly int[] MenuIds =
    [
        .. Enumerable.Range(10101, 11), .. Enumerable.Range(10201, 3), .. Enumerable.Range(10301, 3), .. Enumerable.Range(10401, 3),
        .. Enumerable.Range(10501, 3), .. Enumerable.Range(10601, 2),
    ];

    static readonly int[] FrameRates = [20, 60, 144];

    public static TheoryData<int, int> Dishes
    {
        get
        {
            var cases = new TheoryData<int, int>();
            foreach (int dish in MenuIds)
                foreach (int rate in FrameRates)
                    cases.Add(dish, rate);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Dishes))]
    public void A_dish_cooked_by_clicks_scores_at_least_sixty_against_its_recipe(int dish, int framesPerSecond)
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
