namespace Griddle.Game.Customers;

// Asking for another state, as customers and the VIP do: never inside the call, one request at a time, dying at once.
public abstract partial class AIBase
{
    /// <summary>The state change that waits, or null.</summary>
    public Routine? mNextStateRoutine { get => pendingChange.Routine; set => pendingChange.Routine = value; }

    /// <summary>While true the waiting change waits on: a customer held by the player is not moved on.</summary>
    protected virtual bool HoldsChanges => false;

    /// <summary>Whether a change that has waited may still happen.</summary>
    protected virtual bool StillHere => mObject is { IsActive: true };

    /// <summary>Dying happens at once; any other change waits at least one frame, and a request made while one waits is dropped.</summary>
    protected void ChangeStateSoon(AIStateEnum state) => pendingChange.Request(state);
}
