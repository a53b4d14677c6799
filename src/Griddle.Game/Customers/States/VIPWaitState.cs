/*
 * Shows the lobby's reward button at the screen position of the guest's head on entry, then only
 * keeps the guest's agent stopped until the state is left.
 */
using Griddle.Game.Player;
using Griddle.Game.UILobby;

namespace Griddle.Game.Customers.States;

/// <summary>The guest sits still while the lobby shows its reward button over its head.</summary>
public sealed class VIPWaitState(AIStateMachine machine) : IAIState(machine, AIStateEnum.Wait)
{
    AIVIPCustomer Guest => (AIVIPCustomer)mAI;

    public override void OnEnter()
    {
        // Without a head the body's position serves, and without a camera the button goes to
        // screen position zero.
        var head = Guest._HeadT?.Position ?? Guest.MObject!.Position;
        var onScreen = CameraManager.Instance.CenterEyeAnchor.Get<Camera>()?.WorldToScreen(head).XY ?? Vector2.Zero;
        UIMain.Current?.SetUpOnlineRwdBtn(true, onScreen);
    }

    public override void OnUpdate()
    {
        if (Guest.MAgent is { IsRunning: true, IsStopped: false } agent)
            agent.IsStopped = true;
    }

    public override void OnExit() => Guest.PlayAnim(AnimationClipName.ani_idle, ClipSwap.NoVariant);
}
