/*
 * Checks when routines start, wait and stop, with frames of 0.1 seconds driven by hand. The
 * constructor spawns a Runner to own the routines, since they live and die with its object.
 * Exceptions are rethrown, so a failure inside a routine is not merely logged.
 */
namespace Griddle.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    readonly World world = new(new Host { RethrowExceptions = true });
    readonly Runner runner;
    int steps;

    public RoutineTests() => runner = Scene.Spawn("runner").Add<Runner>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_starts_at_once_outlives_disabling_and_ends_with_deactivation()
    {
        runner.StartRoutine(Count());
        // Starting runs the routine up to its first yield, before any frame has passed.
        Assert.Equal(1, steps);

        runner.IsEnabled = false;
        Frames(2);
        Assert.Equal(3, steps);

        runner.Owner.IsActive = false;
        // Deactivation has ended the routine for good, so coming back does not resume it.
        runner.Owner.IsActive = true;
        Frames(2);
        Assert.Equal((3, 0), (steps, Routine.RunningCount));
    }

    [Fact]
    public void A_pause_holds_waits_in_game_time_but_not_in_real_time()
    {
        var done = new List<string>();
        runner.After(Wait.Seconds(0.25f), () => done.Add("game"));
        runner.After(Wait.FixedStep, () => done.Add("fixed"));
        runner.After(Wait.RealSeconds(0.25f), () => done.Add("real"));

        Clock.Scale = 0;
        // Half a second of real time passes but no game time, so only the real wait of 0.25 ends.
        Frames(5);
        Assert.Equal(["real"], done);

        Clock.Scale = 1;
        // Two frames make 0.2 game seconds, short of 0.25; the third makes 0.3.
        Frames(2);
        Assert.Equal(["real", "fixed"], done);
        Frames(1);
        Assert.Equal(["real", "fixed", "game"], done);
    }

    [Fact]
    public void A_routine_can_stop_itself_from_inside_a_nested_step()
    {
        // Inner captures this variable, which has its value only once StartRoutine has returned.
        Routine routine = null!;
        routine = runner.StartRoutine(Outer());
        Frames(3);
        Assert.Equal(0, steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            steps++;
        }

        IEnumerator<Wait> Inner()
        {
            // Puts Stop on a later frame, when routine has been assigned. Outer then never gets to
            // its count.
            yield return Wait.NextFrame;
            routine.Stop();
        }
    }

    IEnumerator<Wait> Count()
    {
        while (true)
        {
            steps++;
            yield return Wait.NextFrame;
        }
    }

    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            world.Step(0.1f);
    }

    sealed class Runner : Component;
}
