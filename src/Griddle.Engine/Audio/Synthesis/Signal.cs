namespace Griddle.Engine.Audio.Synthesis;

/// <summary>
/// The recipe of a mono sound: cheap to build, and of known length before it is rendered. Add signals to layer them and
/// multiply to set their levels; <see cref="Synth"/> has the raw ones to start from.
/// </summary>
public sealed class Signal(int frames, Action<float[]> fill)
{
    const float Flat = .707f;
    const int FramesPerRetune = 16;
    const float DecayRate = 5.5f;

    public int Frames => frames;

    public float Seconds => (float)frames / Sound.SampleRate;

    public static Signal operator +(Signal a, Signal b) => Layer([a, b]);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(gain);

    public static Signal Layer(IEnumerable<Signal> signals)
    {
        var layers = signals.ToArray();
        return new Signal(layers.Max(layer => layer.Frames), samples =>
        {
            foreach (var layer in layers)
                Add(layer.Render(), samples, 0);
        });
    }

    public float[] Render()
    {
        var samples = new float[frames];
        fill(samples);
        return samples;
    }

    /// <summary>Starts after so many seconds.</summary>
    public Signal At(float seconds)
    {
        var offset = Sound.FramesIn(seconds);
        return new Signal(offset + frames, samples => Add(Render(), samples, offset));
    }

    public Signal Then(Signal next) => this + next.At(Seconds);

    public Signal Repeat(int times, float everySeconds, float gainEach = 1) =>
        Layer(Enumerable.Range(0, times).Select(i => (this * MathF.Pow(gainEach, i)).At(i * everySeconds)));

    /// <summary>Follows a loudness curve.</summary>
    public Signal Shaped(Sweep gain) => Process(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain.At((float)i / samples.Length);
    });

    /// <summary>Rises quickly and dies away to nothing, like anything that is hit or plucked.</summary>
    public Signal Struck(float attackSeconds = .002f) => Process(samples =>
    {
        var floor = MathF.Exp(-DecayRate);
        var (level, fall) = (1f, MathF.Exp(-DecayRate / samples.Length));
        var attack = attackSeconds * Sound.SampleRate;
        for (var i = 0; i < samples.Length; i++, level *= fall)
            samples[i] *= (level - floor) * (i < attack ? i / attack : 1);
    });

    public Signal Faded(float inSeconds, float outSeconds) => Process(samples =>
    {
        var (rise, fall) = (Sound.FramesIn(inSeconds), Sound.FramesIn(outSeconds));
        for (var i = 0; i < Math.Min(rise, samples.Length); i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / fall;
    });

    public Signal Tremolo(float hertz, float depth) => Process(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (.5f - .5f * MathF.Cos(MathF.Tau * hertz * i / Sound.SampleRate));
    });

    /// <summary>Overdrives it, which thickens a bang.</summary>
    public Signal Driven(float amount) => Process(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
    });

    public Signal LowPass(Sweep hertz, float resonance = Flat) => Filtered(hertz, resonance, low: 1);

    public Signal HighPass(Sweep hertz, float resonance = Flat) => Filtered(hertz, resonance, high: 1);

    public Signal BandPass(Sweep hertz, float resonance = 1) => Filtered(hertz, resonance, band: 1);

    /// <summary>Adds the echo of a small room, which makes it longer.</summary>
    public Signal InRoom(float wet = .15f, float tailSeconds = .3f) => new(frames + Sound.FramesIn(tailSeconds), samples =>
    {
        Add(Render(), samples, 0);
        Add(Room.Echo(samples, tailSeconds, wet), samples, 0);
    });

    /// <summary>A finished one-off clip at a loudness in decibels (see <see cref="Loudness"/>), silent at both ends.</summary>
    public Sound ToSound(float decibels) =>
        new(frames, 1, () => Loudness.Level(HighPass(Loudness.RumbleHertz).Faded(.001f, .012f).Render(), 1, decibels));

    /// <summary>A finished loop, made by blending the end of a steady noise into its start.</summary>
    public Sound ToLoop(float decibels, float blendSeconds = .25f)
    {
        var blend = Sound.FramesIn(blendSeconds);
        var length = frames - blend;
        return new Sound(length, 1, () =>
        {
            var samples = HighPass(Loudness.RumbleHertz).Render();
            for (var i = 0; i < blend; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / blend);
                samples[i] = samples[i] * rising + samples[length + i] * falling;
            }
            return Loudness.Level(samples[..length], 1, decibels);
        })
        { IsSeamless = true };
    }

    internal static void Add(float[] source, float[] target, int offset, float gain = 1)
    {
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = 0; i < count; i++)
            target[offset + i] += source[i] * gain;
    }

    Signal Process(Action<float[]> change) => new(frames, samples =>
    {
        fill(samples);
        change(samples);
    });

    Signal Filtered(Sweep hertz, float resonance, float low = 0, float band = 0, float high = 0) => Process(samples =>
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % FramesPerRetune == 0)
                filter.Tune(hertz.At((float)i / samples.Length), resonance);
            filter.Feed(samples[i]);
            samples[i] = filter.Low * low + filter.Band * band + filter.High * high;
        }
    });
}
