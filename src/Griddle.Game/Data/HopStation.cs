namespace Griddle.Game.Data;

/// <summary>Where a tapped item hops of its own accord instead of coming into the hand.</summary>
public enum HopStation
{
    None,
    /// <summary>Raw, onto the skillet.</summary>
    Skillet,
    /// <summary>Raw, into the fryer.</summary>
    Fryer,
    /// <summary>Empty, under the coke machine.</summary>
    CokeMachine,
}
