/*
 * Writes the looping music as text scores, which AddTo hands to the shelf as functions that build
 * a song and turn it into a loop when called. A song method joins phrases of eight-step bars into
 * melodies, sets a ChordChart under them and lists the staves that play. Staves enter at FromBar,
 * counted from 0, a plain number that doesn't follow the phrases: add or drop a bar in a phrase,
 * and the chart and later entries must move with it.
 */
using Griddle.Engine.Audio.Synthesis;
using static Griddle.Content.Sounds.Band;

namespace Griddle.Content.Sounds;

/// <summary>The music that goes round and round. How a name begins tells the audio manager which kind of music follows it.</summary>
static class Tunes
{
    /// <summary>Shared by the round's tunes and the cat's, which can be heard together.</summary>
    const float RoundTempo = 138;
    /// <summary>
    /// LunchRush, OrderUp and CatDance must take both values from here: with another swing in one
    /// of them, the cat's off-beats would no longer land with those of the tune beneath.
    /// </summary>
    const float RoundSwing = .58f;

    public static void AddTo(SoundShelf shelf)
    {
        // The lambda puts the composing off until the shelf calls it, so AddTo itself builds no
        // song.
        shelf.Add("Main_menu_sunny_side", () => SunnySide().ToLoop(Levels.Music));
        shelf.Add("Main_game_begin_lunch_rush", () => LunchRush().ToLoop(Levels.Music));
        shelf.Add("Main_game_begin_order_up", () => OrderUp().ToLoop(Levels.Music));
        shelf.Add("Main_game_over_closing_time", () => ClosingTime().ToLoop(Levels.Music));
        // Set 2 below the other tunes, since it sounds on top of one of them.
        shelf.Add("cat_dance", () => CatDance().ToLoop(Levels.Music - 2));
    }

    /// <summary>An easy stroll in C: the theme twice on vibes, a whistled bridge, then the theme together.</summary>
    static Song SunnySide()
    {
        const string theme = """
            E5 - G5 E5 . C5 D5 E5 | C5 - A4 - - - . .    | F5 - A5 F5 . D5 E5 F5 | D5 - B4 - - - . G4 |
            G5 - E5 G5 B5 - G5 -  | A5 - G5 E5 C#5 - . E5 |
            """;
        // Two bars after the theme's six make eight. They stop on the notes of G7, which leaves
        // the phrase open for the answer.
        const string asks = theme + "F5 - E5 D5 A4 - C5 - | D5 - - - . G4 B4 D5 |";
        // The same six bars with an ending on C, so it can close the first half at bar 15 and the
        // whole tune at bar 31.
        const string answers = theme + "F5 - A5 F5 D5 - B4 D5 | C5 - - - . . . . |";
        const string bridge = """
            A5 - - - C6 - A5 F5   | G5 - - - . D5 E5 F5 | G5 - - - B5 - G5 E5 | E5 - - - . C5 D5 E5 |
            F#5 - A5 - F#5 - D5 - | E5 D5 - A4 - - . .  | F5 - E5 - D5 - C5 - | B4 - D5 - G5 - . .  |
            """;
        // Eight bars long, to match the answers it accompanies from bar 8 to 15.
        const string underTheme = """
            G4 - - - - - . . | E4 - - - A4 G4 E4 . | A4 - - - - - . . | G4 - - - F4 E4 D4 . |
            E4 - - - G4 - - - | G4 - - - E4 - - . | A4 - - - F4 - - - | E4 - - - . . . . |
            """;
        const string opening = "C | Am | Dm7 | G7 | Em | A7 |";
        // The last bar mark matters because more chords are joined on behind it: without it, this
        // C and the F of the bridge would share a bar.
        const string closed = opening + "Dm7 G7 | C |";
        // Four sections of eight bars, 32 in all, in step with asks, answers, bridge and answers
        // in the melody.
        var chart = new ChordChart(opening + "Dm7 | G7 |" + closed + "F | G7 | Em | Am | D7 | D7 | Dm7 | G7 |" + closed);

        // The vibes lead bars 0 to 15. The whistle takes the bridge at 16 and stays for the
        // answers at 24, where the vibes join it an octave lower.
        return new Song(104, swing: .63f,
            new(Vibes, asks + answers, Gain: .8f, Pan: -.1f),
            new(Clarinet, underTheme, Gain: .13f, Pan: .4f, FromBar: 8),
            new(Whistle, bridge + answers, Gain: .42f, Pan: .1f, FromBar: 16),
            new(Vibes, answers, Gain: .5f, Pan: -.3f, FromBar: 24, Transpose: -12),
            new(Keys, chart.Play("c - . c . . c .", "G3"), Gain: .15f, Pan: .35f),
            new(Bass, chart.Play("1 - - . 5 - - .", "A1"), Gain: .36f),
            new(Kick, chart.Beat("x . . . o . . ."), Gain: .35f),
            new(Brush, chart.Beat(". . x . . . x .", fill: ". . x . . o x o"), Gain: .3f, Pan: -.2f),
            new(Shaker, chart.Beat("x . x o x . x o"), Gain: .25f, Pan: .5f));
    }

