namespace Griddle.Game.Round;

/// <summary>The pose that a scene object had when it was recorded, and whether its collider was a trigger.</summary>
public readonly record struct TransInfo(Vector3 OriginalPos, Quaternion OriginalRot, Vector3 OriginalScale, bool isStartTrigger)
{
    /// <summary>The object must carry a collider.</summary>
    public TransInfo(SceneObject tran)
        : this(tran.Position, tran.Rotation, tran.LocalScale, tran.Require<Collider>().IsTrigger)
    {
    }
}
