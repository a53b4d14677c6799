using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// The customer's meal: its orders, the dish in its hand, the taste, the pay, the second order and its lines on the dishes.
public partial class AICustomer
{
    // The seat and the orders, which the customer's orders see to.

    /// <summary>The orders' recipe rows when they are dishes of several foods.</summary>
    public IngredientMenu? mMultiFood { get => orders.MultiFood; set => orders.MultiFood = value; }

    public IngredientMenu? mMultiFood2 { get => orders.MultiFood2; set => orders.MultiFood2 = value; }

    public int foodGet { get => orders.DishesTaken; set => orders.DishesTaken = value; }

    /// <summary>Gives the customer its seat and its first dish, and with two orders draws a second of another kind if it can.</summary>
    public void SetSeat(int seat, string dish, int orders) => this.orders.SetSeat(seat, dish, orders);

    /// <summary>The customer has sat down: it takes its seat in the manager's table, shows its order and says it.</summary>
    public void Notify_WaitFood() => orders.SatDown();

    /// <summary>Takes a served dish into its hand, stops its timer, starts eating and books the dish's money.</summary>
    public void Notify_GetFood(AIGrabbable dish) => orders.Take(dish);

    /// <summary>Eats a dish of the given foodness without booking anything, for trying customers out.</summary>
    public void Notify_GetFoodTest(AIGrabbable dish, int foodness)
    {
        (mGetFood, mFoodness) = (dish, foodness);
        MapManager.Instance.Notify_WaitSeat(this, _isstart: false, _restTime: 0);
        NextState(AIStateEnum.Eat);
    }

    public void Notify_PremadeFood(AIGrabbable dish) => preMadeGrabble = dish;

    internal static UICustomer? Bubbles => UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);

    // The hand the customer eats from, which its hand keeper holds.

    /// <summary>The hand that holds food.</summary>
    public SceneObject? handT { get => hand.Hand; set => hand.Hand = value; }

    /// <summary>The point in the hand where food sits.</summary>
    public SceneObject? handFoodT { get => hand.FoodPoint; set => hand.FoodPoint = value; }

    /// <summary>Of the dish's base from the point in the hand, by kind, as each body publishes it.</summary>
    public IReadOnlyDictionary<CustomerType, Vector3> foodOffsetDict => BodyFit.OfEveryKind(fit => fit.Food);

    /// <summary>Of the cup's base from the point in the hand, by kind, as each body publishes it.</summary>
    public IReadOnlyDictionary<CustomerType, Vector3> foodOffsetDictCoke => BodyFit.OfEveryKind(fit => fit.Cola);

    /// <summary>Of the effects over the head, by kind, as each body publishes it.</summary>
    public IReadOnlyDictionary<CustomerType, Vector3> headEffectLocalPos => BodyFit.OfEveryKind(fit => fit.HeadEffect);

    /// <summary>A bite lands: the food in hand gets smaller and crumbs fall from it; a sip lowers the cola in the cup.</summary>
    public void AniEvent_Bite() => hand.Bite(mGetFood, tran);

    // The first bite decides, by the customer's taster.

    /// <summary>Judges the dish eaten by its foodness once the eating or drinking clip is over.</summary>
    public void AniEvent_TasteFood(AnimationClipName finished) => tasting.Taste();

    // Paying, which the customer's payment does.

    /// <summary>The end of the face after tasting: the customer pays what the dish was worth.</summary>
    public void AniEvent_Checkout2()
    {
        // The guided round pays a second late: a customer gone by then would make the next wearer of its body pay and leave.
        if (IsRecycled)
            return;
        payment.Checkout();
    }

    /// <summary>Flies the coins to the seat's money point, then shows the pay and, a little later, the tip over the customer.</summary>
    public IEnumerator<Wait> PayMoneyToCollectorCan(int count, int value) => payment.ToCollectorCan(count, value);

    /// <summary>Flies coins to the money point without the numbers.</summary>
    public void PayMoneyToTipsCan(int count, int value) => payment.ToTipsCan(count, value);

    /// <summary>Flies bigger coins from the hand, which can be caught on the way.</summary>
    public void PayMoney(int count, int value) => payment.FromTheHand(count, value);

    // What a served dish is worth to this customer.

    /// <summary>What the dish served sells for at the player's level of it.</summary>
    public int getFoodBasicPrice() => DishPrices.SellPrice(getFoodStr);

    /// <summary>A poor dish fetches a single coin.</summary>
    public int getFoodPrice() => DishPrices.FoodPrice(getFoodStr, mFoodness);

    /// <summary>The customer's own share on top, by the player's level of this customer.</summary>
    public int getCustomerExtraPrice() => DishPrices.CustomerExtra(curCustomerID, getFoodStr);

    /// <summary>The tip on a price: half a percent a point of foodness above 70, and a deduction below it.</summary>
    public int getExtraTipPrice(int basePrice) => DishPrices.Tip(basePrice, mFoodness);

    /// <summary>Ingredients carry no price of their own for customers.</summary>
    public int getAllIngredientsPrice() => 0;

    // After paying: leave, or wait for the second order, which the customer's second order sees to.

    /// <summary>The end of paying: out, or on to the second order.</summary>
    public void OnMoneyPaid() => secondOrder.OnMoneyPaid();

    /// <summary>Restarts the seat's patience for the next order.</summary>
    public void ReorderMenu() => MapManager.Instance.Notify_WaitSeat(this, _isstart: true, PatienceSeconds());

    /// <summary>The first order's wait with both offsets, never under half a minute.</summary>
    public float PatienceSeconds() => secondOrder.PatienceSeconds();

    /// <summary>A dish put down early is eaten a moment later, unless the customer is held, stealing or angry.</summary>
    public void CheckPreMadeFoodReady() => secondOrder.CheckPreMadeFoodReady();

    // The customer's lines on its dishes; only the robber talks over another voice, and it keeps no gap between its lines.

    protected override bool TalksOver(AudioType type) => DishLines.IsRobberLine(type);

    protected override bool KeepsGapBetweenLines => !IsRobber;

    /// <summary>What the customer says of a dish it liked (2), found lukewarm (1) or disliked (0); nothing during the spotlight lessons.</summary>
    public void PlayCustomerSound_Foodness(int index, string dish)
    {
        if (HamburgGameManager.Instance.CheckIsStrongGuideLevel() || index is < 0 or > DishLines.Liked)
            return;
        if (IngredientMenuReader.Lookup(dish) is not { } recipe || !Enum.TryParse(recipe.IngredientType, out FoodType kind))
        {
            Log.Error("食物类型错误 " + dish);
            return;
        }

        if (FoodLineOf(kind, dish, mGetFood is { ContainsBigFood: true }, index) is { } line)
            PlayCustomerSound(line.Voice, line.Talk);
    }

    /// <summary>The line on a dish of the kind that was liked (2), lukewarm (1) or disliked (0), with its talking face.</summary>
    public static (AudioType Voice, AnimationClipName Talk)? FoodLineOf(FoodType kind, string dish, bool big, int index) =>
        DishLines.FoodLineOf(kind, dish, big, index);

    // A customer's joy, beyond the moods every actor shows.

    /// <summary>A little animal always falls over with joy; it pays once it has got up.</summary>
    protected override void ShowBright()
    {
        ShowFace(IsLittleAnimal ? AnimationClipName.ani_fallIng : AnimationClipName.ani_bright, ExpressionType.bright,
            EffectName.effects_bright, SceneObjectManager.UntilDeactivated);
        if (IsLittleAnimal)
            HasBright = true;
    }
}
