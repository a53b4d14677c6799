namespace Griddle.Engine.Graphics.Shapes;

/// <summary>A point in a plane that can be written as a bare pair: <c>(.03f, 0)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) point) => new(point.X, point.Y);
    public static implicit operator Xy(Vector2 point) => new(point.X, point.Y);
    public static implicit operator Vector2(Xy point) => new(point.X, point.Y);
}

/// <summary>A point in space that can be written as a bare triple: <c>(0, .1f, 0)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);
    public static implicit operator Xyz(Vector3 point) => new(point.X, point.Y, point.Z);
    public static implicit operator Vector3(Xyz point) => new(point.X, point.Y, point.Z);
}
