namespace Griddle.Engine.Animation;

/// <summary>One channel's offset from rest over time.</summary>
abstract class Curve
{
    public abstract Vector3 At(float seconds);
}

/// <summary>A value at a time, and the ease by which it is approached from the key before.</summary>
readonly record struct CurveKey(float Seconds, Vector3 Value, Ease Ease);

/// <summary>Eases from key to key, and holds the first and the last.</summary>
sealed class KeyedCurve(CurveKey[] keys) : Curve
{
    public override Vector3 At(float seconds)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Seconds <= seconds) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, to.Ease.At((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
    }
}

/// <summary>Whole sine waves within a span of time. A hop folds the lower halves up; a dying wave shrinks to nothing.</summary>
sealed class WaveCurve(Vector3 peak, float from, float to, float cycles, float phase, WaveShape shape) : Curve
{
    public override Vector3 At(float seconds)
    {
        if (seconds < from || seconds > to) return Vector3.Zero;

        var share = (seconds - from) / (to - from);
        var turns = share * cycles + phase;
        return peak * shape switch
        {
            WaveShape.Hop => MathF.Abs(MathF.Sin(turns * MathF.PI)),
            WaveShape.Dying => MathF.Sin(turns * MathF.Tau) * (1 - share),
            _ => MathF.Sin(turns * MathF.Tau),
        };
    }
}

enum WaveShape { Even, Hop, Dying }
