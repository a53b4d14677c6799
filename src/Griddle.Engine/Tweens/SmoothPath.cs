namespace Griddle.Engine.Tweens;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at an even speed.</summary>
public sealed class SmoothPath
{
    const int StepsPerSegment = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    public SmoothPath(params ReadOnlySpan<Vector3> through)
    {
        ArgumentOutOfRangeException.ThrowIfZero(through.Length);
        points = through.ToArray();
        distances = new float[(points.Length - 1) * StepsPerSegment + 1];
        for (var step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    public float Length => distances[^1];

    /// <summary>The point that lies this share of the whole length from the start.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1 || Length == 0) return points[^1];
        if (share <= 0) return points[0];

        var distance = share * Length;
        var step = 1;
        while (distances[step] < distance) step++;
        return AtStep(step - (distances[step] - distance) / (distances[step] - distances[step - 1]));
    }

    Vector3 AtStep(float step)
    {
        var segment = Math.Min((int)(step / StepsPerSegment), points.Length - 2);
        var t = step / StepsPerSegment - segment;
        Vector3 a = Point(segment - 1), b = Point(segment), c = Point(segment + 1), d = Point(segment + 2);
        return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
