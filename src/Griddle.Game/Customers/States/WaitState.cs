namespace Griddle.Game.Customers.States;

/// <summary>Stands still: a customer hit on its way in, or a dead one whose body has already gone back.</summary>
public sealed class WaitState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Wait)
{
    public override void OnEnter() { }

    public override void OnUpdate()
    {
        if (curCustomer.MAgent is { IsRunning: true, IsStopped: false } agent)
            agent.IsStopped = true;
    }

    public override void OnExit() => curCustomer.PlayAnim(AnimationClipName.ani_idle, "0");
}
