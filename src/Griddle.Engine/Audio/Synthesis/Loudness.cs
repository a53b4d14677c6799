namespace Griddle.Engine.Audio.Synthesis;

/// <summary>How loud a clip seems: the power of its loudest tenth of a second, in decibels below full scale.</summary>
public static class Loudness
{
    /// <summary>Nothing below this is heard; it only uses up headroom.</summary>
    internal const float RumbleHertz = 35;

    const float WindowSeconds = .1f;
    const float Knee = .6f;
    const float Ceiling = .9f;

    public static float Measure(ReadOnlySpan<float> samples, int channels)
    {
        var window = Sound.FramesIn(WindowSeconds) * channels;
        double energy = 0, most = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / window));
    }

    /// <summary>Scales the samples in place to a loudness, rounding off any peak that would come near full scale.</summary>
    internal static float[] Level(float[] samples, int channels, float decibels)
    {
        const float headroom = Ceiling - Knee;
        var gain = MathF.Pow(10, (decibels - Measure(samples, channels)) / 20);
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] * gain;
            var excess = MathF.Abs(sample) - Knee;
            samples[i] = excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
        }
        return samples;
    }
}
