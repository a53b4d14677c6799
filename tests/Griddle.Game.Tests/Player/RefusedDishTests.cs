using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Round;
using Griddle.Game.Tests.Customers;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// A finished dish clicked onto the spot of a customer who waits for another glides onto the spot and stays there, as every
/// finished dish set on the counter does: it stands on its base, as the hand's tilt left it, and not on its side.
/// </summary>
public sealed class RefusedDishTests
{
    const string Burger = "HB_ml_1";

    /// <summary>How far from straight up a standing dish's axis may lean.</summary>
    const float UprightCosine = .95f;

    [Theory]
    [InlineData("Coke")]
    [InlineData("GS")]
    public void A_dish_that_the_customer_did_not_order_stands_on_the_seats_spot(string dish)
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var customer = Visits.Arrive(Visits.Pig, seat: 1, Burger);
        game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, 40, "the customer to order");
        var made = cook.Make(IngredientMenuReader.Lookup(dish)!);

        var spot = MapManager.Instance.DishT1!;
        cook.PutBackIfHeld().Click(made).Click(spot);
        game.Wait(20);

        Assert.Equal(AIStateEnum.WaitEat, customer.MAIState);
        Assert.True(Vector3.Dot(made.Owner.Up, Vector3.Up) > UprightCosine, $"The {dish} lies with its axis along {made.Owner.Up}.");
        var flat = made.Owner.Position - spot.Position;
        Assert.True(new Vector2(flat.X, flat.Z).Length() < SpotMetres, $"The {dish} lies {flat} from the spot.");
    }

    const float SpotMetres = .05f;
}
