namespace Griddle.Engine.Scenes;

/// <summary>
/// A named thing with a pose, children and components. A new one is dormant, so a builder can put it together in peace:
/// no hook runs until <see cref="Scene.Spawn(SceneObject, SceneObject?)"/> or a parent brings it into the scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    bool isActive = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Casts, collisions and cameras choose objects by a mask with a bit for each layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            TellPoseWatchers();
        }
    }

    /// <summary>The template of which this object is the root, if any: the way to get another like it.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Keeps a root object through <see cref="Scene.Load"/>.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False while the object is dormant, and again once it is destroyed.</summary>
    public bool IsInScene => Root.isSceneRoot;

    /// <summary>Destroys the object and all beneath it at the end of the frame.</summary>
    public void Destroy() => World.Shared<SceneState>().DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        Finish();
        Unlink();
    }

    public override string ToString() => Path;

    void Finish()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
    }

    /// <summary>The whole branch changes before the first hook runs, so that a hook finds its children in their new state.</summary>
    void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        var changed = new List<Component>();
        ApplyActivity(changed);
        foreach (var component in changed)
            component.Refresh();
    }

    bool ShouldBeActive => isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);

    void ApplyActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
            child.ApplyActivity(changed);
    }
}
