namespace Griddle.Content.Characters;

/// <summary>
/// Where a kind's features sit on its head, in the head's space: a face is drawn on the front of a ball of
/// <see cref="Radius"/> round <see cref="Centre"/>, so that every feature lies on the skin and turns with it.
/// </summary>
sealed record Face(float Radius, float EyeY, float EyeSpacing, float EyeSize)
{
    public Vector3 Centre { get; init; }

    /// <summary>Below the eyes.</summary>
    public float MouthY { get; init; } = -.08f;

    /// <summary>A mouth that sits on a muzzle or a beak rather than on the ball of the head.</summary>
    public float? MouthZ { get; init; }

    public float MouthWidth { get; init; } = .05f;

    public Color Pupil { get; init; } = Palette.Ink;

    /// <summary>Of shut and crossed eyes and of the brows: light on a dark face.</summary>
    public Color Lines { get; init; } = Palette.Ink;

    /// <summary>Of the mouths that are drawn as a line.</summary>
    public Color MouthLines { get; init; } = Palette.Ink;

    /// <summary>A little faster or slower than the others, so that a row of customers never blinks together.</summary>
    public float BlinkSeconds { get; init; } = 3.4f;

    /// <summary>The point of the skin in front of (x, y), with the turn that faces out of the skin there.</summary>
    public (Vector3 Point, Quaternion Facing) OnSkin(float x, float y, float? z = null)
    {
        var (dx, dy) = (x - Centre.X, y - Centre.Y);
        float depth = z ?? Centre.Z + MathF.Sqrt(MathF.Max(Radius * Radius - dx * dx - dy * dy, Radius * Radius * .2f));
        float yaw = MathF.Atan2(dx, depth - Centre.Z) * 180 / MathF.PI;
        float pitch = -MathF.Asin(Math.Clamp(dy / Radius, -1, 1)) * 180 / MathF.PI;
        return (new(x, y, depth), Quaternion.FromAngles(pitch * .7f, yaw, 0));
    }

    /// <summary>A feature drawn facing +z round the origin, set on the skin at (x, y).</summary>
    public Shape Place(Shape feature, float x, float y, float? z = null, float lift = .004f)
    {
        var (point, facing) = OnSkin(x, y, z);
        return feature.At(z: lift).Turned(facing).At(point);
    }

    /// <summary>The same feature on both sides, at ±x.</summary>
    public Shape Pair(Func<float, Shape> feature, float x, float y) =>
        Place(feature(-1), -x, y) + Place(feature(1), x, y);
}
