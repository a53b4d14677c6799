namespace Griddle.Dev.Autoplay;

/// <summary>The one line that an automatic player's run ends with; its hash is the world at the end, the same for the same game.</summary>
sealed record AutoplaySummary(
    int StagesPassed,
    int Retries,
    int Exceptions,
    double GameSeconds,
    double WallSeconds,
    int Seed,
    string Style,
    string StateHash);
