namespace Griddle.Game.Tests.Customers;

/// <summary>
/// A dish that a cook makes and carries to the spot by the mouse, at the window size of a small screen, is eaten where the
/// cook sees it: before the customer's face and big enough to read as the dish, never as crumbs at the chest.
/// </summary>
[PlaysLong]
public sealed class MealInViewTests
{
    const string Woman = "10701";

    /// <summary>The dishes served on a plate, a steak and fried chicken, in the long arm of a woman.</summary>
    [Theory, InlineData("GS"), InlineData("FC_1")]
    public void A_plate_served_by_the_mouse_is_eaten_before_the_face(string dish)
    {
        using var diner = new Diner(Woman, [dish], customers: 1, screen: (1024, 768));
        var woman = diner.Waiter.NextWaiting();

        diner.Waiter.Serve(woman);
        var food = woman.mGetFood!.mObject;

        Assert.Same(woman.handFoodT, food.Parent);
        new MealOnScreen(diner.Game, woman, food).WatchUntilEaten().AssertReads(dish, isCup: false);
    }
}
