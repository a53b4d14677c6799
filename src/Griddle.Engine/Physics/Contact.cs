namespace Griddle.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
