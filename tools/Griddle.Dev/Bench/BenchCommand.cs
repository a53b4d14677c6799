using System.CommandLine;
using System.Text.Json;

namespace Griddle.Dev.Bench;

/// <summary>Times a busy round in the real window and prints the figures, with those that miss their mark on the side.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Time a busy round in the real window at 1280x720.");
        command.SetAction(_ =>
        {
            var figures = new BusyRound().Measure(Console.Error);
            foreach (string missed in figures.Missed())
                Console.Error.WriteLine($"bench: {missed}");
            Console.WriteLine(JsonSerializer.Serialize(figures));
            return 0;
        });
        return command;
    }
}
