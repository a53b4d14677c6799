namespace Griddle.Engine.Maths;

/// <summary>What games need of a float beyond <see cref="MathF"/>.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range.</summary>
    public static float Mix(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <summary>Where <paramref name="value"/> lies between the two, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float amount)
    {
        amount = Clamp01(amount);
        return amount * amount * (3 - 2 * amount);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The same angle in -180..180 degrees.</summary>
    public static float SignedAngle(float degrees) => Wrap(degrees + 180, 360) - 180;
}
