namespace Griddle.Game.Round;

/// <summary>The waits of the running round, run on the round's object, which must not outlive the round.</summary>
public sealed class RoundWaits(Component host)
{
    readonly List<Routine> roundWaits = [];

    public Routine Start(IEnumerator<Wait> steps) => Keep(host.StartRoutine(steps));

    public Routine After(Wait wait, Action action) => Keep(host.After(wait, action));

    /// <summary>Leaving a round cancels whatever it was waiting for, so no result or offer can open later in the lobby.</summary>
    public void StopAll()
    {
        roundWaits.ForEach(wait => wait.Stop());
        roundWaits.Clear();
    }

    Routine Keep(Routine wait)
    {
        roundWaits.RemoveAll(kept => !kept.IsRunning);
        roundWaits.Add(wait);
        return wait;
    }
}
