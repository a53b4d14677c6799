namespace Griddle.Game.Customers;

/// <summary>
/// A customer or the lobby's guest, as the customer manager and the round see it: a state, a way to change it and a way out.
/// The actors themselves, with their bodies and state machines, derive from it.
/// </summary>
public abstract class AIBase
{
    /// <summary>The state the actor is in.</summary>
    public abstract AIStateEnum MAIState { get; }

    /// <summary>Moves the actor on to another state.</summary>
    public abstract void NextState(AIStateEnum state);

    /// <summary>The actor's work for one frame.</summary>
    public virtual void Update() { }

    /// <summary>Gives the body back.</summary>
    public abstract void Exit();
}
