/*
 * Plays the showcase in child processes and follows it by the lines it prints. The windowed tests
 * send mouse and keyboard commands through a virtual display and then read the expected lines in
 * order, so each line must be consumed before the next step is judged. The seed test runs without
 * a window and compares the first line of three processes.
 */
namespace Griddle.Desktop.Tests;

public sealed class ShowcaseTests
{
    const string ToTheButton = "mousemove 220 283";

    [LinuxFact]
    public void Twenty_instant_clicks_count_twenty_and_outlast_a_restart()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using var showcase = Open(display, data);

        // With no delay, many clicks can fall within one frame; each must still print its own
        // count, from 1 to 20.
        display.Do($"{ToTheButton} click --repeat 20 --delay 0 1");
        showcase.Expect(Enumerable.Range(1, 20).Select(count => $"Clicks: {count}"));

        display.Do("key r");
        showcase.Expect("started", "Clicks: 20");

        display.Do("key Escape");
        showcase.Expect("quitting");
        Assert.Equal(0, showcase.ExitCode());
    }

    [LinuxFact]
    public void Losing_the_focus_pauses_and_a_paused_game_still_quits_in_good_order()
    {
        // Depth 0 limits the search to the root window, so focusing it takes the focus from the
        // game.
        const string FocusGame = "search --name Griddle windowfocus --sync",
            FocusDesktop = "search --maxdepth 0 --name ^$ windowfocus";
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using var showcase = Open(display, data);

        // Gives the game the focus outright, so that moving it to the desktop is a real loss.
        display.Do($"{ToTheButton} click 1 {FocusGame}");
        showcase.Expect("Clicks: 1");
        display.Do(FocusDesktop);
        showcase.Expect("paused");
        display.Do(FocusGame);
        showcase.Expect("resumed");
        display.Do(FocusDesktop);
        showcase.Expect("paused");

        showcase.Terminate();
        showcase.Expect("quitting");
        Assert.Equal(0, showcase.ExitCode());
    }

    [Fact]
    public void The_same_seed_gives_the_same_state_in_two_processes()
    {
        using RunningProgram first = Headless(seed: 7), second = Headless(seed: 7), other = Headless(seed: 8);

        string state = first.NextLine();
        Assert.Equal(state, second.NextLine());
        Assert.NotEqual(state, other.NextLine());

        static RunningProgram Headless(int seed) => RunningProgram.Dev(["showcase", "--headless", "--seed", $"{seed}"]);
    }

    /// <summary>
    /// Reads the two opening lines, so that callers start at the first line their own input causes.
    /// </summary>
    static RunningProgram Open(VirtualDisplay display, ScratchFolder data)
    {
        var showcase = RunningProgram.Dev(
            ["showcase", "--size", "1280x720", "--data-dir", data.Location], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));
        showcase.Expect("started", "Clicks: 0");
        return showcase;
    }
}
