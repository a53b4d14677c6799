/*
 * Turns the foodness already stored on the customer into its reaction, in four bands split at 10,
 * 50 and 60. The two lowest end the combo, close the bubble and return before the customer's money
 * is worked out. The upper two set that money, then pick a face and a line, and only the highest
 * adds to the combo. CustomerOrders.Take has to run first, since it sets mFoodness, mGetFood and
 * getFoodStr.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>A customer's first bite decides: a face, the pay and the round's praise, or anger and the end of the combo.</summary>
public sealed class DishTasting(AICustomer customer)
{
    /// <summary>
    /// Each bound belongs to the band above it: 50 is silent, not angry. CustomerThrow and
    /// DishPrices read these too, so moving one can also change what is thrown or paid.
    /// </summary>
    public const int VomitBelow = 10, AngryBelow = 50, SilentBelow = 60, ExultantFrom = 90;

    /// <summary>Judges the dish eaten by its foodness once the eating or drinking clip is over.</summary>
    public void Taste()
    {
        var round = HamburgGameManager.Instance;
        int foodness = customer.mFoodness;
        if (foodness < AngryBelow)
        {
            if (foodness < VomitBelow)
            {
                customer.PlayVomit();
            }
            else
            {
                customer.PlayAngry(1);
                customer.PlayCustomerSound_Foodness(0, customer.getFoodStr);
            }

            round.ResetRoundCombo();
            AICustomer.Bubbles?.OpenCustomerTex(customer.mSeatNum, isOpenOperate: false, "", "");
            return;
        }

        customer.money = customer.getFoodPrice() + customer.getCustomerExtraPrice() + customer.getExtraTipPrice(customer.getFoodPrice());
        if (foodness < SilentBelow)
        {
            customer.PlayExpression(ExpressionType.silent);
            customer.PlayCustomerSound_Foodness(1, customer.getFoodStr);
            round.ResetRoundCombo();
        }
        else
        {
            customer.PlayExpression(LikedFace(foodness));
            round.AddGoodToken();
            if (round.LevelClearType == StageGoal.GoodReviews)
                AICustomer.Bubbles?.DoStageTopBarFlyConditionIcon(customer.mSeatNum, StageGoal.GoodReviews);
            round.AddRoundCombo();
            customer.PlayCustomerSound_Foodness(2, customer.getFoodStr);
        }

        // With a coin goal the bubble is left open here, whereas the angry path closes it whatever
        // the goal.
        if (round.LevelClearType != StageGoal.Coins)
            AICustomer.Bubbles?.OpenCustomerTex(customer.mSeatNum, isOpenOperate: false, "", "");
        Log.Info($"Foodness {foodness}, pays {customer.money}, of which the dish {customer.getFoodBasicPrice()}.");
    }

    /// <summary>A dish that is not what was asked for shows one face lower.</summary>
    ExpressionType LikedFace(int foodness)
    {
        bool offTarget = customer.mGetFood?.IsNotFinishTarget == true;
        if (foodness >= ExultantFrom)
            return offTarget ? ExpressionType.satisfied : ExpressionType.exultant;
        // Reached only below 90, so iced cola on target looks bright at 75 but exultant at 95.
        if (customer.mGetFood is { mDishFoodType: FoodType.cpsc_coke, mIce: not 0 })
            return offTarget ? ExpressionType.silent : ExpressionType.bright;
        return offTarget ? ExpressionType.silent : ExpressionType.satisfied;
    }
}
