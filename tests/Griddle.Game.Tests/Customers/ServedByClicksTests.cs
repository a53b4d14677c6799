/*
 * Runs one customer's visit through clicks, from its wait at the seat to its recycling, and checks
 * that the round's money and good tokens grew. Shift opens the stage and hands over a cook, whose
 * Game drives time while AIManager tells which seated customer is waiting.
 */
using Griddle.Game.Tests.Player;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>A customer of a running stage, served by the player's clicks alone: cooked, carried to its spot, eaten and paid for.</summary>
public sealed class ServedByClicksTests
{
    [Fact]
    public void A_customer_served_by_clicks_eats_pays_and_leaves()
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var manager = AIManager.Instance;
        game.WaitUntil(() => manager.CustomerSeats.OfType<AICustomer>().Any(seated => seated.MAIState == AIStateEnum.WaitEat), 60);
        var customer = manager.CustomerSeats.OfType<AICustomer>().First(seated => seated.MAIState == AIStateEnum.WaitEat);
        int moneyBefore = HamburgGameManager.Instance.GetRoundTotalMoney();

        // An empty second order is dropped, and Take reads OrderNum once as the loop begins, so a
        // count that falls during serving does not cut the loop short.
        foreach (string order in new[] { customer.mTargetFood, customer.mTargetFood2 }.Where(order => order != "").Take(customer.OrderNum))
        {
            game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, 30);
            var dish = cook.Make(IngredientMenuReader.Lookup(order)!);
            cook.Click(dish).Click(customer.mSeatNum == 0 ? Restaurant.Map.DishT0! : Restaurant.Map.DishT1!);
            // Waiting for Eat matters before a second order: otherwise the WaitEat check at the
            // top could pass on the state left from the first.
            game.WaitUntil(() => customer.MAIState == AIStateEnum.Eat, 5);
        }

        game.WaitUntil(() => customer.IsRecycled, 60);
        Assert.True(HamburgGameManager.Instance.GetRoundTotalMoney() > moneyBefore);
        Assert.True(HamburgGameManager.Instance.GoodToken >= 1);
    }
}
