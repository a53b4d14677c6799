namespace Griddle.Engine.Animation;

/// <summary>A number, other than the pose, that clips can animate. Declare each once, in a static field.</summary>
public sealed class ClipProperty
{
    /// <summary>Whether the part is active: from a half upwards it is.</summary>
    public static readonly ClipProperty Shown =
        OfObject(part => part.IsActive ? 1 : 0, (part, value) => part.IsActive = value >= .5f);

    ClipProperty(Func<SceneObject, object?> findHolder, Func<object, float> read, Action<object, float> write) =>
        (FindHolder, Read, Write) = (findHolder, read, write);

    internal Func<SceneObject, object?> FindHolder { get; }

    internal Func<object, float> Read { get; }

    internal Action<object, float> Write { get; }

    /// <summary>A number in a component of the part.</summary>
    public static ClipProperty Of<T>(Func<T, float> read, Action<T, float> write) where T : Component =>
        new(part => part.Get<T>(), holder => read((T)holder), (holder, value) => write((T)holder, value));

    public static ClipProperty OfObject(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        new(part => part, holder => read((SceneObject)holder), (holder, value) => write((SceneObject)holder, value));
}
