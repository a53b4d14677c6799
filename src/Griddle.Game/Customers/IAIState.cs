/*
 * Binds a state to one machine and id for life; subclasses supply what happens on enter, update
 * and exit.
 */
namespace Griddle.Game.Customers;

/// <summary>One state of an actor's state machine.</summary>
public abstract class IAIState(AIStateMachine machine, AIStateEnum id)
{
    public readonly AIStateEnum mAIState = id;
    public readonly AIStateMachine mAIsm = machine;

    /// <summary>
    /// Read through the machine on each access, not stored here.
    /// </summary>
    public AIBase mAI => mAIsm.mAI;

    public abstract void OnEnter();

    public abstract void OnUpdate();

    public abstract void OnExit();
}
