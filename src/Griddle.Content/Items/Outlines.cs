namespace Griddle.Content.Items;

/// <summary>Cuts flat outlines, as a knife cuts a steak into strips.</summary>
static class Outlines
{
    /// <summary>The part of a convex outline between two values of x.</summary>
    public static Xy[] Between(Xy[] outline, float fromX, float toX) =>
        Keep(Keep(outline, point => point.X - fromX), point => toX - point.X);

    /// <summary>Keeps the side where <paramref name="side"/> is not negative, with new corners where the edges cross.</summary>
    static Xy[] Keep(Xy[] outline, Func<Xy, float> side)
    {
        var kept = new List<Xy>();
        for (int i = 0; i < outline.Length; i++)
        {
            Xy from = outline[i], to = outline[(i + 1) % outline.Length];
            float a = side(from), b = side(to);
            if (a >= 0) kept.Add(from);
            if (a >= 0 != b >= 0)
            {
                float t = a / (a - b);
                kept.Add(new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t)));
            }
        }
        return [.. kept];
    }
}
