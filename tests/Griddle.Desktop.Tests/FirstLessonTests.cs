using System.Globalization;
using System.Text.RegularExpressions;

namespace Griddle.Desktop.Tests;

/// <summary>The real program from a fresh start to the first dish served, played by the mouse as the first lesson asks.</summary>
public sealed class FirstLessonTests : IDisposable
{
    /// <summary>Where each step of the lobby's lesson and of the burger lesson points, in the window's pixels at 1280x720.</summary>
    static readonly (int Step, int X, int Y)[] Clicks =
    [
        (20101, 640, 612), // the lobby's Start
        (20102, 640, 360), // anywhere, past the day's goal
        (20103, 640, 520), // the goal's Start
        (10101, 640, 360), // anywhere: a customer is coming
        (10102, 578, 468), // the bottom bun
        (10103, 545, 585), // the board
        (10104, 468, 470), // the lettuce
        (10105, 545, 585), // the bun on the board
        (10106, 688, 468), // the raw patty, which hops onto the skillet
        (10108, 885, 500), // the cooked patty on the skillet
        (10109, 545, 585), // the burger on the board
        (10110, 357, 468), // the top bun
        (10111, 545, 585), // the burger
        (10112, 545, 585), // the finished burger, to pick it up
        (10113, 480, 345), // the counter in front of the first seat
    ];

    /// <summary>
    /// A click while the hand is still busy with the last item does nothing, as a player who clicks too soon finds: it is
    /// given again, no faster than a player would, until the step is done.
    /// </summary>
    static readonly TimeSpan ClickAgainAfter = TimeSpan.FromSeconds(1);

    const int MostClicksOnAStep = 20;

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
            ["--data-dir", data.Location, "--size", "1280x720"], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

        foreach (var (step, x, y) in Clicks)
        {
            log.WaitFor($"Guide step {step} is shown.");
            ClickUntilDone(step, x, y);
        }

        var served = Regex.Match(log.WaitFor("Foodness"), @"Foodness (\d+), pays (\d+)");
        Assert.True(served.Success && int.Parse(served.Groups[2].Value, CultureInfo.InvariantCulture) > 0, served.Value);
        game.Terminate();

        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("Exception", File.ReadAllText(data["log.txt"]));
    }

    void ClickUntilDone(int step, int x, int y)
    {
        for (int click = 0; click < MostClicksOnAStep; click++)
        {
            display.Do($"search --sync --onlyvisible --name Griddle mousemove --window %1 {x} {y} click 1");
            if (log.TryWaitFor($"curGuideId: {step}", ClickAgainAfter) != null)
                return;
        }

        Assert.Fail($"Guide step {step} was not done by {MostClicksOnAStep} clicks at {x},{y}.");
    }
}
