namespace Griddle.Engine.Audio.Synthesis;

/// <summary>
/// Reads music written as text. Each word is one eighth note: a pitch (<c>C4</c>, <c>F#5</c>, <c>Bb3</c>), a chord
/// (<c>C4+E4+G4</c>), <c>x</c> or a softer <c>o</c> for a drum, <c>-</c> to hold the last one, <c>.</c> to rest.
/// Bars of eight words are separated by <c>|</c>.
/// </summary>
public static class Score
{
    public const int StepsPerBar = 8;

    const string Letters = "C D EF G A B";
    const int ConcertAKey = 69;
    const float ConcertAHertz = 440;
    const float SoftHit = .5f;

    /// <param name="Key">Semitones, with middle C at 60.</param>
    public readonly record struct Note(int Step, int Steps, int Key, float Force);

    public static float Hertz(int key) => ConcertAHertz * MathF.Pow(2, (key - ConcertAKey) / 12f);

    public static float Hertz(string pitch) => Hertz(KeyOf(pitch));

    public static int KeyOf(string pitch)
    {
        var letter = Letters.IndexOf(pitch[0]);
        if (letter < 0 || !char.IsAsciiDigit(pitch[^1]))
            throw new FormatException($"'{pitch}' is not a pitch.");
        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 12 * (pitch[^1] - '0' + 1) + letter + accidental;
    }

    public static string[] Bars(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static IEnumerable<Note> Read(string text)
    {
        var words = Bars(text).SelectMany(WordsOf).ToArray();
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;
            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var pitch in words[step].Split('+'))
                yield return new Note(step, steps, pitch is "x" or "o" ? ConcertAKey : KeyOf(pitch), pitch == "o" ? SoftHit : 1);
        }
    }

    static string[] WordsOf(string bar)
    {
        var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == StepsPerBar ? words : throw new FormatException($"The bar '{bar}' is not {StepsPerBar} steps long.");
    }
}
