namespace Griddle.Engine.Graphics.Effects;

/// <summary>A value that each particle draws for itself. Written as <c>(.5f, 1)</c>, or as one number for no variety.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) range) => new(range.From, range.To);

    internal float Draw(Random random) => float.Lerp(From, To, random.NextSingle());
}
