namespace Griddle.Engine.Audio.Synthesis;

/// <summary>The raw signals. All randomness is seeded, so a recipe always gives the same samples.</summary>
public static class Synth
{
    const float SecondsPerFrame = 1f / Sound.SampleRate;
    const float HighestOvertoneHertz = 15000;
    const float VibratoHertz = 5.5f;

    public static Signal Sine(Sweep hertz, float seconds, float vibrato = 0) =>
        Oscillator(hertz, seconds, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Sweep hertz, float seconds, float vibrato = 0) => Oscillator(hertz, seconds, vibrato, SawWave);

    public static Signal Square(Sweep hertz, float seconds, float vibrato = 0) =>
        Oscillator(hertz, seconds, vibrato, static (phase, step) => SawWave(phase, step) - SawWave((phase + .5f) % 1, step));

    public static Signal Noise(float seconds, int seed = 1) => new(Sound.FramesIn(seconds), samples =>
    {
        var random = new Random(seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
    });

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> times its pitch: whole ratios sound like keys.</summary>
    public static Signal Fm(float hertz, float ratio, Sweep depth, float seconds) => new(Sound.FramesIn(seconds), samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var angle = Math.Tau * hertz * i / Sound.SampleRate;
            samples[i] = (float)Math.Sin(angle + depth.At((float)i / samples.Length) * Math.Sin(angle * ratio));
        }
    });

    /// <summary>A struck object, given by its overtones. The higher ones die first.</summary>
    public static Signal Ring(float hertz, float seconds, params (float Ratio, float Gain)[] overtones) => Signal.Layer(
        from overtone in overtones.Prepend((Ratio: 1, Gain: 1))
        where hertz * overtone.Ratio < HighestOvertoneHertz
        select Sine(hertz * overtone.Ratio, seconds / MathF.Sqrt(overtone.Ratio)).Struck(.001f) * overtone.Gain);

    /// <summary>A plucked string.</summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Saw(hertz, seconds).LowPass([hertz * 7, hertz * 3, hertz * 2, hertz * 1.5f, hertz]).Struck(.003f);

    /// <summary>Many small events at random times: sizzle, bubbles, shards. Each is made from a number in 0..1.</summary>
    public static Signal Scatter(int count, float seconds, Func<float, Signal> grain, Sweep? gain = null, int seed = 1) =>
        new(Sound.FramesIn(seconds), samples =>
        {
            var random = new Random(seed);
            for (var i = 0; i < count; i++)
            {
                var one = grain(random.NextSingle()).Render();
                var progress = (i + random.NextSingle()) / count;
                var level = float.Lerp(.3f, 1, random.NextSingle()) * (gain?.At(progress) ?? 1);
                Signal.Add(one, samples, (int)(progress * Math.Max(0, samples.Length - one.Length)), level);
            }
        });

    /// <summary>A saw whose edge is rounded over one frame, so that high notes do not alias.</summary>
    internal static float SawWave(float phase, float step)
    {
        var wave = 2 * phase - 1;
        if (phase < step)
            return wave + (1 - phase / step) * (1 - phase / step);
        var toEdge = (1 - phase) / step;
        return toEdge < 1 ? wave - (1 - toEdge) * (1 - toEdge) : wave;
    }

    static Signal Oscillator(Sweep hertz, float seconds, float vibrato, Func<float, float, float> wave) =>
        new(Sound.FramesIn(seconds), samples =>
        {
            var phase = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                var step = hertz.At((float)i / samples.Length) * SecondsPerFrame;
                if (vibrato > 0)
                    step *= 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i * SecondsPerFrame);
                samples[i] = wave(phase, step);
                phase += step;
                phase -= (int)phase;
            }
        });
}
