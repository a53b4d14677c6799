namespace Griddle.Game.Customers;

/// <summary>What a tap with an item in the hand means.</summary>
public enum FingerIntent
{
    None = 0,
    Put = 1,
    Use = 2,

    /// <summary>The knife points at a body: it is put down like any other item.</summary>
    Throw = 3,

    PutBack = 4,
}
