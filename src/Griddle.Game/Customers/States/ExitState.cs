using Griddle.Game.Round;

namespace Griddle.Game.Customers.States;

/// <summary>
/// A customer leaves: down from the chair, past its exit corner when it sits there, out through the door; at the last node
/// the body goes back to the pool. It is counted once however often it sets off.
/// </summary>
public sealed class ExitState(AIStateMachine machine) : WalkOutState(machine)
{
    bool hasCounted;

    AICustomer curCustomer => (AICustomer)mAI;

    public override void OnEnter()
    {
        var customer = curCustomer;
        CountOnce();
        if (customer.StealMoneyObjs.Count > 0 || customer.IsForceExit)
            actionName = AnimationClipName.ani_run;
        SetOff();
        LetTheSeatGo(customer);
    }

    /// <summary>A customer who sets off a second time, after a fight or a fright, has already been counted.</summary>
    void CountOnce()
    {
        if (hasCounted)
            return;
        hasCounted = true;
        HamburgGameManager.Instance.OnCustomerCountUsed();
    }

    /// <summary>A robber never goes by a seat's corner; in the guided round every customer does.</summary>
    protected override bool GoesByTheCorner(Vector3 at, string corner) => !curCustomer.IsRobber && IsByTheCorner(at, corner);

    protected override bool IsHeldBack => curCustomer.FallState != FallState.None || curCustomer.mRagdoll is { IsGrabing: true };

    protected override void StopsToTurn() => curCustomer.PlayAnim(actionName);

    /// <summary>Frees only what is this customer's own: its timer, its chair, its idle, its front place and its place in the line.</summary>
    void LetTheSeatGo(AICustomer customer)
    {
        customer.StopOwnTimer();
        customer.LowerOwnChair();
        LetGoOfTheIdleAndTheLessonTimer();
        customer.StopStandingInTheWay();
        customer.ClearSteal();
        customer.LeaveSeatAndLine();
    }

    /// <summary>Out of the door: the stolen coins vanish with the thief, a bad review is booked, and the body goes back.</summary>
    protected override void Leave()
    {
        var customer = curCustomer;
        foreach (var coin in customer.StealMoneyObjs)
            coin.IsActive = false;
        customer.StealMoneyObjs.Clear();

        var round = HamburgGameManager.Instance;
        if (customer.BadToken != 0)
        {
            round.AddBadToken();
            round.NotifyBadTokenFlash_Remove(customer, false);
        }

        round.AddCustomerNum();
        AIManager.Instance.ExitSeat(customer);
        AIManager.Instance.RecycleAI(customer);
    }
}
