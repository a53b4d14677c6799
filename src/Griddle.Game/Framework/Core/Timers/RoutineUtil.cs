namespace Griddle.Game.Framework.Core.Timers;

/// <summary>Runs and stops routines for classes that are not components.</summary>
public sealed class RoutineUtil : ComponentSingleton<RoutineUtil>
{
    public Routine RunRoutine(IEnumerator<Wait> steps) => StartRoutine(steps);

    public void CloseRoutine(Routine? routine) => routine?.Stop();

    public void CloseAllRoutines() => StopAllRoutines();
}
