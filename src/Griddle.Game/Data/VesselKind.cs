namespace Griddle.Game.Data;

/// <summary>What an item is as a vessel: something a dish is built in or on.</summary>
public enum VesselKind
{
    None,
    /// <summary>The bottom bun, on which a burger is built.</summary>
    Bun,
    /// <summary>A plate, bowl or box that a dish is built in on a cooking slot.</summary>
    Dish,
    /// <summary>The cup, filled at the coke machine.</summary>
    Cup,
}
