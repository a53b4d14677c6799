namespace Griddle.Game.Tests.Kitchen;

/// <summary>Salt and paprika shaken over a plated steak, by clicks, show on it at every degree.</summary>
[PlaysLong]
public sealed class SeasoningByMouseTests
{
    const int MostShakes = 4;

    /// <summary>After the heaviest of the first seasoning, each shake of the second shows one model of both.</summary>
    [Theory]
    [InlineData(IngredientName.twl_salt, IngredientName.twl_paprika, "peppery_mix_salt")]
    [InlineData(IngredientName.twl_paprika, IngredientName.twl_salt, "salt_mix_peppery")]
    public void A_second_seasoning_over_the_heaviest_first_shows_both_at_each_of_its_degrees(
        IngredientName first, IngredientName second, string mixed)
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        var shown = plate.mAiGrabbable.mFoodList[0].Owner.Child(ItemPaths.SeasoningShown);

        cook.Take(first);
        for (int shake = 0; shake < MostShakes; shake++)
            cook.Click(plate);
        cook.PutBack().Take(second);

        string[] looks = ["little_" + mixed, "normal_" + mixed, "normal_" + mixed, "huge_" + mixed];
        foreach (string look in looks)
        {
            cook.Click(plate);
            Assert.Equal([look], shown.Children.Select(model => model.Name));
        }
    }
}
