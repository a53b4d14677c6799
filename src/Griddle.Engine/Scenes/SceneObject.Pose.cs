namespace Griddle.Engine.Scenes;

/// <summary>Keeps something worked out from an object's world pose or layer, and is told when either may have changed.</summary>
interface IPoseWatcher
{
    void PoseMayHaveChanged();
}

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 matrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isWorldPoseStale = true;
    int poseVersion;
    List<IPoseWatcher>? poseWatchers;

    /// <summary>Has a rectangle or a canvas, so that its moves count as interface changes.</summary>
    internal bool IsInterface { get; set; }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>Degrees, applied z, then x, then y. They read back in 0..360.</summary>
    public Vector3 LocalAngles { get => localRotation.Angles; set => LocalRotation = Quaternion.FromAngles(value); }

    public Vector3 Position
    {
        get => Resolved().matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.FromAngles(value); }

    /// <summary>The product of the scales down to here: exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Resolved().worldScale;
        set => LocalScale = Parent == null ? value : Divide(value, Parent.WorldScale, whereZero: localScale);
    }

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix => Resolved().matrix;

    /// <summary>Differs from its last reading whenever the world pose or the ancestry may have changed since.</summary>
    public int PoseVersion => Resolved().poseVersion;

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Facing(value); }

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Divide(localRotation.Inverted * (inParent - localPosition), localScale, whereZero: Vector3.Zero);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (target != Position)
            Rotation = Quaternion.Facing(target - Position, up);
    }

    /// <summary>Turns about the object's own axes, by degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(angles));

    /// <summary>
    /// Until <see cref="Unwatch"/>, tells the watcher of every move and layer change from the next read of the pose on, so that
    /// it need not compare <see cref="PoseVersion"/> when nothing has happened.
    /// </summary>
    internal void Watch(IPoseWatcher watcher) => (poseWatchers ??= []).Add(watcher);

    internal void Unwatch(IPoseWatcher watcher) => poseWatchers?.Remove(watcher);

    /// <summary>For builders: sets the local position.</summary>
    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>For builders: sets the local angles.</summary>
    public SceneObject Turned(float x = 0, float y = 0, float z = 0)
    {
        LocalAngles = new Vector3(x, y, z);
        return this;
    }

    /// <summary>For builders: sets an even local scale.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // Resolving a pose resolves its ancestors first, so all beneath a stale object is stale already.
        if (isWorldPoseStale)
            return;
        isWorldPoseStale = true;
        TellPoseWatchers();
        if (IsInterface)
            SceneState.NoteInterfaceChange();
        foreach (var child in children)
            child.MarkMoved();
    }

    void TellPoseWatchers()
    {
        if (poseWatchers == null)
            return;
        foreach (var watcher in poseWatchers)
            watcher.PoseMayHaveChanged();
    }

    SceneObject Resolved()
    {
        if (!isWorldPoseStale)
            return this;

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Resolved() is { } parent)
        {
            matrix *= parent.matrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        isWorldPoseStale = false;
        poseVersion++;
        return this;
    }
}
