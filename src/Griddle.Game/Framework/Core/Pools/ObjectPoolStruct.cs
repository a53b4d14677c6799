namespace Griddle.Game.Framework.Core.Pools;

/// <summary>One pool: a template and every object ever made of it.</summary>
sealed class ObjectPoolStruct(Template mTemplate)
{
    public List<SceneObject> Objects { get; } = [];

    /// <summary>The newest inactive object that is free, or else a new inactive one.</summary>
    public SceneObject Take(Predicate<SceneObject> isFree)
    {
        for (int i = Objects.Count - 1; i >= 0; i--)
        {
            if (Objects[i] is { IsDestroyed: false, IsActive: false } && isFree(Objects[i]))
                return Objects[i];
        }

        // Born active and then put away, so that its components have been created by the time the caller sets them up.
        var made = mTemplate.Spawn();
        made.IsActive = false;
        Objects.Add(made);
        return made;
    }
}
