namespace Griddle.Game.Data;

/// <summary>How a seasoning comes out: shaken from a shaker, or squeezed from a bottle.</summary>
public enum SeasoningKind
{
    None,
    Shaker,
    Dressing,
}
