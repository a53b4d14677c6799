/*
 * Turns the bench options into one BusyRound, measures it and reports in a fixed order: profile,
 * drawing passes, slow frames, missed marks, then the figures as JSON. Text for a reader goes to
 * the error stream. The exit code is 1 as soon as one figure is over its mark.
 */
using System.CommandLine;

namespace Griddle.Dev.Bench;

/// <summary>
/// Times a busy round in the real window and prints the figures, with those that miss their mark on the side; a missed mark
/// fails the command.
/// </summary>
static class BenchCommand
{
    public static Command Create()
    {
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also tell where the frames' work went, by stage, system and component, and the drawing's by pass, and what came in the frames over twice the median; its own clocks add to simMs and frameMs.",
        };
        var floor = new Option<bool>("--floor")
        {
            Description = "First time a bare frame in the same window (as many draws and triangles, one plain shader, nothing else) and tell how many of them a frame of the round costs.",
        };
        var shots = new Option<string?>("--shots")
        {
            Description = "Save the round's picture every 150 frames in this folder, to compare the drawing before and after a change.",
        };
        var command = new Command("bench", "Time a busy round in the real window at 1280x720.") { verbose, floor, shots };
        command.SetAction(given =>
        {
            // A null profile switches the detailed timing off throughout: BusyRound then leaves
            // Passes null, and the reports below are skipped.
            var profile = given.GetValue(verbose) ? new FrameProfile() : null;
            var round = new BusyRound(profile, given.GetValue(floor), given.GetValue(shots));
            var figures = round.Measure(Console.Error);
            if (profile is not null)
                ProfileReport.Print(profile, Console.Error);
            // Passes is set during Measure, so it can only be read after that call.
            if (round.Passes is { } passes)
                ProfileReport.Print(passes, Console.Error);
            if (profile is not null)
            {
                foreach (string line in SlowFrames.Explain(round.Frames))
                    Console.Error.WriteLine($"bench: {line}");
            }

            // Missed is a lazy iterator; collecting it once lets the same result serve both the
            // printing and the exit code.
            string[] missed = [.. figures.Missed()];
            foreach (string figure in missed)
                Console.Error.WriteLine($"bench: {figure}");
            JsonLine.Print(figures);
            return missed.Length == 0 ? 0 : 1;
        });
        return command;
    }
}
