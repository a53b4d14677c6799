using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Customers;

// The VIP's own judgement of a dish, kept beside its own prices. The lobby never serves the VIP, so nothing in play calls
// these; the end of the meal and of a turn are the customer's, shared through the base.
public sealed partial class AIVIPCustomer
{
    const int VomitBelow = 10, AngryBelow = 50;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    /// <summary>
    /// Judges a dish eaten as a customer does, but a bad one is only thrown up or grumbled at, without anger, and any other is
    /// paid for at the VIP's own price.
    /// </summary>
    public void AniEvent_TasteFood()
    {
        if (mFoodness < AngryBelow)
        {
            if (mFoodness < VomitBelow)
                PlayVomit();
            else
                PlayCustomerSound_Foodness(0, mTargetFood);
            Round.ResetRoundCombo();
            ClearTheBubble();
            return;
        }

        money = getFoodPrice();
        if (mFoodness < PlainPriceFrom)
        {
            PlayExpression(ExpressionType.silent);
            PlayCustomerSound_Foodness(1, mTargetFood);
            Round.ResetRoundCombo();
        }
        else
        {
            PlayExpression(LikedFace());
            Round.AddGoodToken();
            if (Round.LevelClearType == StageGoal.GoodReviews)
                Bubbles?.DoStageTopBarFlyConditionIcon(mSeatNum, StageGoal.GoodReviews);
            Round.AddRoundCombo();
            PlayCustomerSound_Foodness(2, mTargetFood);
        }

        if (Round.LevelClearType != StageGoal.Coins)
            ClearTheBubble();
        Log.Info($"VIP foodness {mFoodness}, pays {money}, of which the dish {getFoodBasicPrice()}.");
    }

    /// <summary>The face of a dish it liked: an iced cola brightens it, a great dish delights it, one not as asked shows one face lower.</summary>
    ExpressionType LikedFace()
    {
        bool offTarget = mGetFood?.IsNotFinishTarget == true;
        if (mFoodness >= FullPriceFrom)
            return offTarget ? ExpressionType.satisfied : ExpressionType.exultant;
        if (mGetFood is { mDishFoodType: FoodType.cpsc_coke, mIce: not 0 })
            return offTarget ? ExpressionType.silent : ExpressionType.bright;
        return offTarget ? ExpressionType.silent : ExpressionType.satisfied;
    }

    static UICustomer? Bubbles => UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);

    void ClearTheBubble() => Bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");

    /// <summary>The VIP's line on a dish by its kind, as a customer's; a dish that is no recipe is logged.</summary>
    public void PlayCustomerSound_Foodness(int index, string dish)
    {
        if (index is < 0 or > 2)
            return;
        if (IngredientMenuReader.Lookup(dish) is not { } recipe || !Enum.TryParse(recipe.IngredientType, out FoodType kind))
        {
            Log.Error("食物类型错误 " + dish);
            return;
        }

        if (AICustomer.FoodLineOf(kind, dish, mGetFood is { ContainsBigFood: true }, index) is { } line)
            PlayCustomerSound(line.Voice, line.Talk);
    }
}
