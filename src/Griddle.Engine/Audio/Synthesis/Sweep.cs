using System.Collections;
using System.Runtime.CompilerServices;

namespace Griddle.Engine.Audio.Synthesis;

/// <summary>A value that travels through evenly spaced points while a signal lasts: <c>440</c>, or <c>[900, 300, 350]</c>.</summary>
[CollectionBuilder(typeof(Sweep), nameof(Through))]
public sealed class Sweep : IEnumerable<float>
{
    readonly float[] points;

    Sweep(float[] points) => this.points = points;

    public static Sweep Through(ReadOnlySpan<float> points) => new([.. points]);

    public static implicit operator Sweep(float steady) => new([steady]);

    /// <param name="progress">0 at the start, 1 at the end.</param>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : points[index] + (points[index + 1] - points[index]) * (place - index);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
