namespace Griddle.Engine.Audio.Synthesis;

/// <summary>A throat that speaks melodic gibberish.</summary>
/// <param name="Hertz">The pitch at rest.</param>
/// <param name="Smallness">Scales the mouth's resonances: 1 is a man, 1.2 a woman, 1.5 a small animal, .8 a large one.</param>
public sealed record Voice(float Hertz, float Smallness)
{
    /// <summary>The length of one short vowel.</summary>
    public float VowelSeconds { get; init; } = .085f;

    /// <summary>The share of air in the tone, 0..1.</summary>
    public float Breath { get; init; } = .04f;

    /// <summary>How rough it is, 0..1.</summary>
    public float Growl { get; init; }

    /// <summary>How far pitch and level shake, in semitones: a little is vibrato, a lot is a bleat.</summary>
    public float Quaver { get; init; } = .15f;

    public float QuaverHertz { get; init; } = 6;

    /// <summary>
    /// Speaks lower-case letters. A repeated vowel is longer, different vowels glide into each other, a space is a short
    /// gap and a comma a long one. The tune is in semitones from the pitch at rest, spread over the whole line.
    /// </summary>
    public Signal Say(string words, Sweep tune)
    {
        const float releaseSeconds = .06f;
        var phones = words.Select(Phone.Of).Append(Phone.Of(' ') with { Length = releaseSeconds / VowelSeconds }).ToArray();
        var frames = phones.Sum(FramesOf);
        return new Signal(frames, samples => new VocalTract(this, tune).Speak(phones, samples));
    }

    internal int FramesOf(Phone phone) => Sound.FramesIn(phone.Length * VowelSeconds);
}
