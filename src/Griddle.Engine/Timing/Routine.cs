/*
 * Steps coroutines through the frames: a routine holds a stack of iterators, and the runner
 * resumes it at the point that its current wait names. Starting one runs it at once up to its
 * first wait, and it joins the runner's list only if it is still running then. Nested steps are
 * pushed and finished ones popped until a wait is stored or the stack is empty. An exception ends
 * just the routine that threw it.
 */
namespace Griddle.Engine.Timing;

/// <summary>A method spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new(1);
    readonly ClockState clock = World.Shared<ClockState>();
    readonly Component host;
    readonly int hostEpoch;
    Wait wait;
    double dueTime;
    int waitingSinceFrame;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        hostEpoch = host.RoutineEpoch;
        stack.Push(steps);
    }

    public static int RunningCount => World.Shared<RoutineRunner>().Count;

    /// <summary>
    /// A change of the host's epoch ends the routines made under the old one, though their stacks
    /// still hold steps.
    /// </summary>
    public bool IsRunning => stack.Count > 0 && hostEpoch == host.RoutineEpoch;

    public void Stop() => stack.Clear();

    internal Type HostType => host.GetType();

    internal void Resume(ResumePoint point)
    {
        try
        {
            if (wait.Point == point && IsRunning && IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    void Fail(Exception exception)
    {
        Stop();
        EngineLog.Unhandled(exception);
    }

    bool IsDue() => wait.Point != ResumePoint.Frame
        || (clock.Frame > waitingSinceFrame && Now >= dueTime && wait.Condition?.Invoke() != false);

    double Now => wait.InRealTime ? clock.RealTime : clock.Time;

    void Advance()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            bool yielded = steps.MoveNext();
            // The step may have stopped its own routine, which empties the stack, and popping it
            // then would throw.
            if (!IsRunning)
                return;

            if (!yielded)
            {
                stack.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner);
            }
            else
            {
                wait = steps.Current;
                // Now picks its clock by the stored wait, so that is set first; two seconds begun
                // at 10 are due at 12.
                dueTime = Now + wait.Duration;
                waitingSinceFrame = clock.Frame;
                return;
            }
        }
    }
}

sealed class RoutineRunner
{
    const string RoutinesPart = "routines";

    readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public void Start(Routine routine)
    {
        routine.Begin();
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Resume(ResumePoint point, FrameProfile? profile = null)
    {
        // The count is taken first, so routines started during this pass are not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(point);
            profile?.Charge(RoutinesPart, routines[i].HostType);
        }

        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
        profile?.Charge(RoutinesPart);
    }
}
