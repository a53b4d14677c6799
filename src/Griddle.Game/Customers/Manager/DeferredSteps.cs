namespace Griddle.Game.Customers;

/// <summary>The steps of the deferred calls that customers, states, windows and kitchen items run on the customer manager.</summary>
public static class DeferredSteps
{
    /// <summary>Waits the given seconds of game time, then runs the action.</summary>
    public static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Waits for the first frame at which the condition holds, then runs the action.</summary>
    public static IEnumerator<Wait> Until(Func<bool> condition, Action? action)
    {
        yield return Wait.Until(condition);
        action?.Invoke();
    }

    /// <summary>Runs an action every frame for a time, the first at once, and then the finishing action.</summary>
    public static IEnumerator<Wait> Every(float seconds, Action perFrame, Action finish)
    {
        for (float timer = 0; timer <= seconds; timer += Clock.Delta)
        {
            perFrame();
            yield return Wait.NextFrame;
        }

        finish();
    }
}
