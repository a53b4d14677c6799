namespace Griddle.Game.Customers;

// Asking for another state: never inside the call, never while the player holds the customer, one request at a time.
public partial class AICustomer
{
    /// <summary>
    /// Dying happens at once. Any other change waits at least one frame, and longer while the customer is held; a request
    /// made while one waits is dropped. A dead or recycled customer ignores every request but dying: the dead would get up
    /// and walk, and the states of a recycled one would move a body that the pool may already have handed to the next customer.
    /// </summary>
    public override void NextState(AIStateEnum state)
    {
        if (!IsRecycled && (!IsDie || state == AIStateEnum.Die))
            ChangeStateSoon(state);
    }

    protected override bool HoldsChanges => mRagdoll is { IsGrabing: true };

    /// <summary>A change that has waited is dropped for one gone or dead; it would move the next customer's body or a corpse.</summary>
    protected override bool StillHere => !IsRecycled && !IsDie;

    /// <summary>
    /// Wraps a deferred call so that it does nothing once the customer is dead or its body has gone back: run, it would make a
    /// dead one speak or throw, or drive the body that the pool has since handed to the next customer.
    /// </summary>
    public override Action WhileHere(Action action) => () =>
    {
        if (!IsRecycled && !IsDie)
            action();
    };
}
