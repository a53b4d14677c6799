using Griddle.Engine.Audio.Synthesis;

namespace Griddle.Dev.Sounds;

/// <summary>What a listener would notice about one clip: its level, its edges and, for a loop, its seam.</summary>
sealed record SoundMeasure(
    string Path,
    string Kind,
    float Seconds,
    float PeakDb,
    int FullScaleSamples,
    float EdgeDb,
    float EndFadeDb,
    float GameDb,
    float LoudestDb,
    float WholeDb,
    float SeamRatio)
{
    const float Silent = -120;
    const float EdgeSeconds = .005f;
    const float ShortTermSeconds = .4f;
    const float AbsoluteGateDb = -70;
    const float RelativeGateDb = -10;
    const float SeamLookSeconds = .02f;

    /// <summary>Brings the weighted power of a full-scale 1 kHz tone to 0.</summary>
    const double EarOffsetDb = -.691;

    /// <summary>A sample this near full scale has been cut off.</summary>
    const float FullScale = 32766f / short.MaxValue;

    /// <summary>An edge this loud is heard as a click.</summary>
    const float ClickDb = -46;

    /// <summary>A loop whose last step is this much larger than the steps before it is heard to restart.</summary>
    const float SeamLimit = 2;

    public static SoundMeasure Of(string path, Sound sound)
    {
        var samples = Array.ConvertAll(sound.Samples.ToArray(), sample => (float)sample / short.MaxValue);
        var channels = sound.Channels;
        var edge = Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));
        var (loudest, whole) = EarLoudness(samples, channels);
        return new(path, KindOf(path, sound), sound.Length,
            Decibels(samples.Max(Math.Abs)),
            samples.Count(sample => Math.Abs(sample) >= FullScale),
            Decibels(edge),
            RmsDb(samples.AsSpan(samples.Length - Sound.FramesIn(EdgeSeconds) * channels)),
            Loudness.Measure(samples, channels),
            loudest,
            whole,
            sound.IsSeamless ? SeamOf(samples, channels) : 0);
    }

    public IEnumerable<string> Faults()
    {
        if (FullScaleSamples > 0)
            yield return $"{FullScaleSamples} samples at full scale";
        if (Kind is not ("music" or "loop") && EdgeDb > ClickDb)
            yield return $"an edge at {EdgeDb:F0} dB clicks";
        if (SeamRatio > SeamLimit)
            yield return $"its seam jumps {SeamRatio:F1} times the steps before it";
    }

    /// <summary>Music and loops go on behind the rest; voices are the customers' and the teacher's; stings mark a moment.</summary>
    static string KindOf(string path, Sound sound)
    {
        var name = path[(path.IndexOf('/') + 1)..];
        return name switch
        {
            _ when name.Contains('/') => "voice",
            _ when name.StartsWith("sting_", StringComparison.Ordinal) || name == "commercial_jingle" => "sting",
            _ when sound.IsSeamless && sound.Channels == 2 => "music",
            _ when sound.IsSeamless => "loop",
            _ => "effect",
        };
    }

    /// <summary>
    /// The loudest 0.4 s and the whole clip through the ear's weighting, in decibels of full scale; the whole leaves out
    /// near-silence and what is far quieter than the clip's own average, as a listener does.
    /// </summary>
    static (float Loudest, float Whole) EarLoudness(float[] samples, int channels)
    {
        var frames = samples.Length / channels;
        var power = new double[frames];
        for (var channel = 0; channel < channels; channel++)
        {
            var stages = Biquad.EarWeighting();
            for (var frame = 0; frame < frames; frame++)
            {
                double value = samples[frame * channels + channel];
                foreach (var stage in stages)
                    value = stage.Feed(value);
                power[frame] += value * value;
            }
        }

        var window = Sound.FramesIn(ShortTermSeconds);
        var step = window / 4;
        var blocks = new List<double>();
        for (var start = 0; start == 0 || start + window <= frames; start += step)
        {
            var end = Math.Min(frames, start + window);
            var sum = 0d;
            for (var frame = start; frame < end; frame++)
                sum += power[frame];
            blocks.Add(sum / window);
        }

        double Heard(double block) => Level(block) + EarOffsetDb;
        var heard = blocks.Where(block => Heard(block) > AbsoluteGateDb).ToList();
        if (heard.Count == 0)
            return (Silent, Silent);
        var gate = Heard(heard.Average()) + RelativeGateDb;
        var kept = heard.Where(block => Heard(block) > gate).DefaultIfEmpty(heard.Max()).Average();
        return ((float)Heard(blocks.Max()), (float)Heard(kept));
    }

    /// <summary>The step from the last frame to the first against the largest step among the frames just before it.</summary>
    static float SeamOf(float[] samples, int channels)
    {
        var ending = samples[^(Sound.FramesIn(SeamLookSeconds) * channels)..];
        var largest = Enumerable.Range(0, ending.Length - channels).Max(i => Math.Abs(ending[i + channels] - ending[i]));
        var jump = Enumerable.Range(0, channels).Max(channel => Math.Abs(samples[channel] - samples[^(channels - channel)]));
        return largest > 0 ? jump / largest : jump > 0 ? float.PositiveInfinity : 0;
    }

    static float RmsDb(ReadOnlySpan<float> samples)
    {
        var sum = 0d;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Level(sum / samples.Length);
    }

    static float Decibels(float amplitude) => amplitude > 0 ? 20 * MathF.Log10(amplitude) : Silent;

    static double Level(double power) => power > 0 ? 10 * Math.Log10(power) : Silent;
}
