namespace Griddle.Game.Framework.Core.Pools;

/// <summary>The record of one pool. Its objects are the very list that the manager keeps under the pool's name.</summary>
sealed class ObjectPoolStruct(string name, List<SceneObject> objects)
{
    public string name { get; } = name;

    /// <summary>Every pool records <see cref="PoolEnum.Effect"/> here, whatever kind made it; nothing reads it.</summary>
    public PoolEnum type { get; } = PoolEnum.Effect;

    public List<SceneObject> Objects { get; } = objects;

    /// <summary>Never set: the manager keeps the templates by name.</summary>
    public Template? mTemplate { get; }
}
