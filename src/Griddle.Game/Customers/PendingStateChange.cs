namespace Griddle.Game.Customers;

/// <summary>
/// An actor's request for another state: never inside the call, one request at a time, dying at once. While the actor holds
/// its changes the waiting one waits on, and one that has waited happens only while the actor is still there.
/// </summary>
public sealed class PendingStateChange(Func<AIStateMachine?> machine, Func<bool> holdsChanges, Func<bool> stillHere)
{
    /// <summary>The state change that waits, or null.</summary>
    public Routine? Routine { get; set; }

    /// <summary>
    /// Dying happens at once. Any other change waits at least one frame, and longer while the actor holds its changes; a
    /// request made while one waits is dropped.
    /// </summary>
    public void Request(AIStateEnum state)
    {
        if (machine() is not { } states)
            return;
        if (state == AIStateEnum.Die)
        {
            Routine?.Stop();
            Routine = null;
            states.NextState(AIStateEnum.Die);
            return;
        }

        if (Routine is { IsRunning: true })
            return;
        Routine = AIManager.Instance.PlayRoutine(NextStateWaitRoutine(state));
    }

    IEnumerator<Wait> NextStateWaitRoutine(AIStateEnum state)
    {
        do
            yield return Wait.NextFrame;
        while (holdsChanges());

        Routine = null;
        if (stillHere())
            machine()!.NextState(state);
    }
}
