namespace Griddle.Dev.Soak;

/// <summary>The one line that a soak ends with.</summary>
sealed record SoakSummary(
    double GameMinutes,
    int Exceptions,
    int Stalls,
    int ObjectsAtStart,
    int ObjectsAtEnd,
    int Seed);

/// <summary>What a soak found: each failure in a line of its own, and the summary.</summary>
sealed record SoakResult(SoakSummary Summary, IReadOnlyList<string> Failures)
{
    public bool Passed => Failures.Count == 0;
}
