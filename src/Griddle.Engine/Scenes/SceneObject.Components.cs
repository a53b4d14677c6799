namespace Griddle.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Replaced, never changed, so that a hook may add or remove components while they are being called.</summary>
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. On an active object in the scene its creation hook has run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components = [.. components, component];
        SceneState.NoteInterfaceChange();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>For builders: adds components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
            Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>On this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object, active or not, or the first descendant that has one.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].isActive)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The form of <see cref="GetAllInChildren{T}"/> for code that runs every frame: appends to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.isActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        SceneState.NoteInterfaceChange();
    }
}
