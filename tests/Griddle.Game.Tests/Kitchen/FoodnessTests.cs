/*
 * Pins the scores of dishes in numbers, written as sums so that each piece's share can be seen.
 * CalculateFoodness rates a dish by what is in it, while CalculateFoodness_Mul starts from the
 * score of a recipe and takes off or adds for each difference. Dishes are built by the Burger and
 * Fill helpers, and a test then alters stages, seasoning or steak pieces before scoring. A change
 * to the score tables moves these expected values.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>How good a dish tastes: raw, charred, missing or wrong pieces and the amount of seasoning all count.</summary>
public sealed class FoodnessTests : IDisposable
{
    const string PlainBurger = "1007,1017,1009,1006";

    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    static IngredientMenu Recipe(string name) => IngredientMenuReader.Lookup(name)!;

    /// <summary>
    /// Finds the patty by name and sets its stage after the burger is built, so the layers may be
    /// in any order but must hold meat, or First throws.
    /// </summary>
    AIGrabbable BurgerWithMeat(int stage, string layers = PlainBurger)
    {
        var burger = game.Burger(layers);
        burger.mAiGrabbable.mFoodList.First(item => item.mAiGrabbable.mNameEnum == IngredientName.jcsc_meat).mAiGrabbable.mStage = stage;
        return burger.mAiGrabbable;
    }

    [Theory]
    // Meat, lettuce and top bun, the burger's own 0, and 6 for a burger; raw and charred meat spoil it.
    [InlineData(1, 45 + 35 + 5 + 6, 90)]
    [InlineData(0, 0, 90 - 60)]
    [InlineData(2, 0, 90 - 85)]
    public void A_burger_scores_its_pieces_on_its_own_and_loses_a_bad_patty_against_the_recipe(int meatStage, int alone, int ordered)
    {
        var burger = BurgerWithMeat(meatStage);

        // Good meat gives 91 alone and 90 against the recipe. Raw or charred meat brings the lone
        // score to 0, but against the recipe it only costs 60 or 85, leaving 30 or 5.
        Assert.Equal(alone, burger.CalculateFoodness());
        Assert.Equal(ordered, burger.CalculateFoodness_Mul(Recipe("HB_ml_1")));
    }

    [Fact]
    public void A_missing_piece_costs_its_cooked_score_and_the_wrong_dish_scores_nothing()
    {
        var noLettuce = game.Burger("1007,1017,1006").mAiGrabbable;
        var steak = game.Fill(IngredientName.cj_plate, IngredientName.jcsc_steak, 1).mAiGrabbable;

        Assert.Equal(90 - 35, noLettuce.CalculateFoodness_Mul(Recipe("HB_ml_1")));
        // The larger recipe starts at 95 and the plain burger falls short of it by a lettuce at 35
        // and a patty at 45, which leaves 15.
        Assert.Equal(95 - 35 - 45, game.Burger(PlainBurger).mAiGrabbable.CalculateFoodness_Mul(Recipe("HB_ml_2")));
        Assert.Equal(0, steak.CalculateFoodness_Mul(Recipe("HB_ml_1")));
        Assert.Equal(0, steak.CalculateFoodness_Mul_V2(Recipe("GS_s")));
    }

    [Theory]
    // The recipe asks for a little salt: none costs 10, two shakes earn its normal score, four its too-much score.
    [InlineData(0, 90 - 10)]
    [InlineData(1, 90)]
    [InlineData(2, 90 + 6)]
    [InlineData(3, 90 + 6)]
    [InlineData(4, 90 - 15)]
    public void Salt_scores_by_the_level_that_the_shakes_reach(int shakes, int score)
    {
        var steak = game.Fill(IngredientName.cj_plate, IngredientName.jcsc_steak, 1).mAiGrabbable;
        for (int shake = 0; shake < shakes; shake++)
            steak.AddSeasoning(IngredientName.twl_salt);

        // The scores run 80, 90, 96, 96 and 75 for no shakes to four: the third shake stays within
        // the level the second reached, and the fourth tips it over.
        Assert.Equal(score, steak.CalculateFoodness_Mul(Recipe("GS_s")));
    }

    [Fact]
    public void Sauce_pieces_count_by_level_and_a_steak_cut_to_two_pieces_scores_as_those_two()
    {
        var burger = game.Burger("1007,1017,1020,1020,1020,1021,1006").mAiGrabbable;
        var plate = game.Fill(IngredientName.cj_plate, IngredientName.jcsc_steak, 1).mAiGrabbable;
        var steak = plate.mFoodList[0].Owner.Require<AISteak>();
        // Two of the four pieces are left; Refresh must run after the flags change, as steakType
        // and the score are read from its result.
        steak.Steaks = [false, false, true, true];
        steak.Refresh();

        // Meat 45, top bun 5 and 6 for a burger leave 11 for the sauces, so three layers of 1020
        // and one of 1021 are not scored layer by layer.
        Assert.Equal(45 + 5 + 6 + 6 + 5, burger.CalculateFoodness());
        Assert.Equal(SteakType.steak34, steak.steakType);
        Assert.Equal(26 + 45, plate.CalculateFoodness());
    }
}
