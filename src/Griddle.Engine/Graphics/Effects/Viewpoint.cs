namespace Griddle.Engine.Graphics.Effects;

/// <summary>The axes of the view that flat effects turn to face.</summary>
readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up)
{
    public static Viewpoint Flat => new(Vector3.Back * 1e6f, Vector3.Right, Vector3.Up);

    public static Viewpoint Main => Camera.Main?.Owner is { } eye ? new(eye.Position, eye.Right, eye.Up) : Flat;

    public Vector3 DirectionFrom(Vector3 point) => (Position - point).Normalized;
}
