namespace Griddle.Game.Player;

/// <summary>When a laser pointer shows its beam.</summary>
public enum LaserBeamBehavior
{
    On = 0,
    Off = 1,
    OnWhenHitTarget = 2,
}
