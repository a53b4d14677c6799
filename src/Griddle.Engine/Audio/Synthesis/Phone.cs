namespace Griddle.Engine.Audio.Synthesis;

/// <summary>How the mouth makes one letter.</summary>
/// <param name="Length">In short vowels.</param>
/// <param name="Formants">The mouth's three resonances in hertz; zero leaves it as it was.</param>
/// <param name="Tone">How much the vocal cords sound.</param>
/// <param name="Air">How much breath passes through the mouth.</param>
/// <param name="Hiss">How much noise the lips or tongue make, around <paramref name="HissHertz"/>.</param>
/// <param name="IsStop">The mouth is shut at first, and the hiss is the burst as it opens.</param>
readonly record struct Phone(
    float Length, Vector3 Formants, float Tone, float Air = 0, float Hiss = 0, float HissHertz = 3000, bool IsStop = false)
{
    static readonly Vector3 Lips = new(280, 850, 2200);
    static readonly Vector3 Teeth = new(280, 1700, 2600);
    static readonly Vector3 Palate = new(280, 2000, 2400);

    public static Phone Of(char letter) => letter switch
    {
        'a' => new(1, new(760, 1200, 2550), Tone: 1),
        'e' => new(1, new(520, 1850, 2550), Tone: 1),
        'i' => new(1, new(320, 2250, 2950), Tone: .9f),
        'o' => new(1, new(500, 850, 2450), Tone: 1),
        'u' => new(1, new(330, 750, 2300), Tone: .9f),
        'w' => new(.5f, new(300, 620, 2200), Tone: .5f),
        'y' => new(.5f, new(270, 2250, 3000), Tone: .5f),
        'l' => new(.5f, new(350, 1150, 2800), Tone: .45f),
        'r' => new(.6f, new(380, 1150, 1600), Tone: .6f),
        'm' => new(.7f, new(230, 900, 2100), Tone: .4f),
        'n' => new(.6f, new(230, 1500, 2500), Tone: .4f),
        'b' => new(.5f, Lips, Tone: .1f, Hiss: .15f, HissHertz: 700, IsStop: true),
        'd' => new(.5f, Teeth, Tone: .1f, Hiss: .15f, HissHertz: 3000, IsStop: true),
        'g' => new(.5f, Palate, Tone: .1f, Hiss: .2f, HissHertz: 1700, IsStop: true),
        'p' => new(.7f, Lips, Tone: 0, Hiss: .4f, HissHertz: 800, IsStop: true),
        't' => new(.7f, Teeth, Tone: 0, Hiss: .25f, HissHertz: 3800, IsStop: true),
        'k' => new(.7f, Palate, Tone: 0, Hiss: .4f, HissHertz: 1900, IsStop: true),
        's' => new(.8f, Teeth, Tone: 0, Hiss: .13f, HissHertz: 5200),
        'x' => new(.9f, Palate, Tone: 0, Hiss: .25f, HissHertz: 2800), // "sh"
        'f' => new(.7f, Lips, Tone: 0, Hiss: .1f, HissHertz: 1800),
        'h' => new(.7f, new(650, 1300, 2500), Tone: 0, Air: 1.4f),
        ' ' => new(.6f, Vector3.Zero, Tone: 0),
        ',' => new(1.8f, Vector3.Zero, Tone: 0),
        _ => throw new FormatException($"No voice can say '{letter}'."),
    };
}
