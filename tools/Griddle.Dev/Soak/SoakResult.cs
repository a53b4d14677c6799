using System.Text.Json.Serialization;

namespace Griddle.Dev.Soak;

/// <summary>The one line that a soak ends with.</summary>
sealed record SoakSummary(
    [property: JsonPropertyName("gameMinutes")] double GameMinutes,
    [property: JsonPropertyName("exceptions")] int Exceptions,
    [property: JsonPropertyName("stalls")] int Stalls,
    [property: JsonPropertyName("objectsAtStart")] int ObjectsAtStart,
    [property: JsonPropertyName("objectsAtEnd")] int ObjectsAtEnd,
    [property: JsonPropertyName("seed")] int Seed);

/// <summary>What a soak found: each failure in a line of its own, and the summary.</summary>
sealed record SoakResult(SoakSummary Summary, IReadOnlyList<string> Failures)
{
    public bool Passed => Failures.Count == 0;
}
