using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Customers;

/// <summary>
/// A customer's seat and orders: what it wants, with a second dish of another kind if it can, saying so when it sits down,
/// and taking the dish that is served into its hand, which books the dish's money.
/// </summary>
public sealed class CustomerOrders(AICustomer customer, CustomerHand hand)
{
    const int RedrawsForAnotherKind = 10;

    /// <summary>The first order's recipe row when it is a dish of several foods.</summary>
    public IngredientMenu? MultiFood { get; set; }

    /// <summary>The second order's recipe row when it is a dish of several foods.</summary>
    public IngredientMenu? MultiFood2 { get; set; }

    /// <summary>A count of the dishes taken, which nothing reads.</summary>
    public int DishesTaken { get; set; }

    /// <summary>Gives the customer its seat and its first dish, and with two orders draws a second of another kind if it can.</summary>
    public void SetSeat(int seat, string dish, int orders)
    {
        Log.Info($"Seat {seat} orders {dish}.");
        (customer.mSeatNum, customer.mTargetFood) = (seat, dish);
        MultiFood = MultiFoodOf(dish);
        customer.OrderNum = orders;
        if (orders <= 1)
        {
            customer.mTargetFood2 = "";
            return;
        }

        string kind = IngredientMenuReader.Lookup(dish)?.IngredientType ?? "";
        customer.mTargetFood2 = AIManager.Instance.GetFood2ForLevelPhase();
        for (int redraw = 0; redraw < RedrawsForAnotherKind && IngredientMenuReader.Lookup(customer.mTargetFood2)?.IngredientType == kind; redraw++)
            customer.mTargetFood2 = AIManager.Instance.GetFood2ForLevelPhase();
        MultiFood2 = MultiFoodOf(customer.mTargetFood2);
    }

    static IngredientMenu? MultiFoodOf(string dish) =>
        IngredientMenuReader.Lookup(dish) is { isMultiFood: true } row ? row : null;

    /// <summary>The customer has sat down: it takes its seat in the manager's table, shows its order and says it.</summary>
    public void SatDown()
    {
        int seat = customer.mSeatNum;
        var seats = AIManager.Instance.CustomerSeats;
        if (seat >= 0 && seat < seats.Length)
            seats[seat] = customer;
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);
        if (customer.OrderNum == 2)
        {
            bubbles?.OpenCustomerTex(seat, isOpenOperate: true, customer.mTargetFood, customer.mTargetFood2);
        }
        else
        {
            bubbles?.OpenCustomerTex(seat, isOpenOperate: true, customer.mTargetFood, "");
            StrongGuideManager.Instance.CheckFoodOrderTrigger(customer.mTargetFood);
        }

        OrderLessons.OnOrderShown(customer.mTargetFood, customer.mTargetFood2);
        UITriggerWeakGuide.Instance?.OnOrderShown(customer.mTargetFood, customer.mTargetFood2);

        if (!HamburgGameManager.Instance.CheckIsStrongGuideLevel() && DishLines.OrderLineOf(customer.mTargetFood) is { } voice)
            customer.PlayCustomerSound(voice, AnimationClipName.ani_talkidle);
    }

    /// <summary>Takes a served dish into its hand, stops its timer, starts eating and books the dish's money.</summary>
    public void Take(AIGrabbable dish)
    {
        customer.mGetFood = dish;
        bool forFirst = customer.mTargetFood2 == "" || dish.mDishFoodType == FoodTypeOf(customer.mTargetFood);
        customer.getFoodStr = forFirst ? customer.mTargetFood : customer.mTargetFood2;
        var recipe = forFirst ? MultiFood : MultiFood2;
        customer.mFoodness = recipe != null ? dish.CalculateFoodness_Mul(recipe) : dish.CalculateFoodness();
        DishesTaken = customer.mTargetFood2 == "" ? 2 : DishesTaken + 1;

        var map = MapManager.Instance;
        int seat = customer.mSeatNum;
        if (seat < map._queueAIBaseArray.Count)
            map.RemoveQueueAIBase(customer.mObject, seat);
        hand.Hold(dish, customer.mCustomerType);
        map.Notify_WaitSeat(customer, _isstart: false, _restTime: 0);
        customer.NextState(AIStateEnum.Eat);

        var round = HamburgGameManager.Instance;
        dish.mDistanceGrabbable.OnTaste_Hamburger();
        round.AddFoodFinish();
        if (round.LevelClearType == StageGoal.Dishes)
            AICustomer.Bubbles?.DoStageTopBarFlyConditionIcon(customer.mSeatNum, StageGoal.Dishes);
        round.AddRoundFoodMoney(customer.getFoodPrice() + customer.getCustomerExtraPrice());
        round.AddRoundTipsMoney(customer.getExtraTipPrice(customer.getFoodPrice()));
    }

    static FoodType FoodTypeOf(string dish) =>
        Enum.TryParse(IngredientMenuReader.Lookup(dish)?.IngredientType, out FoodType kind) ? kind : FoodType.none;
}
