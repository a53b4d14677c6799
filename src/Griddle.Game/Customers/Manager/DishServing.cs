using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>Hands a dish that reaches a seat's serving spot to the customer there, and checks a held dish for a seat.</summary>
public sealed class DishServing(CustomerRoster roster, RecipeBook recipes)
{
    /// <summary>A second dish that arrives while the customer eats waits this far above the serving spot.</summary>
    const float ParkedDishLift = .15f;

    /// <summary>Gives the seat's customer the dish when it is what it ordered and it waits; a second dish during the meal waits its turn.</summary>
    public void NotifyCustomer(int seat, DistanceGrabbable dish)
    {
        if (!IsServingOpen(seat) || ServableCustomer(seat) is not { } customer)
            return;

        var item = dish.MAIGrabbable;
        if (customer.OrderNum > 1 && IsOrdered(customer, item.mDishFoodType) && !customer.HasAngry && customer.MAIState == AIStateEnum.Eat)
        {
            ParkForLater(customer, seat, dish);
            return;
        }

        if (!IsOrdered(customer, item.mDishFoodType) || customer.HasAngry || customer.MAIState != AIStateEnum.WaitEat)
            return;

        dish.grabbedBy?.BreakFlyGrabbed(dish);
        customer.Notify_GetFood(item);
        MapManager.Instance.Notify_WaitSeat(customer, _isstart: false, _restTime: 0);
        item.IsCustomerFinish = true;
    }

    /// <summary>Whether the touch aim may put this finished dish down at the spot of a seat whose customer waits for it.</summary>
    public bool CheckIsCorrectDish(DistanceGrabbable? dish, SceneObject spot)
    {
        if (dish == null || !IsRoundOrPhoto() || !dish.MAIGrabbable.IsFinish)
            return false;

        int seat = SeatOfSpot(spot.Name);
        if (seat >= roster.Seats.Length || ServableCustomer(seat) is not { } customer)
            return false;
        if (IsOrdered(customer, dish.MAIGrabbable.mDishFoodType) && !customer.HasAngry && customer.MAIState == AIStateEnum.WaitEat)
            return true;

        DebugExtra.Log("Error:传入了错误的座位号。");
        return false;
    }

    /// <summary>Tries the spot of seat 0, then that of seat 1.</summary>
    public bool CheckIsCorrectDish(DistanceGrabbable? dish, out SceneObject? spot)
    {
        var map = MapManager.Instance;
        spot = new[] { map.DishT0, map.DishT1 }.FirstOrDefault(candidate => candidate != null && CheckIsCorrectDish(dish, candidate));
        return spot != null;
    }

    /// <summary>
    /// Whether a dish of this type is one of the customer's orders. A customer with one order has none for its second, so a dish
    /// of no type matches it.
    /// </summary>
    public bool IsOrdered(AICustomer customer, FoodType dishType) =>
        dishType == recipes.OrderType(customer.mTargetFood) || dishType == recipes.OrderType(customer.mTargetFood2);

    /// <summary>The developer scene serves with a forced foodness. A dish that the map never made pickable serves nothing.</summary>
    public void NotifyCustomerTest(int seat, DistanceGrabbable? dish, int foodness)
    {
        if (seat < 0 || seat >= roster.Seats.Length)
            return;
        if (roster.Seats[seat] is not { } customer)
        {
            Log.Error("Error:传入了错误的座位号。");
            return;
        }

        // A plate taken before the map knows its items has no grab component, and the customer would take a null dish.
        if (dish == null)
            return;

        customer.Notify_GetFoodTest(dish.MAIGrabbable, foodness);
        MapManager.Instance.Notify_WaitSeat(customer, _isstart: false, _restTime: 0);
    }

    public AICustomer? GetCustomerTest(int seat) => roster.Seats[seat];

    /// <summary>The seats of stage play, and in the guided round also the guide's seat beside them.</summary>
    bool IsServingOpen(int seat) => seat >= 0 && IsRoundOrPhoto()
        && (seat < roster.StageSeats || seat == RoundArrivals.GuideSeat && HamburgGameManager.Instance.mGameMode == GameMode.guidemode);

    static bool IsRoundOrPhoto() => HamburgGameManager.Instance.mGameMode != GameMode.None || Config.IsPhotoGraph;

    /// <summary>The seat's customer, unless the player holds it or it steals or has stolen.</summary>
    AICustomer? ServableCustomer(int seat) =>
        roster.Seats[seat] is { } customer && customer.mRagdoll?.IsGrabing != true && !customer.IsSteal && !customer.IsStealSuccess
            ? customer
            : null;

    static int SeatOfSpot(string name) => name switch
    {
        "Dish1" => 1,
        "Dish2" => 2,
        "Dish3" => 3,
        _ => 0,
    };

    /// <summary>The dish rests above the spot, out of the hand's reach, until the customer has eaten the first.</summary>
    static void ParkForLater(AICustomer customer, int seat, DistanceGrabbable dish)
    {
        dish.grabbedBy?.BreakFlyGrabbed(dish);
        customer.preMadeGrabble = dish.MAIGrabbable;
        dish.mRigidbody?.Velocity = Vector3.Zero;
        dish.IsEnabled = false;
        var map = MapManager.Instance;
        if ((seat == 1 ? map.DishT1 : map.DishT0) is { } spot)
            dish.Owner.Position = spot.Position + spot.Up * ParkedDishLift;
    }
}
