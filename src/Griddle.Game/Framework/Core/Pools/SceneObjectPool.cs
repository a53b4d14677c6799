/*
 * Keeps one template and one list of instances for each kind. Init has to run before
 * GetSceneObject, which reuses an instance once it has been deactivated.
 */
namespace Griddle.Game.Framework.Core.Pools;

public enum SceneObjectType { CubeTest }

/// <summary>A small pool of test objects, by kind.</summary>
public sealed class SceneObjectPool : Singleton<SceneObjectPool>
{
    readonly Dictionary<SceneObjectType, (Template? Template, List<SceneObject> Instances)> pools = [];

    /// <summary>
    /// A second call starts empty lists, so instances made earlier are no longer reused.
    /// </summary>
    public void Init()
    {
        foreach (var kind in Enum.GetValues<SceneObjectType>())
            pools[kind] = (AssetsLoadManager.Instance.LoadAsset<Template>(ResPath.GetSceneObjectResPath(kind)), []);
    }

    /// <summary>The first inactive object of the kind, or else a new, active one.</summary>
    public SceneObject? GetSceneObject(SceneObjectType kind)
    {
        if (!pools.TryGetValue(kind, out var pool) || pool.Template == null)
        {
            // A kind without an entry leaves the tuple at its default, so null Instances means
            // Init has not run, and otherwise the template is missing.
            Log.Error(pool.Instances == null ? "未配置指定类型的对象池" : "未配置指定类型的预制体");
            return null;
        }

        // A reused object comes back still inactive; until the caller activates it, the next call
        // returns the same one.
        var instance = pool.Instances.Find(candidate => candidate is { IsDestroyed: false, IsActive: false });
        if (instance == null)
            pool.Instances.Add(instance = UtilTools.CreateInstance(pool.Template, null, active: true));
        return instance;
    }
}
