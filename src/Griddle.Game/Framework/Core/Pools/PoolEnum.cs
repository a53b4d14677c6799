namespace Griddle.Game.Framework.Core.Pools;

/// <summary>The kind of a pool, which picks the folder that its template is loaded from.</summary>
public enum PoolEnum
{
    none,
    Effect,
    Food,

    /// <summary>Customer bodies.</summary>
    AI,
    Ingredient,
    Tool,
    Missile,
    ThrowObjs,
    coin,

    /// <summary>Rubbish.</summary>
    Rubish,
}
