namespace Griddle.Game.Customers;

// After paying: leave, or wait for the second order, taking a dish that was put down for it early.
public partial class AICustomer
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
        if (round.mGameMode == GameMode.guidemode || OrderNum < 2 || round.isOperateLock || HasAngry)
        {
            NextState(AIStateEnum.Exit);
            return;
        }

        OrderNum--;
        ReorderMenu();
        NextState(AIStateEnum.WaitEat);
        CheckPreMadeFoodReady();
    }

    /// <summary>Restarts the seat's patience for the next order.</summary>
    public void ReorderMenu() => MapManager.Instance.Notify_WaitSeat(this, _isstart: true, PatienceSeconds());

    /// <summary>The first order's wait with both offsets, never under half a minute.</summary>
    public float PatienceSeconds()
    {
        float wait = mMultiFood?.WaitTime ?? BasicConfigSingle.Inst.MBasicConfig.eatwaitTime;
        return Math.Max(MinimumPatienceSeconds, wait + PhasePatienceOffset + CustomerPatienceOffset);
    }

    /// <summary>A dish put down early is eaten a moment later, unless the customer is held, stealing or angry.</summary>
    public void CheckPreMadeFoodReady()
    {
        if (preMadeGrabble is { } dish)
            UtilRunner.Instance.DoStartRoutine(TakePremade(dish));
    }

    IEnumerator<Wait> TakePremade(AIGrabbable dish)
    {
        yield return Wait.Seconds(PremadeCheckDelaySeconds);
        if (IsRecycled || mRagdoll is { IsGrabing: true } || IsSteal || IsStealSuccess || HasAngry)
        {
            dish.mDistanceGrabbable.Return();
            yield break;
        }

        Notify_GetFood(dish);
        dish.IsCustomerFinish = true;
    }
}
