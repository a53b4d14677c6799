namespace Griddle.Game.Customers;

/// <summary>The jobs of a body's solver: looking at something, reaching with the whole body, reacting to a hit.</summary>
public enum IKState
{
    LookAt = 0,
    BodyIK = 1,
    HitReaction = 2,
}
