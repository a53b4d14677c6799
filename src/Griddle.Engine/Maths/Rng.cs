namespace Griddle.Engine.Maths;

/// <summary>The game's random numbers, from the host's seed. Mere decoration keeps a stream of its own.</summary>
public static class Rng
{
    static Random Stream => World.Shared<State>().Stream;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Stream.NextSingle();

    public static Vector3 InsideSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    /// <summary>Never <paramref name="end"/>, except that an empty range gives <paramref name="first"/>. The range may run downwards.</summary>
    public static int Range(int first, int end) => first <= end ? Stream.Next(first, end) : Stream.Next(end, first) + 1;

    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    sealed class State
    {
        public readonly Random Stream = new(World.Current.Host.Seed);
    }
}
