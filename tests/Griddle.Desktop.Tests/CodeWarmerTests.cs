using Griddle.Desktop.Hosting;

namespace Griddle.Desktop.Tests;

public sealed class CodeWarmerTests
{
    /// <summary>Nothing waits for the warmer in the game, so a method that it cannot compile would end it unseen.</summary>
    [Fact]
    public async Task The_warmer_gets_through_all_of_the_games_code()
    {
        int compiled = await CodeWarmer.Start();

        Assert.InRange(compiled, 5_000, int.MaxValue);
    }
}
