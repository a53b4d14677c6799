namespace Griddle.Engine.Audio;

/// <summary>
/// An immutable clip. Its length is known from the start; its samples are made only once somebody can hear them, so a game
/// without a sound device never pays for synthesis.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int preparing;

    /// <param name="render">Gives <paramref name="frames"/> interleaved frames in -1..1. Runs at most once, on any thread.</param>
    public Sound(int frames, int channels, Func<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A sound is mono or stereo.");
        Frames = frames;
        Channels = channels;
        samples = new Lazy<short[]>(() => Quantise(render()));
    }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Its end leads straight into its start, so playing it again as it ends leaves no gap.</summary>
    public bool IsSeamless { get; init; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved 16-bit samples. Waits for them to be made.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Starts making the samples on a background thread.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 0)
            Task.Run(() => samples.Value);
    }

    short[] Quantise(float[] rendered)
    {
        var result = new short[Frames * Channels];
        for (var i = 0; i < Math.Min(result.Length, rendered.Length); i++)
            result[i] = (short)MathF.Round(Math.Clamp(rendered[i], -1, 1) * short.MaxValue);
        return result;
    }
}
