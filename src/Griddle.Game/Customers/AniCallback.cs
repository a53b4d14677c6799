namespace Griddle.Game.Customers;

/// <summary>What a relay on the circle animator passes on.</summary>
public enum AniCallback
{
    HitCircle,
}
