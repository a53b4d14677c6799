/*
 * Carries an order from seating to the first bite. SetSeat fixes the wanted dishes,
 * Notify_WaitFood shows and voices them once the customer sits, and Notify_GetFood scores the
 * served dish, stops the seat's timer, asks for the Eat state and books round money. The scoring
 * leaves mFoodness and getFoodStr behind, which the prices, the tasting and the payment read
 * later, so a dish must be taken before any of those run.
 */
using Griddle.Game.UILevel.Tutorial;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers;

// The seat and the orders: what the customer wants, saying so when it sits, and taking the dish that is served.
public partial class AICustomer
{
    const int RedrawsForAnotherKind = 10;

    /// <summary>Gives the customer its seat and its first dish, and with two orders draws a second of another kind if it can.</summary>
    public void SetSeat(int seat, string dish, int orders)
    {
        Log.Info($"Seat {seat} orders {dish}.");
        (mSeatNum, mTargetFood) = (seat, dish);
        mMultiFood = MultiFoodOf(dish);
        OrderNum = orders;
        if (orders <= 1)
        {
            // The empty name marks a single order: Notify_GetFood then treats whatever is served
            // as the first dish and does not read mMultiFood2.
            mTargetFood2 = "";
            return;
        }

        string kind = IngredientMenuReader.Lookup(dish)?.IngredientType ?? "";
        mTargetFood2 = AIManager.Instance.GetFood2ForLevelPhase();
        // Up to ten redraws follow the first draw; if all land on the same kind, the last one
        // stands, so two orders can still share a kind.
        for (int redraw = 0; redraw < RedrawsForAnotherKind && IngredientMenuReader.Lookup(mTargetFood2)?.IngredientType == kind; redraw++)
            mTargetFood2 = AIManager.Instance.GetFood2ForLevelPhase();
        mMultiFood2 = MultiFoodOf(mTargetFood2);
    }

    /// <summary>
    /// Null for an unknown dish or one not flagged isMultiFood; Notify_GetFood then scores with the
    /// plain CalculateFoodness.
    /// </summary>
    static IngredientMenu? MultiFoodOf(string dish) =>
        IngredientMenuReader.Lookup(dish) is { isMultiFood: true } row ? row : null;

    /// <summary>The customer has sat down: it takes its seat in the manager's table, shows its order and says it.</summary>
    public void Notify_WaitFood()
    {
        var seats = AIManager.Instance.CustomerSeats;
        if (mSeatNum >= 0 && mSeatNum < seats.Length)
            seats[mSeatNum] = this;
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);
        if (OrderNum == 2)
        {
            bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: true, mTargetFood, mTargetFood2);
        }
        else
        {
            bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: true, mTargetFood, "");
            StrongGuideManager.Instance.CheckFoodOrderTrigger(mTargetFood);
        }

        UITriggerWeakGuide.Instance?.OnOrderShown(mTargetFood, mTargetFood2);

        if (!HamburgGameManager.Instance.CheckIsStrongGuideLevel() && OrderVoice() is { } voice)
            PlayCustomerSound((AudioType)voice, AnimationClipName.ani_talkidle);
    }

    /// <summary>
    /// Gives the sound id for the first dish's kind. Null, and so silence, when the dish has no
    /// row, its type does not parse or the kind is not listed.
    /// </summary>
    int? OrderVoice()
    {
        if (IngredientMenuReader.Lookup(mTargetFood) is not { } row || !Enum.TryParse(row.IngredientType, out FoodType kind))
            return null;
        return kind switch
        {
            FoodType.cpsc_hamburg => 1083,
            FoodType.cpsc_fried_chicken => mTargetFood == "cpsc_fried_chicken_paprika" ? 1084 : 1085,
            FoodType.cpsc_fried_steak => 1086,
            FoodType.cpsc_fried_potato => 1087,
            FoodType.cpsc_coke => 1088,
            FoodType.cpsc_salad => 1090,
            _ => null,
        };
    }

    /// <summary>Takes a served dish into its hand, stops its timer, starts eating and books the dish's money.</summary>
    public void Notify_GetFood(AIGrabbable dish)
    {
        mGetFood = dish;
        // Matching goes by kind, not name: with a hamburg first and fries second, served fries
        // count as the second order. So does any other dish that is not a hamburg.
        bool forFirst = mTargetFood2 == "" || dish.mDishFoodType == FoodTypeOf(mTargetFood);
        getFoodStr = forFirst ? mTargetFood : mTargetFood2;
        var recipe = forFirst ? mMultiFood : mMultiFood2;
        mFoodness = recipe != null ? dish.CalculateFoodness_Mul(recipe) : dish.CalculateFoodness();
        // A single order jumps straight to 2, while with two orders each dish adds one.
        foodGet = mTargetFood2 == "" ? 2 : foodGet + 1;

        var map = MapManager.Instance;
        if (mSeatNum < map._queueAIBaseArray.Count)
            map.RemoveQueueAIBase(mObject, mSeatNum);
        HoldInHand(dish);
        map.Notify_WaitSeat(this, _isstart: false, _restTime: 0);
        NextState(AIStateEnum.Eat);

        var round = HamburgGameManager.Instance;
        dish.mDistanceGrabbable.OnTaste_Hamburger();
        round.AddFoodFinish();
        if (round.LevelClearType == StageGoal.Dishes)
            Bubbles?.DoStageTopBarFlyConditionIcon(mSeatNum, StageGoal.Dishes);
        // Both prices depend on the getFoodStr and mFoodness set above. For a dish price of 200,
        // foodness 90 books a tip of 20, and foodness 60 books -10.
        round.AddRoundFoodMoney(getFoodPrice() + getCustomerExtraPrice());
        round.AddRoundTipsMoney(getExtraTipPrice(getFoodPrice()));
    }

    /// <summary>Eats a dish of the given foodness without booking anything, for trying customers out.</summary>
    public void Notify_GetFoodTest(AIGrabbable dish, int foodness)
    {
        (mGetFood, mFoodness) = (dish, foodness);
        MapManager.Instance.Notify_WaitSeat(this, _isstart: false, _restTime: 0);
        NextState(AIStateEnum.Eat);
    }

    void HoldInHand(AIGrabbable dish)
    {
        var item = dish.mObject;
        item.LocalScale = Vector3.One;
        if (handFoodT != null)
            item.SetParent(handFoodT, keepWorldPose: true);
        // The offset is relative to the parent, so it is set after the dish joins the hand. A
        // customer type without an entry gets a zero offset.
        var offsets = dish.mNameEnum == IngredientName.cj_coke_cup ? foodOffsetDictCoke : foodOffsetDict;
        item.LocalPosition = offsets.GetValueOrDefault(mCustomerType);
        item.GetOrAdd<EffectKeep>().IsEnabled = true;
        dish.mDistanceGrabbable.CancelCollider_OnEat();
    }

    /// <summary>
    /// The dish waits here until OnMoneyPaid moves on to the next order, when TakePremade either
    /// serves it through Notify_GetFood or returns it.
    /// </summary>
    public void Notify_PremadeFood(AIGrabbable dish) => preMadeGrabble = dish;

    /// <summary>
    /// A missing row or an unparsable type gives FoodType.none instead of throwing.
    /// </summary>
    static FoodType FoodTypeOf(string dish) =>
        Enum.TryParse(IngredientMenuReader.Lookup(dish)?.IngredientType, out FoodType kind) ? kind : FoodType.none;

    static UICustomer? Bubbles => UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);
}
