namespace Griddle.Game.Round;

/// <summary>The pose an object had when it was recorded, so that it can be put back exactly there.</summary>
public readonly record struct TransInfo
{
    /// <exception cref="InvalidOperationException">The object has no collider.</exception>
    public TransInfo(SceneObject tran)
    {
        OriginalPos = tran.Position;
        OriginalRot = tran.Rotation;
        OriginalScale = tran.LocalScale;
        isStartTrigger = tran.Require<Collider>().IsTrigger;
    }

    public Vector3 OriginalPos { get; init; }

    public Quaternion OriginalRot { get; init; }

    public Vector3 OriginalScale { get; init; }

    /// <summary>The object's collider was a trigger.</summary>
    public bool isStartTrigger { get; init; }
}
