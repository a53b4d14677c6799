using Griddle.Game.Round;

namespace Griddle.Game.Customers.States;

/// <summary>The guest leaves the lobby's restaurant by seat 0's exit corner and is recycled at the last node.</summary>
public sealed class VIPExitState(AIStateMachine machine) : WalkOutState(machine)
{
    AIVIPCustomer Guest => (AIVIPCustomer)mAI;

    public override void OnEnter()
    {
        SetOff();
        LetGoOfTheIdleAndTheLessonTimer();
    }

    protected override bool GoesByTheCorner(Vector3 at, string corner) => IsByTheCorner(at, corner);

    protected override void Leave()
    {
        HamburgGameManager.Instance.AddCustomerNum();
        AIManager.Instance.RecycleAI(Guest);
    }
}
