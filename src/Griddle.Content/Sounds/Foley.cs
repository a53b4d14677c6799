/*
 * Makes short building blocks from noise, sines and rings, which the effect classes layer, delay
 * and repeat. The larger ones are built from the smaller: Wood adds a Tick to a ring, Crunch and
 * Sizzle scatter Ticks, and Bubbling scatters Bubbles. Nothing is levelled here.
 */
using Griddle.Engine.Audio.Synthesis;
using static Griddle.Engine.Audio.Synthesis.Synth;

namespace Griddle.Content.Sounds;

/// <summary>The small noises that effects are put together from.</summary>
static class Foley
{
    /// <summary>
    /// The seed is the pitch cut to a whole number, so equal pitches repeat the same noise and
    /// different ones vary it.
    /// </summary>
    public static Signal Tick(float hertz, float seconds = .02f) =>
        Noise(seconds, seed: (int)hertz).BandPass(hertz, 1.5f).Struck(.0005f);

    /// <summary>
    /// The pitch starts an octave above the one asked for and sinks below it: 100 Hz runs 200, 115,
    /// 100, 85.
    /// </summary>
    public static Signal Thump(float hertz, float seconds) => Sine([hertz * 2, hertz * 1.15f, hertz, hertz * .85f], seconds).Struck();

    public static Signal Wood(float hertz) => Ring(hertz, .11f, (2.3f, .5f), (3.9f, .2f)) + Tick(hertz * 4) * .6f;

    public static Signal China(float hertz, float seconds = .2f) => Ring(hertz, seconds, (1.58f, .6f), (2.41f, .35f), (3.3f, .15f));

    public static Signal Metal(float hertz, float seconds) =>
        Ring(hertz, seconds, (1.47f, .6f), (2.09f, .55f), (2.95f, .35f), (4.2f, .25f), (5.6f, .1f));

    public static Signal Bell(string pitch, float seconds) =>
        Ring(Score.Hertz(pitch), seconds, (2.01f, .2f), (2.76f, .2f), (5.4f, .04f));

    public static Signal Coin(float size) => Ring(2300 + 1500 * size, .16f, (1.51f, .5f), (2.2f, .2f));

    public static Signal Bubble(float hertz, float seconds = .06f) => Sine([hertz, hertz * 1.9f], seconds).Struck(.004f);

    public static Signal Whoosh(Sweep hertz, float seconds) => Noise(seconds).BandPass(hertz, 1.6f).Shaped([0, 1, .4f, 0]);

    /// <summary>
    /// The count is cut to a whole number: .14 s gives 18 ticks, and anything under 1/130 s gives
    /// none.
    /// </summary>
    public static Signal Crunch(float hertz, float seconds, int seed = 1) =>
        Scatter((int)(seconds * 130), seconds, size => Tick(hertz * (.6f + size)), gain: [1, .7f, .2f], seed);

    /// <summary>A hiss with spits of fat in it.</summary>
    public static Signal Sizzle(float seconds, float hertz) =>
        (Noise(seconds).BandPass(hertz, .8f) * .2f + Scatter((int)(seconds * 110), seconds, size => Tick(hertz * (.4f + size), .008f)))
        .LowPass(8000);

    /// <summary>
    /// Squaring the size keeps middling bubbles low: .5 gives 1.5 times the pitch for .05 s, 1
    /// gives 3 times for .03 s.
    /// </summary>
    public static Signal Bubbling(float seconds, int perSecond, float hertz) =>
        Scatter((int)(seconds * perSecond), seconds, size => Bubble(hertz * (1 + 2 * size * size), .07f - .04f * size));
}
