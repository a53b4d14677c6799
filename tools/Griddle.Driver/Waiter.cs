using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Driver;

/// <summary>Serves the round's seated customers with a cook's clicks: each order made as its recipe says and put on its spot.</summary>
public sealed class Waiter(Cook cook)
{
    const float ArrivalSeconds = 60, OrderSeconds = 30, TasteSeconds = 5;

    TestGame Game => cook.Game;

    static AIManager Customers => AIManager.Instance;

    /// <summary>The customer that waits longest for its food, once one does.</summary>
    public AICustomer NextWaiting()
    {
        Game.WaitUntil(() => Waiting().Any(), ArrivalSeconds, "a customer to order");
        return Waiting().First();
    }

    /// <summary>Makes each of the customer's orders and puts it on the customer's spot, until it has them all.</summary>
    public void Serve(AICustomer customer)
    {
        foreach (string order in new[] { customer.mTargetFood, customer.mTargetFood2 }.Where(order => order != "").Take(customer.OrderNum))
        {
            Game.WaitUntil(() => customer.MAIState == AIStateEnum.WaitEat, OrderSeconds, "the customer to wait for food");
            var dish = ReadyOnTheBoard(order) ?? cook.PutBackIfHeld().Make(IngredientMenuReader.Lookup(order)
                ?? throw new InvalidOperationException($"No recipe is called {order}."));
            cook.PutBackIfHeld().Click(dish).Click(SpotOf(customer));
            Game.WaitUntil(() => customer.MAIState != AIStateEnum.WaitEat, TasteSeconds, "the customer to taste");
        }
    }

    /// <summary>Serves customers one after another until the round has ended.</summary>
    public void ServeUntilRoundEnds()
    {
        while (HamburgGameManager.Instance.mGameMode != GameMode.None && !Game.IsShowing(UIFormID.UIStageSucceed))
        {
            if (!Game.TryWaitUntil(() => Waiting().Any() || Game.IsShowing(UIFormID.UIStageSucceed), ArrivalSeconds))
                throw new TimeoutException("No customer came, and the round went on.");
            if (Waiting().FirstOrDefault() is { } customer)
                Serve(customer);
        }
    }

    /// <summary>A dish of that order left finished on the board, such as the steak that a lesson had cut there, is served as it is.</summary>
    static DistanceGrabbable? ReadyOnTheBoard(string order) =>
        MapManager.Instance.boardTrigger is { } board
            ? MapManager.Instance.reCreateObjsT?.GetAllInChildren<DistanceGrabbable>().FirstOrDefault(dish => !dish.isGrabbed
                && dish.MAIGrabbable.IsFinish && dish.MAIGrabbable.mDishFoodType == AIManager.OrderType(order)
                && board.Bounds.Contains(dish.Owner.Position))
            : null;

    static IEnumerable<AICustomer> Waiting() =>
        Customers.CustomerSeats.OfType<AICustomer>().Where(seated => seated.MAIState == AIStateEnum.WaitEat);

    static SceneObject SpotOf(AICustomer customer) =>
        (customer.mSeatNum == 0 ? MapManager.Instance.DishT0 : MapManager.Instance.DishT1)
        ?? throw new InvalidOperationException("The seat has no serving spot.");
}
