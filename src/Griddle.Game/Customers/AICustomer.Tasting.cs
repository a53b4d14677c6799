/*
 * Turns the foodness that Notify_GetFood stored into a reaction once the clip ends. Below 50 the
 * customer vomits or gets angry and money stays unset here; from 50 up, money is set for
 * AniEvent_Checkout2 to pay out, and a face, a sound and the combo follow.
 */
namespace Griddle.Game.Customers;

// The first bite decides: a face and the pay, or anger.
public partial class AICustomer
{
    /// <summary>
    /// The bands are 0 to 9 vomit, 10 to 49 angry, 50 to 59 silent, then liked, with the best face
    /// from 90. Prices, payment and throwing share these limits.
    /// </summary>
    const int VomitBelow = 10, AngryBelow = 50, SilentBelow = 60, ExultantFrom = 90;

    /// <summary>Judges the dish eaten by its foodness once the eating or drinking clip is over.</summary>
    public void AniEvent_TasteFood(AnimationClipName finished)
    {
        var round = HamburgGameManager.Instance;
        int foodness = mFoodness;
        if (foodness < AngryBelow)
        {
            if (foodness < VomitBelow)
            {
                PlayVomit();
            }
            else
            {
                PlayAngry(1);
                PlayCustomerSound_Foodness(0, getFoodStr);
            }

            round.ResetRoundCombo();
            Bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
            return;
        }

        // A dish price of 200 at foodness 80 gives 200 plus a tip of 10, plus the customer's
        // extra. At 55 the dish counts as 1 and the tip rounds up to 0.
        money = getFoodPrice() + getCustomerExtraPrice() + getExtraTipPrice(getFoodPrice());
        if (foodness < SilentBelow)
        {
            PlayExpression(ExpressionType.silent);
            PlayCustomerSound_Foodness(1, getFoodStr);
            round.ResetRoundCombo();
        }
        else
        {
            PlayExpression(LikedFace(foodness));
            round.AddGoodToken();
            if (round.LevelClearType == StageGoal.GoodReviews)
                Bubbles?.DoStageTopBarFlyConditionIcon(mSeatNum, StageGoal.GoodReviews);
            round.AddRoundCombo();
            PlayCustomerSound_Foodness(2, getFoodStr);
        }

        // In a coin round AniEvent_Checkout2 updates the bubble instead, at payment.
        if (round.LevelClearType != StageGoal.Coins)
            Bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
        Log.Info($"Foodness {foodness}, pays {money}, of which the dish {getFoodBasicPrice()}.");
    }

    /// <summary>A dish that is not what was asked for shows one face lower.</summary>
    ExpressionType LikedFace(int foodness)
    {
        // With no dish in hand this is false, so the face is not lowered.
        bool offTarget = mGetFood?.IsNotFinishTarget == true;
        if (foodness >= ExultantFrom)
            return offTarget ? ExpressionType.satisfied : ExpressionType.exultant;
        if (mGetFood is { mDishFoodType: FoodType.cpsc_coke, mIce: not 0 })
            return offTarget ? ExpressionType.silent : ExpressionType.bright;
        return offTarget ? ExpressionType.silent : ExpressionType.satisfied;
    }
}
