namespace Griddle.Engine.Graphics.Effects;

/// <summary>Shows a line through points that the game sets.</summary>
public sealed class LineView(int pointCount = 2) : Ribbon
{
    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; } = [.. new Vector3[pointCount]];

    public bool IsLocal { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 WorldPoint(int index) => IsLocal ? Owner.PointToWorld(Points[index]) : Points[index];
}
