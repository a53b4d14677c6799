namespace Griddle.Game.Customers.States;

/// <summary>Where a robber is in its visit.</summary>
public enum RobberStateEnum
{
    None,
    Enter,
    Threat,
    Attack,
    Escape,
    Shoot,
    Back,
}
