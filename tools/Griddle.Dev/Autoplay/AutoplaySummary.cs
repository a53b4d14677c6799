using System.Text.Json.Serialization;

namespace Griddle.Dev.Autoplay;

/// <summary>The one line that an automatic player's run ends with.</summary>
sealed record AutoplaySummary(
    [property: JsonPropertyName("stagesPassed")] int StagesPassed,
    [property: JsonPropertyName("retries")] int Retries,
    [property: JsonPropertyName("exceptions")] int Exceptions,
    [property: JsonPropertyName("gameSeconds")] double GameSeconds,
    [property: JsonPropertyName("wallSeconds")] double WallSeconds,
    [property: JsonPropertyName("seed")] int Seed,
    [property: JsonPropertyName("style")] string Style);
