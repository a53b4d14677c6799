namespace Griddle.Game.Round;

/// <summary>When an effect started and how long it lasts, in seconds of game time.</summary>
public sealed record EffectInfo(float time, float duration);

// A second way of putting effects away: by a record of their start, instead of a component on each.
public sealed partial class SceneObjectManager
{
    readonly Dictionary<SceneObject, EffectInfo> effectInfos = [];
    readonly List<SceneObject> effectRemoveList = [];

    /// <summary>Deactivates every recorded effect whose time is up, and forgets it.</summary>
    public void Update_EffectRecycle()
    {
        effectRemoveList.Clear();
        foreach (var (effect, info) in effectInfos)
        {
            if (Clock.Time - info.time > info.duration)
                effectRemoveList.Add(effect);
        }

        foreach (var effect in effectRemoveList)
        {
            if (!effect.IsDestroyed)
                effect.IsActive = false;
            effectInfos.Remove(effect);
        }
    }
}
