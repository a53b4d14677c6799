/*
 * Declares the autoplay command's options and runs one campaign from them. The parsed values
 * become a seed, a PlayStyle and an AutoplayRun, whose Play blocks until the run is over and hands
 * back the player with its failures. Progress and failures go to the error stream, and the run's
 * summary is printed last as one JSON line. The exit code is 0 for a passed run and 1 otherwise,
 * so a script can act on it.
 */
using System.CommandLine;
using Griddle.Driver;

namespace Griddle.Dev.Autoplay;

/// <summary>
/// Plays the campaign from an empty save as a person would, with the pointer at a person's pace, and says how far it got.
/// Its options try the balance: a slower player, one who never shops, one who does nothing.
/// </summary>
static class AutoplayCommand
{
    const int StageCount = 30;

    public static Command Create()
    {
        var stages = new Option<int>("--stages") { Description = "Stages to pass.", DefaultValueFactory = _ => StageCount };
        var seed = new Option<int?>("--seed") { Description = "The game's seed; the same seed plays the same run." };
        var shots = new Option<string?>("--shots") { Description = "Play in the real window and save pictures into this folder.", HelpName = "DIR" };
        var pace = new Option<float>("--pace") { Description = "1 for two presses a second; .5 for a player half as fast.", DefaultValueFactory = _ => 1 };
        var neverShop = new Option<bool>("--never-shop") { Description = "Buy nothing but what the lessons buy." };
        var idle = new Option<bool>("--idle") { Description = "Follow the lessons and the windows, and never cook." };
        var verbose = new Option<bool>("--verbose") { Description = "Tell each move that was cut short." };
        var keep = new Option<string?>("--keep") { Description = "Play in this data folder and leave the save there, to start the game from it.", HelpName = "DIR" };
        var command = new Command("autoplay", "Play the campaign from an empty save by the pointer alone, and report how far it got.")
        {
            stages, seed, shots, pace, neverShop, idle, verbose, keep,
        };
        command.SetAction(given =>
        {
            // Drawn here, not inside the run, so that the same number can be shown before and
            // after it. Without --seed it lies between 1 and 99,999, as the upper bound is
            // exclusive.
            int chosen = given.GetValue(seed) ?? Random.Shared.Next(1, 100_000);
            var style = new PlayStyle { Pace = given.GetValue(pace), Shops = !given.GetValue(neverShop), Cooks = !given.GetValue(idle) };
            int wanted = given.GetValue(stages);
            Console.Error.WriteLine($"autoplay: seed {chosen}, {style.Name}, {wanted} stages");
            var run = new AutoplayRun(chosen, style, given.GetValue(shots), given.GetValue(verbose) ? Console.Error : null, given.GetValue(keep));
            var player = run.Play(wanted, Console.Error);
            foreach (string failure in player.Failures)
                Console.Error.WriteLine($"autoplay failed: {failure}");
            // Enough stages alone do not pass: with 30 wanted and 30 passed, a single recorded
            // failure still gives exit code 1.
            bool passed = run.Summary.StagesPassed >= wanted && player.Failures.Count == 0;
            if (!passed)
                Console.Error.WriteLine($"autoplay: --seed {chosen} reproduces it");
            // Must come after Play, which replaces the zero-filled summary only once the player
            // has finished.
            JsonLine.Print(run.Summary);
            return passed ? 0 : 1;
        });
        return command;
    }
}
