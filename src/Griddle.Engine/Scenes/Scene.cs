namespace Griddle.Engine.Scenes;

/// <summary>The objects of the current world.</summary>
public static class Scene
{
    static SceneState State => World.Shared<SceneState>();

    public static IReadOnlyList<SceneObject> Roots => State.Roots;

    /// <summary>Every object, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Branch());

    /// <summary>Brings a dormant object into the scene; it keeps its local pose.</summary>
    public static SceneObject Spawn(SceneObject dormant, SceneObject? parent = null)
    {
        dormant.EnterScene(parent.OrNull());
        return dormant;
    }

    /// <summary>A new empty object in the scene.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => Spawn(new SceneObject(name), parent);

    /// <summary>Replaces everything that does not survive a scene load with a copy of <paramref name="scene"/>.</summary>
    public static SceneObject Load(Template scene)
    {
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoad).ToList())
            root.DestroyNow();
        return scene.Spawn();
    }

    /// <summary>The first active object with that name, or at that path from an object at any depth.</summary>
    public static SceneObject? Find(string path) => FindActive(State.Roots, path);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in State.Roots)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    static SceneObject? FindActive(IReadOnlyList<SceneObject> objects, string path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        var rest = slash < 0 ? [] : path.AsSpan(slash + 1);
        for (int i = 0; i < objects.Count; i++)
        {
            if (first.SequenceEqual(objects[i].Name) && objects[i].Find(rest) is { IsActiveInScene: true } found)
                return found;
        }

        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsActive && FindActive(objects[i].Children, path) is { } found)
                return found;
        }

        return null;
    }
}
