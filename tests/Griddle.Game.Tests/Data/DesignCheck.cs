namespace Griddle.Game.Tests.Data;

/// <summary>Gathers everything that is wrong with the tables, so that one run names it all.</summary>
sealed class DesignCheck
{
    readonly List<string> problems = [];

    public bool That(bool holds, string otherwise)
    {
        if (!holds)
            problems.Add(otherwise);
        return holds;
    }

    public void Report() => Assert.True(problems is [], string.Join('\n', problems));
}
