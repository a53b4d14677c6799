namespace Griddle.Engine.Graphics;

/// <summary>
/// Lays one shadow map over what a camera sees. The map is a perspective across the light, with its apex behind the eye,
/// so a patty on the worktop gets many more texels than the far wall and one map serves both.
/// </summary>
/// <param name="WorldToClip">Its w grows with the size of a texel.</param>
/// <param name="WidthPerW">The width of the whole map in metres where w is 1.</param>
public readonly record struct ShadowProjection(Matrix4x4 WorldToClip, float WidthPerW)
{
    /// <summary>How far the apex lies behind the map, as a share of the map's length. Less favours the foreground more.</summary>
    const float ApexShare = 0.2f;

    /// <summary>How far along the light, each way, a caster may be, in lengths of the map.</summary>
    const float CasterReach = 4;

    const float MarginShare = 0.03f;

    /// <param name="receivers">The box around all that the camera shows; the map is not spent above or below it.</param>
    public static ShadowProjection Fit(Camera camera, Vector3 light, Bounds receivers)
    {
        Span<Vector3> points = stackalloc Vector3[27];
        Outline(camera, receivers, points);

        var origin = camera.Owner.Position;
        var ahead = Across(camera.Owner.Forward, light) is var seen && seen != Vector3.Zero ? seen : Across(camera.Owner.Up, light);
        var side = Vector3.Cross(ahead, light);

        float first = float.MaxValue, last = float.MinValue;
        foreach (var point in points)
        {
            first = Math.Min(first, Vector3.Dot(point - origin, ahead));
            last = Math.Max(last, Vector3.Dot(point - origin, ahead));
        }

        float length = Math.Max(last - first, camera.Near), near = length * ApexShare, far = near + length * (1 + MarginShare);
        var apex = origin + ahead * (first - near - length * MarginShare / 2);

        float left = float.MaxValue, right = float.MinValue;
        foreach (var point in points)
        {
            float slope = Vector3.Dot(point - apex, side) / Vector3.Dot(point - apex, ahead);
            left = Math.Min(left, slope - MarginShare);
            right = Math.Max(right, slope + MarginShare);
        }

        var w = From(apex, ahead);
        var x = (From(apex, side) * 2 - w * (right + left)) / (right - left);
        var y = (w * (far + near) - Vector4.UnitW * (2 * far * near)) / (far - near);
        var z = From(apex, light) * (near / (CasterReach * Math.Max(length, camera.ShadowDistance)));
        return new ShadowProjection(Matrix4x4.Transpose(Matrix4x4.Create(x, y, z, w)), right - left);
    }

    /// <summary>Points whose hull holds the view, cut off at the shadow distance, the floor and the ceiling.</summary>
    static void Outline(Camera camera, Bounds receivers, Span<Vector3> points)
    {
        for (int i = 0; i < points.Length / 3; i++)
        {
            var pixel = new Vector2(i % 3, i / 3) / 2 * camera.PixelSize;
            var start = camera.ScreenToWorld(pixel.WithZ(camera.Near));
            var end = camera.ScreenToWorld(pixel.WithZ(Math.Min(camera.ShadowDistance, camera.Far)));
            var level = end with { Y = Math.Clamp(end.Y, receivers.Min.Y, receivers.Max.Y) };
            points[i * 3] = start;
            points[i * 3 + 1] = Vector3.Lerp(start, end, Scalar.Progress(start.Y, end.Y, level.Y));
            points[i * 3 + 2] = level;
        }
    }

    static Vector3 Across(Vector3 direction, Vector3 light) => (direction - light * Vector3.Dot(direction, light)).Normalized;

    /// <summary>The linear form that measures the distance from <paramref name="origin"/> along <paramref name="axis"/>.</summary>
    static Vector4 From(Vector3 origin, Vector3 axis) => new(axis, -Vector3.Dot(origin, axis));
}
