using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>After paying, a customer leaves or waits for its second order, taking a dish that was put down for it early.</summary>
public sealed class SecondOrder(AICustomer customer)
{
    const float MinimumPatienceSeconds = 30;
    const float PremadeCheckDelaySeconds = .1f;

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
