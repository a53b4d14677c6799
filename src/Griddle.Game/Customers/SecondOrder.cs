using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>After paying, a customer leaves or waits for its second order, taking a dish that was put down for it early.</summary>
public sealed class SecondOrder(AICustomer customer)
{
    const float MinimumPatienceSeconds = 30;
    const float PremadeCheckDelaySeconds = .1f;
    const string StillWantsText = "^round_second_dish_wanted";

    /// <summary>
    /// The end of paying. The last order, the guided round and a locked round send the customer out; so does anger, for an
    /// angry customer does not order again.
    /// </summary>
    public void OnMoneyPaid()
    {
        var round = HamburgGameManager.Instance;

        // Angry, it could never be served its second dish nor be angered again when its patience ran out: it would sit for ever.
        if (round.mGameMode == GameMode.guidemode || customer.OrderNum < 2 || round.isOperateLock || customer.HasAngry)
        {
            customer.NextState(AIStateEnum.Exit);
            return;
        }

        customer.OrderNum--;
        customer.ReorderMenu();
        customer.NextState(AIStateEnum.WaitEat);
        customer.CheckPreMadeFoodReady();
        SayWhatIsStillWanted(round);
    }

    /// <summary>
    /// Only coin stages keep the order bubble open until the customer pays; elsewhere it has gone with the first tasting, so a
    /// line names the dish that the customer still waits for, unless that dish already waits at its seat.
    /// </summary>
    void SayWhatIsStillWanted(HamburgGameManager round)
    {
        if (round.LevelClearType == StageGoal.Coins || customer.preMadeGrabble != null)
            return;
        string wanted = customer.getFoodStr == customer.mTargetFood ? customer.mTargetFood2 : customer.mTargetFood;
        if (!Enum.TryParse(wanted, out MenuFoodType dish) || MenuLevelDataReader.Lookup(dish) is not { } row)
            return;
        var texts = MultinationalTextManager.instance;
        UIManager.Instance.ShowTextTips(string.Format(CultureInfo.InvariantCulture, texts.getValue(StillWantsText), texts.getValue(row.name)));
    }

    /// <summary>The first order's wait with both offsets, never under half a minute.</summary>
    public float PatienceSeconds()
    {
        float wait = customer.mMultiFood?.WaitTime ?? BasicConfigSingle.Inst.MBasicConfig.eatwaitTime;
        return Math.Max(MinimumPatienceSeconds, wait + customer.PhasePatienceOffset + customer.CustomerPatienceOffset);
    }

    /// <summary>A dish put down early is eaten a moment later, unless the customer is held, stealing or angry.</summary>
    public void CheckPreMadeFoodReady()
    {
        if (customer.preMadeGrabble is { } dish)
            UtilRunner.Instance.DoStartRoutine(TakePremade(dish));
    }

    IEnumerator<Wait> TakePremade(AIGrabbable dish)
    {
        yield return Wait.Seconds(PremadeCheckDelaySeconds);
        if (customer.IsRecycled || customer.mRagdoll is { IsGrabing: true } || customer.IsSteal || customer.IsStealSuccess || customer.HasAngry)
        {
            dish.mDistanceGrabbable.Return();
            yield break;
        }

        customer.Notify_GetFood(dish);
        dish.IsCustomerFinish = true;
    }
}
