/*
 * Decides on entry whether the waiting customer will steal, then runs a fidget timer on each
 * update. IsSteal links the two: while it is set, the timer stands still. Leaving the state clears
 * it, along with the gaze and the ragdoll.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Customers.States;

/// <summary>Sits and waits for its dish, fidgeting now and then, and may try to take coins lying at its seat.</summary>
public sealed class WaitEatState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.WaitEat)
{
    const float StealAtMostPercent = 50;
    const float StealDelayFromSeconds = 3, StealDelayToSeconds = 5;
    const int FidgetFromSeconds = 12, FidgetToSeconds = 18;

    float waitIdleTiemr;
    float waitidleInterval = 15;

    public override void OnEnter()
    {
        CheckSteal();
        waitIdleTiemr = 0;
        curCustomer.mRagdoll?.Ragdoll?.Owner.IsActive = true;
    }

    /// <summary>With coins at its money point the customer steals in half the cases, after a few seconds' thought.</summary>
    public bool CheckSteal()
    {
        var customer = curCustomer;
        int point = MapManager.GetMoneyPointBySeatNo(customer.mSeatNum);
        if (!Map.CheckSeatMoney(point))
        {
            customer.m_IKC?.LookAt(CameraManager.Instance.CenterEyeAnchor);
            return false;
        }

        bool leftHand = customer.mSeatNum is 0 or 1;
        float roll = Rng.Range(0f, 100f);
        float delay = Rng.Range(StealDelayFromSeconds, StealDelayToSeconds);
        // The roll runs from 0 to 100: 37 makes a thief, 62 leaves the coins alone.
        customer.IsSteal = roll <= StealAtMostPercent;
        if (!customer.IsSteal)
            return false;

        customer.m_IKC?.SetStealHand(leftHand);
        customer.m_IKC?.LookAt(Map.GetMoneyPointObjs(point).FirstOrDefault());
        // The theft comes 3 to 5 seconds later, so WhileHere wraps it to drop the step if the
        // customer is gone or dead by then.
        AIManager.Instance.DelayFunc(delay, customer.WhileHere(() =>
        {
            customer.m_IKC?.Steal(leftHand);
            UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)?.OpenCustomerTex(customer.mSeatNum, isOpenOperate: false, "", "");
        }));
        return true;
    }

    public override void OnUpdate()
    {
        var customer = curCustomer;
        if (customer.IsSteal || customer.IsPerserna)
            return;
        waitIdleTiemr += Clock.Delta;
        if (waitIdleTiemr < waitidleInterval)
            return;
        // Subtracting keeps the overshoot: 15.02 seconds against an interval of 15 leaves .02 for
        // the next wait.
        waitIdleTiemr -= waitidleInterval;
        // The whole-number range leaves out its upper end, so the next fidget comes after 12 to 17
        // seconds.
        waitidleInterval = Rng.Range(FidgetFromSeconds, FidgetToSeconds);
        customer.PlayAnim(AnimationClipName.ani_idleother);
    }

    public override void OnExit()
    {
        var customer = curCustomer;
        customer.PlayAnim(AnimationClipName.ani_idle);
        customer.m_IKC?.LookAt(null);
        // CheckSteal leaves the mark untouched when no coins lie at the seat, so one kept from
        // this visit would stop the fidgets in a later wait.
        customer.IsSteal = false;
        customer.mRagdoll?.CloseRagdoll();
    }
}