    /// <summary>A bustling two-step in F, for marimba and clarinet.</summary>
    static Song LunchRush()
    {
        const string theme = """
            C5 . F5 . A5 G5 F5 .   | A5 - C6 A5 - - . .   | Bb5 . Bb5 A5 G5 F5 D5 . | C5 - F5 A5 - - . . |
            G5 . G5 A5 Bb5 . D5 .  | E5 . E5 F5 G5 . C5 . |
            """;
        const string asks = theme + "A5 . F5 . D5 E5 F5 . | G5 - - . E5 D5 C5 . |";
        const string answers = theme + "Bb5 A5 G5 . E5 . G5 . | F5 - - . . . . . |";
        const string bridge = """
            D5 - - F5 - - Bb5 - | A5 G5 F5 G5 - - . . | C5 - - E5 - - A5 -  | G5 F5 E5 F5 - - . . |
            B4 - - D5 - - G5 -  | F5 E5 D5 F5 - - . . | E5 . G5 . C6 . G5 . | Bb5 . G5 . E5 . . . |
            """;
        const string opening = "F | F | Bb | F | Gm | C7 |";
        const string closed = opening + "Gm C7 | F |";
        // A bar may hold two chords: "F Dm" and "Gm C7" are one bar apiece, so the opening's six
        // and these two still make eight.
        var chart = new ChordChart(opening + "F Dm | Gm C7 |" + closed + "Bb | Bb | Am | Dm | G7 | G7 | C | C7 |" + closed);

        // The parts form one list so that the drums can be spread in at its end. The clarinet
        // doubles the marimba an octave down in bars 8 to 15, then leads the bridge.
        return new Song(RoundTempo, RoundSwing,
            [
                new(Marimba, asks + answers, Gain: .9f, Pan: -.1f),
                new(Clarinet, answers, Gain: .16f, Pan: .3f, FromBar: 8, Transpose: -12),
                new(Clarinet, bridge, Gain: .34f, Pan: .1f, FromBar: 16),
                new(Marimba, answers, Gain: .75f, Pan: -.1f, FromBar: 24),
                new(Chimes, answers, Gain: .16f, Pan: .4f, FromBar: 24, Transpose: 12),
                new(Guitar, chart.Play(". . c . . . c c", "A3"), Gain: .36f, Pan: .4f),
                new(Bass, chart.Play("1 - . . 5 - . 5", "A1"), Gain: .4f),
                .. BriskDrums(chart),
            ]);
    }

    /// <summary>A boogie in C over a walking bass.</summary>
    static Song OrderUp()
    {
        const string theme = """
            G4 A4 C5 . E5 . C5 . | Eb5 E5 G5 E5 - C5 . . | A4 C5 D5 . F5 . D5 . | G#5 A5 F5 D5 - C5 . . |
            G5 . G5 . E5 G5 - .  | A5 . G5 . E5 C#5 - .  |
            """;
        const string asks = theme + "D5 E5 F#5 . A5 . F#5 . | G5 . F5 . D5 B4 . . |";
        const string answers = theme + "D5 F#5 A5 . G5 F5 D5 . | C5 - - . C6 . . . |";
        const string bridge = """
            E5 - G#5 - B5 - G#5 E5 | . D5 E5 D5 B4 - . .   | C5 - E5 - A5 - E5 C5 | . B4 C5 B4 A4 - . .  |
            D5 - F#5 - A5 - F#5 D5 | . C5 D5 E5 F#5 - A5 - | G5 . . G5 . . G5 .   | G5 F5 D5 B4 . . . . |
            """;
        const string opening = "C | C7 | F | F | C | A7 |";
        const string closed = opening + "D7 G7 | C |";
        var chart = new ChordChart(opening + "D7 | G7 |" + closed + "E7 | E7 | Am | Am | D7 | D7 | G | G7 |" + closed);

        // The marimba plays sixteen bars in one piece: from bar 8 it doubles the keys, and at 16,
        // where its bridge begins, the whistle enters on the same notes. It ends as the keys
        // return at 24.
        return new Song(RoundTempo, RoundSwing,
            [
                new(Keys, asks + answers, Gain: .55f, Pan: -.1f),
                new(Marimba, answers + bridge, Gain: .35f, Pan: .3f, FromBar: 8),
                new(Whistle, bridge, Gain: .3f, FromBar: 16),
                new(Keys, answers, Gain: .45f, Pan: -.1f, FromBar: 24),
                new(Horn, answers, Gain: .2f, Pan: .3f, FromBar: 24, Transpose: -12),
                new(Guitar, chart.Play("c . . c . . c .", "G3"), Gain: .33f, Pan: -.4f),
                new(Bass, chart.Play("1 - 3 - 5 - 3 -", "A1"), Gain: .34f),
                .. BriskDrums(chart),
            ]);
    }

