namespace Griddle.Game.Customers;

// The timers of customers, states, windows and kitchen items: they run on the customer manager, which lives for the whole run.
public sealed partial class AIManager
{
    /// <summary>Runs the action once, after the given seconds of game time; never within the call.</summary>
    public void DelayFunc(float seconds, Action action) => StartRoutine(DelayFuncIE(seconds, action));

    /// <summary>The same delayed action as a routine that is not started yet.</summary>
    public IEnumerator<Wait> DelayFuncIE(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Runs the action once, in the first frame at which the condition holds.</summary>
    public void UntilFunc(Func<bool> condition, Action? action) => StartRoutine(UntilSteps(condition, action));

    /// <summary>Runs an action every frame for a time, the first within the call, and then the finishing action.</summary>
    public void UpdateFunc(float seconds, Action perFrame, Action finish) => StartRoutine(UpdateSteps(seconds, perFrame, finish));

    public Routine PlayRoutine(IEnumerator<Wait> steps) => StartRoutine(steps);

    /// <summary>Routines stop by themselves; nothing is stopped from outside.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) { }

    static IEnumerator<Wait> UntilSteps(Func<bool> condition, Action? action)
    {
        yield return Wait.Until(condition);
        action?.Invoke();
    }

    static IEnumerator<Wait> UpdateSteps(float seconds, Action perFrame, Action finish)
    {
        for (float timer = 0; timer <= seconds; timer += Clock.Delta)
        {
            perFrame();
            yield return Wait.NextFrame;
        }

        finish();
    }
}
