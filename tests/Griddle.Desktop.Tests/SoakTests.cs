using System.Text.Json;

namespace Griddle.Desktop.Tests;

/// <summary>The rough player of <c>./dev soak</c>: a short run through rounds from a save, and the seed that replays it.</summary>
public sealed class SoakTests
{
    const string Minutes = "6";

    static readonly string[] Figures = ["gameMinutes", "exceptions", "stalls", "objectsAtStart", "objectsAtEnd"];

    [Fact]
    public void A_short_soak_ends_with_its_figures_and_the_same_seed_plays_it_again_alike()
    {
        using RunningProgram first = Soak(seed: 4), again = Soak(seed: 4);

        string line = first.Output, replayed = again.Output;
        Assert.True(first.ExitCode() == 0, first.Errors);
        var figures = JsonDocument.Parse(line).RootElement;
        Assert.All(Figures, name => Assert.True(figures.TryGetProperty(name, out _), $"No {name} in {line}"));
        Assert.True(figures.GetProperty("gameMinutes").GetDouble() >= 6, line);
        Assert.InRange(figures.GetProperty("objectsAtStart").GetInt32(), 1, int.MaxValue);
        Assert.Equal(line, replayed);

        static RunningProgram Soak(int seed) => RunningProgram.Dev(["soak", "--minutes", Minutes, "--seed", $"{seed}"]);
    }
}
