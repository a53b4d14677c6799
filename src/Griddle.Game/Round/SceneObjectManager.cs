using Griddle.Game.Data;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>Pools of scene objects by template name. An object goes back to its pool by being deactivated.</summary>
public sealed partial class SceneObjectManager : ComponentSingleton<SceneObjectManager>
{
    /// <summary>Where the five pieces of a broken plate start, in child order.</summary>
    public static readonly IReadOnlyList<Vector3> PlatePiecesPos =
    [
        new(.01959691f, 0, .0606659f),
        new(-.08374906f, 0, .04920272f),
        new(.05635741f, .001485991f, -.03855995f),
        new(-.03625738f, .007588883f, -.09349523f),
        new(-.06745823f, -.0005603937f, -.07537673f),
    ];

    const string PigPool = "Pig";

    /// <summary>For each pool name, every object ever made for it, active or not, in the order they were added.</summary>
    readonly Dictionary<string, List<SceneObject>> effects = [];

    /// <summary>The template of each pool name, registered once.</summary>
    readonly Dictionary<string, Template> effectTemplates = [];

    readonly Dictionary<string, ObjectPoolStruct> objectPools = [];

    /// <summary>The pools that <see cref="Init"/> registers, with the paths of their templates.</summary>
    readonly Dictionary<string, string?> objectPoolStr = [];

    /// <summary>The touch rig's interface helper.</summary>
    public SceneObject? UIHelpers { get; set; }

    public void Init()
    {
        objectPoolStr[PigPool] = ResPath.GetEffectTemplatePath(PigPool);
        foreach (var (name, path) in objectPoolStr)
        {
            if (GetNewObjectPool(name, path) is { } pool)
                objectPools[name] = pool;
        }
    }

    /// <summary>A free object, still inactive, for the caller to place and activate; null when there is no such template.</summary>
    /// <param name="name">The template's name. Once its pool exists, the name alone finds it.</param>
    /// <param name="kind">Picks the folder of the template.</param>
    public SceneObject? GetPoolObject(string name, PoolEnum kind)
    {
        if (!effectTemplates.ContainsKey(name) && !RegisterPool(name, kind))
        {
            Log.Error("Error:There is no effect named " + name);
            return null;
        }

        var instance = Take(name, static candidate => !IsBoundToItem(candidate));
        instance.Get<Body>()?.Stop();
        return instance;
    }

    /// <inheritdoc cref="GetPoolObject(string, PoolEnum)"/>
    public SceneObject? GetPoolObject(string name, GrabbableType kind) => GetPoolObject(name, ResPath.PoolOf(kind));

    /// <summary>An inactive object of a pool that exists already, whether or not it is still bound to an item.</summary>
    public SceneObject? GetFood(string name) => effectTemplates.ContainsKey(name) ? Take(name, static _ => true) : null;

    /// <summary>Starts a pool, with an object that stands in the scene already as its first.</summary>
    public void AddNewPool(string name, PoolEnum kind, SceneObject? existing = null)
    {
        if (RegisterPool(name, kind) && existing != null)
            effects[name].Add(existing);
    }

    public bool HasPool(string name) => effectTemplates.ContainsKey(name);

    /// <summary>
    /// The objects that wait in their pools to be handed out again. A pool keeps what it has made, so these grow until a
    /// round has needed the most at once; whatever else a lobby holds is in play.
    /// </summary>
    public IEnumerable<SceneObject> Resting => effects.Values.SelectMany(pool => pool)
        .Where(instance => instance is { IsDestroyed: false, IsActive: false } && !IsBoundToItem(instance));

    public T? GetSimpleObject<T>(string path) where T : class => AssetsLoadManager.Instance.LoadAsset<T>(path);

    /// <summary>Takes every pooled item that the map knows out of play.</summary>
    public void RecycleAllObject()
    {
        foreach (var instance in effects.Values.SelectMany(pool => pool).Where(instance => instance.IsActive).ToList())
            TakeOutOfPlay(instance);
    }

    /// <summary>An object that has been an item keeps its model for good, so it is never handed out again.</summary>
    static bool IsBoundToItem(SceneObject instance) => instance.Get<DistanceGrabbable>() is { HasModel: true };

    /// <summary>An item that the map knows leaves play; anything else in the pools is left as it is.</summary>
    static void TakeOutOfPlay(SceneObject instance)
    {
        if (instance.Get<DistanceGrabbable>() is { } grab && MapManager.Instance.GetGrabbableInfo(grab.mAiGrabbable))
            grab.Exit();
    }

    /// <summary>Registers the pool of a name from its kind's folder and records it; false when that cannot be done.</summary>
    bool RegisterPool(string name, PoolEnum kind)
    {
        if (kind == PoolEnum.none || GetNewObjectPool(name, ResPath.GetPoolTemplatePath(kind, name)) is not { } pool)
            return false;
        objectPools[name] = pool;
        return true;
    }

    ObjectPoolStruct? GetNewObjectPool(string name, string? path)
    {
        if (AssetsLoadManager.Instance.LoadAsset<Template>(path) is not { } template)
        {
            Log.Error($"The template {name} is missing at \"{path}\".");
            return null;
        }

        if (!effectTemplates.TryAdd(name, template))
        {
            Log.Error($"The template {name} is registered already.");
            return null;
        }

        return new ObjectPoolStruct(name, effects[name] = []);
    }

    /// <summary>The newest inactive object of the pool that is free, or else a new inactive one.</summary>
    SceneObject Take(string name, Predicate<SceneObject> isFree)
    {
        var objects = effects[name];
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i] is { IsDestroyed: false, IsActive: false } && isFree(objects[i]))
                return objects[i];
        }

        // Born active and then put away, so that its components have been created by the time the caller sets them up.
        var made = effectTemplates[name].Spawn();
        made.IsActive = false;
        objects.Add(made);
        return made;
    }
}
