namespace Griddle.Game.Customers;

/// <summary>Where a customer is in a fall: falling, lying, swinging in the player's hand or getting up.</summary>
public enum FallState
{
    None,
    Fall,
    FallIng,
    FallSwing,
    FallUp,
}
