namespace Griddle.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points out of the other collider, towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity minus this one's, just before the step.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The thing that was touched: the object of the other collider's body, or without one the collider's own.</summary>
    public SceneObject OtherObject => Other.AttachedBody?.Owner ?? Other.Owner;
}