    /// <summary>
    /// Gives both of the round's tunes the same four parts, made from the caller's own chart. The
    /// block's usual pattern is eight dots, so its two notes belong to the fill alone.
    /// </summary>
    static Staff[] BriskDrums(ChordChart chart) =>
    [
        new(Kick, chart.Beat("x . . . x . . ."), Gain: .5f),
        new(Brush, chart.Beat(". . x . . . x .", fill: ". . x . o x x o"), Gain: .45f, Pan: -.2f),
        new(Shaker, chart.Beat("x o x o x o x o"), Gain: .3f, Pan: .5f),
        new(Block, chart.Beat(". . . . . . . .", fill: ". . . . . G5 . C5"), Gain: .35f, Pan: -.5f),
    ];

    /// <summary>Calm enough for a win or a loss. The melody waits two bars, which leaves room for the fanfare.</summary>
    static Song ClosingTime()
    {
        // Fourteen bars, which with FromBar 2 run from bar 2 to 15 and end together with the
        // chart.
        const string melody = """
            A4 - C5 - F5 - E5 D5 | E5 - - - G4 - . .    | A4 - C5 - E5 - D5 C5 | B4 - - - G4 - . . |
            A4 - C5 - F5 - A5 -  | G5 - - - - - . .     | E5 - G5 - C6 - B5 A5 | G#5 - - - E5 - . . |
            A5 - E5 - C5 - D5 E5 | F5 - - - A4 - . .    | G4 - C5 - E5 - G5 -  | F5 - D5 - B4 - D5 - |
            C5 - - - - - . .     | . . . . D5 - B4 -    |
            """;
        // The closing G7 leads back to the C at the start when the loop comes round.
        var chart = new ChordChart("C | C | F | C | Am | Em | F | G | C | E7 | Am | F | C | G7 | C | G7");

        return new Song(96, swing: .55f,
            new(Vibes, melody, Gain: .7f, Pan: -.15f, FromBar: 2),
            new(Guitar, chart.Play("1 5 3 5 1 5 3 5", "G3"), Gain: .4f, Pan: .4f),
            new(Keys, chart.Play("c - - - - - - -", "E3"), Gain: .09f, Pan: -.4f),
            new(Bass, chart.Play("1 - - . 5 - - .", "A1"), Gain: .3f),
            new(Brush, chart.Beat(". . o . . . x ."), Gain: .22f),
            new(Shaker, chart.Beat("x . o . x . o o"), Gain: .2f, Pan: .5f));
    }

    /// <summary>Fades in over whatever else is playing, so it has no chords and keeps to notes that suit every tune.</summary>
    static Song CatDance()
    {
        const string call = "G5 - . E5 G5 - . . | A5 - G5 - E5 - . . | D5 - . C5 D5 - . . |";
        const string reply = "C6 - . . A5 - . . | G5 A5 G5 . E5 - . . | A4 . C5 . D5 . E5 . |";
        // Four times three bars plus one gives 16, half of the round tunes' 32, so two turns of
        // the dance match one of theirs. Its pitches are C, D, E, G and A alone.
        const string melody = call + "E5 - - - . . . . |" + call + "C5 - - - . . . . |"
            + reply + "G5 - - - . . . . |" + reply + "C5 - - - . . . . |";
        // Needed for its 16 bars: the staves below call only Beat on it, with their notes written
        // out in the patterns.
        var chart = new ChordChart(string.Join('|', Enumerable.Repeat("C", 16)));

        return new Song(RoundTempo, RoundSwing,
            new(Mew, melody, Gain: .4f),
            new(Marimba, chart.Beat("C4 . . G3 A3 . G3 ."), Gain: .5f, Pan: -.3f),
            new(Block, chart.Beat(". . G4 . . D4 . D4", fill: "G4 G4 . D4 G4 . D4 ."), Gain: .4f, Pan: .4f),
            new(Shaker, chart.Beat("x o x o x o x o"), Gain: .3f, Pan: -.5f));
    }
}
