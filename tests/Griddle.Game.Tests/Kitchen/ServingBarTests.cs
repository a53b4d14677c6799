/*
 * Makes each dish at two screen sizes, clicks it where it was made, and watches at each check
 * until it rests in the hand, so a brief release on the way fails too.
 */
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A seat's serving bar takes a dish only as it is put there: never on the way from where the dish was made.</summary>
[PlaysLong]
public sealed class ServingBarTests
{
    public static TheoryData<string, int, int> Dishes => new()
    {
        { "HB_ml_1", 1280, 720 }, { "GS", 1280, 720 }, { "FF", 1280, 720 }, { "SAL", 1280, 720 }, { "Coke", 1280, 720 },
        { "HB_ml_1", 1024, 768 }, { "GS", 1024, 768 }, { "FF", 1024, 768 }, { "SAL", 1024, 768 }, { "Coke", 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Dishes))]
    public void A_finished_dish_taken_where_it_was_made_reaches_the_hand_unserved(string recipe, int width, int height)
    {
        var cook = Shift.Open(screen: (width, height));
        using var game = cook.Game;
        var dish = cook.Make(IngredientMenuReader.Lookup(recipe)!);
        bool served = false;

        cook.Show(dish.Owner.Position);
        game.Click(Cook.OnScreen(dish.Owner.Position));
        game.WaitUntil(() =>
        {
            // The or-assignment keeps a lapse seen at one check even if the dish ends up in the
            // hand. A lapse is either the dish counting as finished for a customer, or an idle
            // hand not holding it.
            served |= dish.mAiGrabbable.IsCustomerFinish || Cook.Held != dish && !Cook.Hand.IsBusy;
            return Cook.Held == dish && !Cook.Hand.IsBusy;
        }, 3, "the dish to come to the hand");

        Assert.False(served, $"{dish.Owner.Name} was let go on its way to the hand");
    }
}
