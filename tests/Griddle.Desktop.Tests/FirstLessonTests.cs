/*
 * Plays the opening lesson against the running program on a virtual display. The program's log is
 * the only view into the game: each step waits for its line there, clicks, and waits for the line
 * that says it is done. The display, the log and the program share one scratch folder and one test
 * instance.
 */
using Griddle.Dev;
using Griddle.Dev.Wine;

namespace Griddle.Desktop.Tests;

/// <summary>The real program from a fresh start to the first dish served, played by the mouse as the first lesson asks.</summary>
public sealed class FirstLessonTests : IDisposable
{
    readonly ScratchFolder data = new();
    readonly VirtualDisplay display = new();
    readonly FollowedLog log;

    public FirstLessonTests() => log = new FollowedLog(data["log.txt"]);

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void A_new_player_follows_the_first_lesson_by_the_mouse_and_serves_the_first_customer_a_burger()
    {
        using var game = RunningProgram.Game(
            ["--data-dir", data.Location, "--size", FirstLesson.Size], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

        foreach (var (step, x, y) in FirstLesson.Clicks)
        {
            log.WaitFor(FirstLesson.Shown(step));
            ClickUntilDone(step, x, y);
        }

        string served = log.WaitFor(FirstLesson.Served);
        Assert.True(FirstLesson.Paid(served) > 0, served);
        game.Terminate();

        // Waiting for the exit code comes before reading the log, so the check for exceptions also
        // covers the shutdown.
        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("Exception", File.ReadAllText(data["log.txt"]));
    }

    /// <summary>
    /// A click that brings no done line within ClickAgainAfter is repeated, up to MostClicksOnAStep
    /// times; the coordinates count from the window's corner, not the screen's.
    /// </summary>
    void ClickUntilDone(int step, int x, int y)
    {
        for (int click = 0; click < FirstLesson.MostClicksOnAStep; click++)
        {
            display.Do($"search --sync --onlyvisible --name Griddle mousemove --window %1 {x} {y} click 1");
            if (log.TryWaitFor(FirstLesson.Done(step), FirstLesson.ClickAgainAfter) != null)
                return;
        }

        Assert.Fail($"Guide step {step} was not done by {FirstLesson.MostClicksOnAStep} clicks at {x},{y}.");
    }
}
