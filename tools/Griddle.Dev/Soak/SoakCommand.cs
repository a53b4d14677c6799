using System.CommandLine;

namespace Griddle.Dev.Soak;

/// <summary>
/// Plays the game roughly for a stretch of its own time, from saves at every level of progress, and watches for what must never
/// happen: an exception, a stall, negative coins, or things that pile up from round to round. Apart from that it can kill the
/// game again and again in the middle of play, or damage its save piece by piece, and check what a relaunch finds.
/// </summary>
static class SoakCommand
{
    const float UsualMinutes = 10;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time to play.", DefaultValueFactory = _ => UsualMinutes };
        var seed = new Option<int?>("--seed") { Description = "The seed of every choice; the same seed plays the same run." };
        var verbose = new Option<bool>("--verbose") { Description = "Tell each round and each move that was cut short." };
        var kills = new Option<int?>("--kills") { Description = "Instead, kill the game this many times in play and shopping, relaunching after each." };
        var damage = new Option<bool>("--damage") { Description = "Instead, damage each saved record and the store file in turn, and launch on each." };
        var untilKilled = new Option<string?>("--until-killed") { Description = "Play and shop on this save folder until killed.", Hidden = true };
        var command = new Command("soak", "Play at random for a while and report exceptions, stalls and growth.")
        {
            minutes, seed, verbose, kills, damage, untilKilled,
        };
        command.SetAction(given =>
        {
            int chosen = given.GetValue(seed) ?? Random.Shared.Next(1, 100_000);
            if (given.GetValue(untilKilled) is { } folder)
                return new PlayUntilKilled(folder, chosen).Run();
            if (given.GetValue(kills) is { } count)
                return Report(new Killer(chosen, Console.Error).Run(count), chosen);
            if (given.GetValue(damage))
                return Report(new Damager(chosen, Console.Error).Run(), chosen);

            var result = new Soaker(chosen, given.GetValue(verbose) ? Console.Error : null).Run(given.GetValue(minutes), Console.Error);
            return Report((result.Summary, result.Failures), chosen);
        });
        return command;
    }

    /// <summary>Names each failure and the seed that plays the run again, and ends with the one line of JSON.</summary>
    static int Report<TSummary>((TSummary Summary, IReadOnlyList<string> Failures) result, int seed)
    {
        foreach (string failure in result.Failures)
            Console.Error.WriteLine($"soak failed: {failure}");
        if (result.Failures.Count > 0)
            Console.Error.WriteLine($"soak: --seed {seed} reproduces it");
        JsonLine.Print(result.Summary);
        return result.Failures.Count == 0 ? 0 : 1;
    }
}
