/*
 * Feeds the dry sound through parallel feedback delay lines, sums them, then passes the sum
 * through the all-pass stages in turn, in place. The result is as long as the input, so the caller
 * must pad the input with silence for the tail to ring in.
 */
namespace Griddle.Engine.Audio.Synthesis;

/// <summary>A small reverberator: damped echoes of unrelated lengths, smeared by two all-pass stages.</summary>
static class Room
{
    const float Damping = .45f;
    const float Diffusion = .6f;
    const float SilentGain = .002f;

    static readonly int[] EchoFrames = [887, 1069, 1259, 1451, 1637, 1823];
    static readonly int[] DiffuserFrames = [379, 127];

    /// <summary>The echo alone. A different <paramref name="spreadFrames"/> for each ear makes it wide.</summary>
    public static float[] Echo(float[] dry, float tailSeconds, float gain, int spreadFrames = 0)
    {
        var wet = new float[dry.Length];
        foreach (var frames in EchoFrames)
            AddEchoes(dry, wet, frames + spreadFrames, tailSeconds, gain / MathF.Sqrt(EchoFrames.Length));
        foreach (var frames in DiffuserFrames)
            Diffuse(wet, frames + spreadFrames);
        return wet;
    }

    static void AddEchoes(float[] dry, float[] wet, int frames, float tailSeconds, float gain)
    {
        var line = new float[frames];
        // Longer lines repeat less often, so they lose more per pass and all fade to `SilentGain`
        // after `tailSeconds`: 887 frames over .3 s make about 15 passes at .66 each.
        var feedback = MathF.Pow(SilentGain, frames / (tailSeconds * Sound.SampleRate));
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % frames];
            dulled = slot + (dulled - slot) * Damping;
            wet[i] += dulled * gain;
            // Overwrites the slot only after its old value, written `frames` samples ago, was
            // read.
            slot = dry[i] + dulled * feedback;
        }
    }

    static void Diffuse(float[] samples, int frames)
    {
        var line = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % frames];
            var fed = samples[i] + slot * Diffusion;
            // The same factor here and in `fed` keeps all frequencies equally loud.
            samples[i] = slot - fed * Diffusion;
            slot = fed;
        }
    }
}
