namespace Griddle.Engine.Physics;

/// <summary>What a cast met.</summary>
/// <param name="Collider">The collider; its <see cref="Component.Owner"/> has the name, tag and layer.</param>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Points out of that surface.</param>
/// <param name="Distance">How far the ray or shape had travelled.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The thing that was hit: the object of the collider's body, or without one the collider's own.</summary>
    public SceneObject Object => Collider.AttachedBody?.Owner ?? Collider.Owner;
}
