using Griddle.Engine.Audio.Synthesis;

namespace Griddle.Content.Sounds;

/// <summary>Chord symbols, one or two to a bar (<c>C | Am | Dm7 G7</c>), from which the accompanists work out their notes.</summary>
sealed class ChordChart(string symbols)
{
    const int Octave = 12;

    static readonly string[] NoteNames = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    /// <summary>The same one-bar drum pattern in every bar, with a fill in each eighth.</summary>
    public string Beat(string pattern, string? fill = null) =>
        string.Join('|', Score.Bars(symbols).Select((_, bar) => bar % 8 == 7 ? fill ?? pattern : pattern));

    /// <summary>
    /// Plays a one-bar pattern through the chart: 1, 3 and 5 are those notes of the chord and c is all of it. Every note is
    /// kept in the octave from <paramref name="lowest"/> up, so chords change by small steps.
    /// </summary>
    public string Play(string pattern, string lowest) => string.Join('|', Score.Bars(symbols).Select(bar =>
    {
        var chords = bar.Split(' ');
        var words = pattern.Split(' ');
        // With two chords to the bar each gets the pattern's first half, and so starts on its root.
        var stepsEach = words.Length / chords.Length;
        return string.Join(' ', chords.SelectMany(chord => words[..stepsEach].Select(word => Spell(word, chord, lowest))));
    }));

    static string Spell(string word, string chord, string lowest)
    {
        var tones = TonesOf(chord);
        var floor = Score.KeyOf(lowest);
        string Name(int tone)
        {
            var key = floor + (tone - floor % Octave + Octave) % Octave;
            return NoteNames[key % Octave] + (key / Octave - 1);
        }

        return word switch
        {
            "1" => Name(tones[0]),
            "3" => Name(tones[1]),
            "5" => Name(tones[2]),
            "c" => string.Join('+', tones[^3..].Select(Name)),
            _ => word,
        };
    }

    static int[] TonesOf(string chord)
    {
        var rootName = chord.Length > 1 && chord[1] is '#' or 'b' ? chord[..2] : chord[..1];
        var root = Array.IndexOf(NoteNames, rootName);
        int[] intervals = chord[rootName.Length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"Unknown chord '{chord}'."),
        };
        return [.. intervals.Select(interval => root + interval)];
    }
}
