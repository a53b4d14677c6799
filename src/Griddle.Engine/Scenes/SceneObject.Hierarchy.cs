namespace Griddle.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    bool isSceneRoot;

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list, in order. Copy it before a loop that reparents or destroys at once.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>How many children are active themselves; counted without allocating, for checks that run every frame.</summary>
    public int ActiveChildCount
    {
        get
        {
            int active = 0;
            foreach (var child in children)
            {
                if (child.IsActive)
                    active++;
            }

            return active;
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Setting it clamps, so <see cref="int.MaxValue"/> means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            SceneState.NoteInterfaceChange();
        }
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            EngineLog.Error($"{Path} cannot go under {parent.Path}, which is destroyed or a part of it.");
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, asSceneRoot: parent == null && IsInScene);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>For builders: appends children, which keep their local poses.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>True for the object itself and for everything beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path such as "chip/model", active or not; the empty path is the object itself.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => path.IsEmpty ? this : FindAmong(children, path);

    /// <summary>Like <see cref="Find"/>, for a path that the template must have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    /// <summary>The first descendant with that name at any depth, active or not.</summary>
    public SceneObject? FindDeep(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.FindDeep(descendantName)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The object and all beneath it, depth first.</summary>
    public IEnumerable<SceneObject> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    static SceneObject? FindAmong(List<SceneObject> objects, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var candidate in objects)
        {
            if (first.SequenceEqual(candidate.Name) && candidate.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    internal void EnterScene(SceneObject? parent)
    {
        Link(parent, asSceneRoot: parent == null);
        RefreshActivity();
    }

    void Link(SceneObject? parent, bool asSceneRoot)
    {
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        isSceneRoot = asSceneRoot;
        if (asSceneRoot)
            World.Shared<SceneState>().Roots.Add(this);
        MarkMoved();
        foreach (var component in components)
            component.Reparented();
    }

    void Unlink()
    {
        SceneState.NoteInterfaceChange();
        Parent?.children.Remove(this);
        if (isSceneRoot)
            World.Shared<SceneState>().Roots.Remove(this);
        Parent = null;
        isSceneRoot = false;
    }
}
