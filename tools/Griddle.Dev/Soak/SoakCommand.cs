using System.CommandLine;
using System.Text.Json;

namespace Griddle.Dev.Soak;

/// <summary>
/// Plays the game roughly for a stretch of its own time, from saves at every level of progress, and watches for what must never
/// happen: an exception, a stall, negative coins, or things that pile up from round to round.
/// </summary>
static class SoakCommand
{
    const float UsualMinutes = 10;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time to play.", DefaultValueFactory = _ => UsualMinutes };
        var seed = new Option<int?>("--seed") { Description = "The seed of every choice; the same seed plays the same run." };
        var verbose = new Option<bool>("--verbose") { Description = "Tell each round and each move that was cut short." };
        var command = new Command("soak", "Play at random for a while and report exceptions, stalls and growth.") { minutes, seed, verbose };
        command.SetAction(given =>
        {
            int chosen = given.GetValue(seed) ?? Random.Shared.Next(1, 100_000);
            var result = new Soaker(chosen, given.GetValue(verbose) ? Console.Error : null).Run(given.GetValue(minutes), Console.Error);
            foreach (string failure in result.Failures)
                Console.Error.WriteLine($"soak failed: {failure}");
            if (!result.Passed)
                Console.Error.WriteLine($"soak: --seed {chosen} reproduces it");
            Console.WriteLine(JsonSerializer.Serialize(result.Summary));
            return result.Passed ? 0 : 1;
        });
        return command;
    }
}
