namespace Griddle.Game.Framework.Core.Pools;

/// <summary>The pooled throw objects that the rules name by number. A member's name is also its pool's and its template's.</summary>
public enum ThrowObjName
{
    bullet_gun = 3,
    coins = 7,
}
