namespace Griddle.Game.Data;

/// <summary>How the amount of a seasoning on a dish picks its score from the seasoning's row.</summary>
public enum SeasoningScale
{
    /// <summary>Shaken on, up to four: a third shake scores as the second, a fourth as the heaviest.</summary>
    Shaken,

    /// <summary>Poured in servings: each one scores a step more.</summary>
    Poured,

    /// <summary>Scooped in, up to ten: up to five scores a little, up to nine normal, ten a lot.</summary>
    Scooped,
}
