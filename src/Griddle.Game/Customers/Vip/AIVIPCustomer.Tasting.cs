namespace Griddle.Game.Customers;

// The VIP's own judgement of a dish, kept beside its own prices. The lobby never serves the VIP, so nothing in play calls
// these; the end of the meal and of a turn are the customer's, shared through the base.
public sealed partial class AIVIPCustomer
{
    const int VomitBelow = 10, AngryBelow = 50;

    /// <summary>Judges a dish eaten: a bad one is thrown up or grumbled at, any other is paid for at the VIP's own price.</summary>
    public void AniEvent_TasteFood()
    {
        if (mFoodness < AngryBelow)
        {
            if (mFoodness < VomitBelow)
                PlayVomit();
            else
                PlayCustomerSound_Foodness(0, mTargetFood);
            UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
            return;
        }

        money = getFoodPrice();
        if (mFoodness < PlainPriceFrom)
        {
            PlayExpression(ExpressionType.silent);
            PlayCustomerSound_Foodness(1, mTargetFood);
        }
        else
        {
            PlayExpression(mFoodness >= FullPriceFrom ? ExpressionType.exultant : ExpressionType.satisfied);
            PlayCustomerSound_Foodness(2, mTargetFood);
        }

        UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
    }

    /// <summary>The VIP's line on a dish by its kind, as a customer's.</summary>
    public void PlayCustomerSound_Foodness(int index, string dish)
    {
        if (index is < 0 or > 2 || IngredientMenuReader.Lookup(dish) is not { } recipe || !Enum.TryParse(recipe.IngredientType, out FoodType kind))
            return;
        if (AICustomer.FoodLineOf(kind, dish, mGetFood is { ContainsBigFood: true }, index) is not { } line)
            return;
        PlayCustomerSound(line.Voice, line.Talk);
    }
}
