using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Player;

namespace Griddle.Game.Customers.States;

/// <summary>A customer frozen in panic at a robber. The robber's arrival sends customers away instead, so nothing enters it.</summary>
public sealed class RobberScareState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.RobberScare)
{
    public override void OnEnter()
    {
        curCustomer.SwitchAgent(true);
        curCustomer.PlayAnim(AnimationClipName.ani_panic);
    }

    public override void OnUpdate() { }

    public override void OnExit()
    {
        var customer = curCustomer;
        customer.MAniReceiver?.UnRegisterAniListener(nameof(AnimationClipName.ani_panic));
        customer.MAni?.Play(BodyAnimation.IdleState);
        customer.SwitchAgent(false);
        customer.m_IKC?.LookAt(CameraManager.Instance.CenterEyeAnchor);
    }
}
