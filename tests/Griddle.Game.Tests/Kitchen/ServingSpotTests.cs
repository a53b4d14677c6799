using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Tests.Customers;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A finished dish carried to a seat's serving spot goes out of the cook's hand into the customer's.</summary>
public sealed class ServingSpotTests
{
    const string Pig = "10201", Burger = "HB_ml_1";

    [Fact]
    public void A_dish_carried_to_the_spot_leaves_the_hand_and_is_held_by_the_customer_as_it_eats()
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var pig = diner.Waiter.NextWaiting();
        var dish = diner.Cook.Make(IngredientMenuReader.Lookup(Burger)!);

        diner.Carry(dish, pig);
        diner.Game.Wait(.5f);

        Assert.Equal(AIStateEnum.Eat, pig.MAIState);
        Assert.Null(Cook.Held);
        Assert.False(dish.isGrabbed);
        Assert.Same(pig.handFoodT, dish.Owner.Parent);
    }
}
