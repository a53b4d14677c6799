namespace Griddle.Engine.Physics;

/// <summary>A shape that can be hit, cast at or entered.</summary>
public abstract class Collider : Component;
