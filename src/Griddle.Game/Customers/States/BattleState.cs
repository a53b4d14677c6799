namespace Griddle.Game.Customers.States;

/// <summary>Throws at the player, once at once and then every 3.08 s, until its throws are spent; then it leaves.</summary>
public sealed class BattleState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Battle)
{
    const float ThrowIntervalSeconds = 3.08f;

    // Counted over the whole visit, so a second fight goes on where the first stopped.
    int attackNum;
    float attackTime;
    float attackInterval;

    public override void OnEnter()
    {
        var customer = curCustomer;
        customer.HasFought = true;
        customer.PlayAnim(AnimationClipName.ani_idle);
        customer.SwitchAgent(true);
        attackTime = 0;
    }

    public override void OnUpdate()
    {
        var customer = curCustomer;
        if (customer.IsHarm || customer.FallState != FallState.None)
            return;
        if (Clock.Time - attackTime < attackInterval)
            return;
        if (attackNum >= customer.AttackTime)
        {
            customer.NextState(AIStateEnum.Exit);
            return;
        }

        customer.Attack();
        attackNum++;
        attackTime = Clock.Time;
        attackInterval = ThrowIntervalSeconds;
    }

    public override void OnExit()
    {
        var customer = curCustomer;
        customer.mGetFood?.mDistanceGrabbable.Recycle();
        customer.mGetFood = null;
        customer.SwitchAgent(false);
    }
}
