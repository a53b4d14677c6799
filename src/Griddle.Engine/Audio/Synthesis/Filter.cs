namespace Griddle.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
struct Filter
{
    float damping, a1, a2, a3, state1, state2;

    public float Low { get; private set; }

    /// <summary>Unit gain at the centre, whatever the resonance.</summary>
    public float Band { get; private set; }

    public float High { get; private set; }

    public void Tune(float hertz, float resonance)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hertz / Sound.SampleRate, 1e-4f, .45f));
        damping = 1 / resonance;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void Feed(float input)
    {
        // The tiny offset keeps a dying tail out of denormal numbers, which are very slow.
        var v3 = input - state2 + 1e-15f;
        var v1 = a1 * state1 + a2 * v3;
        var v2 = state2 + a2 * state1 + a3 * v3;
        state1 = 2 * v1 - state1;
        state2 = 2 * v2 - state2;
        Low = v2;
        Band = damping * v1;
        High = input - damping * v1 - v2;
    }
}
