namespace Griddle.Game.Framework.Core.Timers;

/// <summary>The host of routines that have to outlive the window or the customer that starts them.</summary>
public sealed class UtilRunner : ComponentSingleton<UtilRunner>
{
    public Routine DoStartRoutine(IEnumerator<Wait> steps) => StartRoutine(steps);
}
