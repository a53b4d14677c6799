/*
 * Turns a pitch and a length into the sound of one note, with one method for each instrument. The
 * methods share a signature, so a song part can take any of them by name, as the stings do, and
 * effects can call them directly. They keep no state. Kick, Brush and Shaker ignore both arguments
 * and sound the same on any note, while Block follows the pitch but not the length.
 */
using Griddle.Engine.Audio.Synthesis;
using static Griddle.Engine.Audio.Synthesis.Synth;

namespace Griddle.Content.Sounds;

/// <summary>The diner's toy band. Each member is an <see cref="Instrument"/>.</summary>
static class Band
{
    /// <summary>
    /// The ring grows by only half the note's length over a fixed .55 s, so a short note still
    /// rings on: .2 s asks for .65 s.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Ring(hertz, .55f + seconds * .5f, (2, .08f), (4, .22f), (9.9f, .03f));

    public static Signal Vibes(float hertz, float seconds) =>
        Ring(hertz, 1.4f + seconds, (2, .1f), (4, .13f)).Tremolo(4.5f, .25f).Shaped([1, 1, .4f, 0]);

    public static Signal Chimes(float hertz, float seconds) => Ring(hertz, .8f + seconds * .5f, (2.76f, .16f), (5.4f, .05f));

    public static Signal Keys(float hertz, float seconds) =>
        Fm(hertz, 1, [1.4f, .7f, .4f], seconds + .1f).Shaped([1, .65f, .5f, .4f]).Faded(.004f, .12f);

    public static Signal Guitar(float hertz, float seconds) => Pluck(hertz, .3f + seconds * .8f);

    /// <summary>
    /// The saw is mixed in with its sign turned, at twice the sine's weight. The sign changes how
    /// the two fundamentals add up, so it is not just a volume.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        (Sine(hertz, seconds) * .5f + Saw(hertz, seconds).LowPass([1100, 550, 400]) * -1).Shaped([1, .7f, .55f]).Faded(.006f, .05f);

    /// <summary>
    /// The noise is filtered around the note itself, so the breath moves with the tune.
    /// </summary>
    public static Signal Whistle(float hertz, float seconds) =>
        (Sine(hertz, seconds, vibrato: .006f) + Sine(hertz * 2, seconds, vibrato: .006f) * .12f
            + Noise(seconds).BandPass(hertz, 8) * .3f).Shaped([1, .9f, .7f]).Faded(.025f, .06f);

    public static Signal Clarinet(float hertz, float seconds) =>
        Square(hertz, seconds, vibrato: .004f).LowPass([hertz * 3.2f, hertz * 2.2f]).Shaped([1, .8f, .7f]).Faded(.015f, .05f);

    /// <summary>
    /// The second saw is .4% sharp, 441.76 Hz against 440, and drifts against the first to thicken
    /// the tone. The cutoffs are multiples of the pitch, which keeps the swell alike on high and
    /// low notes.
    /// </summary>
    public static Signal Horn(float hertz, float seconds) =>
        (Saw(hertz, seconds, vibrato: .005f) + Saw(hertz * 1.004f, seconds) * .4f)
        .LowPass([hertz * 2, hertz * 5, hertz * 3.5f, hertz * 3, hertz * 2]).Faded(.015f, .06f);

    /// <summary>Slides up to the note and opens and shuts like a mew.</summary>
    public static Signal Mew(float hertz, float seconds) =>
        Saw([hertz * .93f, hertz, hertz, hertz, hertz, hertz * .98f], seconds)
            .LowPass([700, 2300, 1500, 700], resonance: 2).Faded(.02f, .06f);

    public static Signal Kick(float hertz, float seconds) => Sine([135, 62, 52, 48, 46], .2f).Struck();

    public static Signal Brush(float hertz, float seconds) =>
        Noise(.17f).BandPass(2800, .7f).Struck(.005f) * 2 + Sine([230, 180], .07f).Struck() * .5f;

    public static Signal Shaker(float hertz, float seconds) => Noise(.07f, seed: 2).BandPass(7500, 1.5f).Struck(.008f) * 2.5f;

    public static Signal Block(float hertz, float seconds) => Ring(hertz, .1f, (2.4f, .35f));
}
