namespace Griddle.Game.Customers;

// Asking for another state: never inside the call, never while the player holds the customer, one request at a time.
public partial class AICustomer
{
    /// <summary>
    /// Dying happens at once. Any other change waits at least one frame, and longer while the customer is held; a request
    /// made while one waits is dropped. A dead or recycled customer ignores every request but dying.
    /// </summary>
    public override void NextState(AIStateEnum state)
    {
        if (IsRecycled || mAISM == null || IsDie && state != AIStateEnum.Die)
            return;

        if (state == AIStateEnum.Die)
        {
            mNextStateRoutine?.Stop();
            mNextStateRoutine = null;
            mAISM.NextState(AIStateEnum.Die);
            return;
        }

        if (mNextStateRoutine is { IsRunning: true })
            return;
        mNextStateRoutine = AIManager.Instance.PlayRoutine(NextStateWaitRoutine(state));
    }

    IEnumerator<Wait> NextStateWaitRoutine(AIStateEnum state)
    {
        do
            yield return Wait.NextFrame;
        while (mRagdoll is { IsGrabing: true });

        mNextStateRoutine = null;
        if (!IsRecycled && !IsDie)
            mAISM!.NextState(state);
    }

    /// <summary>Wraps a deferred call so that it does nothing once the customer is dead or its body has gone back.</summary>
    public override Action WhileHere(Action action) => () =>
    {
        if (!IsRecycled && !IsDie)
            action();
    };
}
