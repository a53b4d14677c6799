namespace Griddle.Engine.Scenes;

/// <summary>A recipe for an object. Every copy is built afresh, so it has its own inner references.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>Also the name of every copy.</summary>
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted before <see cref="Scene.Spawn(SceneObject, SceneObject?)"/> or put into another builder's tree.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        copy.Template = this;
        return copy;
    }

    /// <summary>A copy in the scene, with the template's pose as its local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Scene.Spawn(Build(), parent);

    /// <summary>A copy in the scene that has the given world pose by the time its hooks run.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent == null ? rotation : parent.Rotation.Inverted * rotation;
        return Scene.Spawn(copy, parent);
    }
}
