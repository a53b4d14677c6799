namespace Griddle.Engine.Graphics.Shapes;

/// <summary>A point of a profile or an outline, with the way that the surface faces there.</summary>
readonly record struct EdgePoint(Vector2 Position, Vector2 Normal);

/// <summary>Gives a line of points its normals, and takes the edge off its corners so that they catch the light.</summary>
static class Edging
{
    /// <summary>The cosine of 40°: bends gentler than that are shaded as one curve.</summary>
    const float GentleBend = .766f;

    /// <summary>The solid lies on the left of the line, which thus runs anticlockwise.</summary>
    public static List<EdgePoint> Soften(IReadOnlyList<Vector2> points, bool closed, float chamfer)
    {
        var edge = new List<EdgePoint>();
        for (int i = 0; i < points.Count; i++)
        {
            var here = points[i];
            var arriving = here - points[(i + points.Count - 1) % points.Count];
            var leaving = points[(i + 1) % points.Count] - here;
            if (!closed && i == 0) arriving = leaving;
            if (!closed && i == points.Count - 1) leaving = arriving;

            Vector2 before = Outward(arriving), after = Outward(leaving);
            if (Vector2.Dot(before, after) > GentleBend)
            {
                edge.Add(new(here, Vector2.Normalize(before + after)));
                continue;
            }
            float cut = MathF.Min(chamfer, .35f * MathF.Min(arriving.Length(), leaving.Length()));
            edge.Add(new(here - Vector2.Normalize(arriving) * cut, before));
            edge.Add(new(here + Vector2.Normalize(leaving) * cut, after));
        }
        return edge;
    }

    /// <summary>
    /// A closed edge moved inwards. Round a corner too tight for that, points would cross over; they meet instead.
    /// </summary>
    public static Vector2[] Inset(List<EdgePoint> edge, float distance)
    {
        Vector2[] inner = [.. edge.Select(point => point.Position - point.Normal * distance)];
        for (int step = 0; step < 2 * inner.Length; step++)
        {
            int i = step % inner.Length, next = (i + 1) % inner.Length;
            if (Vector2.Dot(inner[next] - inner[i], edge[next].Position - edge[i].Position) >= 0) continue;

            Vector2 a = inner[i], b = inner[next];
            inner = [.. inner.Select(point => point == a || point == b ? (a + b) / 2 : point)];
        }
        return inner;
    }

    /// <summary>The points without repeats, reversed if they ran clockwise.</summary>
    public static List<Vector2> Anticlockwise(IEnumerable<Xy> points, bool closed)
    {
        static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-12f;

        var line = new List<Vector2>();
        foreach (Vector2 point in points)
            if (line.Count == 0 || !Coincide(line[^1], point)) line.Add(point);
        if (closed && Coincide(line[0], line[^1])) line.RemoveAt(line.Count - 1);

        // An open profile is closed through the axis that it is spun round.
        List<Vector2> loop = closed ? line : [line[0] with { X = 0 }, .. line, line[^1] with { X = 0 }];
        if (loop.Select((point, i) => Cross(point, loop[(i + 1) % loop.Count])).Sum() < 0) line.Reverse();
        return line;
    }

    /// <summary>Fills an anticlockwise outline with triangles by clipping its ears; yields indices into it.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).Where(i => outline[i] != outline[(i + 1) % outline.Count]).ToList();
        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (ia, ib, ic) = Corner(i);
            Vector2 a = outline[ia], b = outline[ib], c = outline[ic];
            bool Holds(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            return Cross(b - a, c - b) > 0 && !left.Any(other => other != ia && other != ib && other != ic && Holds(outline[other]));
        }

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Outward(Vector2 along) => Vector2.Normalize(new(along.Y, -along.X));
}
