/*
 * Writes five short songs as text and shelves each as a clip cut to its own length, all at the
 * same level. A song is a tempo, a swing and its parts, and a part names the Band method that
 * plays it. Each bar is written in eight steps in every part, and the parts of a song have equally
 * many bars; keep both when editing, so that the parts stay together.
 */
using Griddle.Engine.Audio.Synthesis;
using static Griddle.Content.Sounds.Band;

namespace Griddle.Content.Sounds;

/// <summary>A few bars that mark a moment.</summary>
static class Stings
{
    /// <summary>
    /// The swing of every song here but the jingle, which asks for .6.
    /// </summary>
    const float Straight = .5f;

    public static void AddTo(SoundShelf shelf)
    {
        shelf.Add("sting_success", () => Success().ToSting(2.6f, Levels.Sting));
        shelf.Add("sting_failure", () => Failure().ToSting(2.6f, Levels.Sting));
        shelf.Add("sting_closing", () => Closing().ToSting(2, Levels.Sting));
        shelf.Add("sting_hurry", () => Hurry().ToSting(1.6f, Levels.Sting));
        shelf.Add("commercial_jingle", () => Jingle().ToSting(3, Levels.Sting));
    }

    /// <summary>
    /// The second horn, the chimes and the bass leave the opening run to the lead, and all but the
    /// chimes come in on its fourth step.
    /// </summary>
    static Song Success() => new(250, Straight,
        new(Horn, "G4 C5 E5 G5 - E5 G5 - | C6 - - - - - - .", Gain: .5f, Pan: -.2f),
        new(Horn, ". . . C4+E4 - . B3+D4 - | E4+G4+C5 - - - - - - .", Gain: .22f, Pan: .3f),
        new(Chimes, ". . . . . . . . | C6 E6 G6 C7 . . . .", Gain: .35f, Pan: .4f),
        new(Bass, ". . . C3 - . G2 - | C2 - - - - - . .", Gain: .4f),
        new(Brush, "o o o x . o x x | x . . . . . . .", Gain: .5f));

    /// <summary>
    /// The kick is marked with x instead of a note because it ignores the pitch it is given.
    /// </summary>
    static Song Failure() => new(160, Straight,
        new(Horn, "G4 - Eb4 - D4 - B3 C4 | - - - - . . . .", Gain: .6f),
        new(Keys, "C3+Eb3 - - - F3+Ab3 - - Eb3+G3 | - - - - . . . .", Gain: .2f, Pan: .3f),
        new(Kick, ". . . . . . . x | . . . . . . . .", Gain: .5f));

    /// <summary>
    /// Chimes and keys meet on the fifth step, C5+E5 over C4+G4, which together make a C major
    /// chord.
    /// </summary>
    static Song Closing() => new(200, Straight,
        new(Chimes, "C6 G5 E5 G5 C5+E5 - - -"),
        new(Keys, ". . . . C4+G4 - - -", Gain: .3f));

    /// <summary>
    /// The marimba's rising fourths, G5 C6, A5 D6 and B5 E6, come every three steps against the
    /// block's every two, and that pull makes the hurry. The block does follow pitch, so its part
    /// is written in notes.
    /// </summary>
    static Song Hurry() => new(300, Straight,
        new(Marimba, "G5 C6 . A5 D6 . B5 E6 | . G6 . . . . . ."),
        new(Block, "C5 . G4 . C5 . G4 . | C5 . . . . . . .", Gain: .5f));

    /// <summary>Sings the diner's name in five notes: Grid-dle and Grum-ble!</summary>
    static Song Jingle() => new(176, swing: .6f,
        new(Whistle, "E5 G5 . A5 G5 - D5 E5 | C5 - - . . . . .", Gain: .6f),
        new(Marimba, "E5 G5 . A5 G5 - D5 E5 | C5 . . . C6+E6 . . .", Gain: .6f, Pan: -.3f),
        new(Horn, "C4+E4 . . C4+F4 B3+F4 - . . | C4+E4+G4 - - . E4+G4+C5 . . .", Gain: .2f, Pan: .3f),
        new(Bass, "C2 - . F2 G2 - G2 . | C2 - - . C2 . . .", Gain: .45f),
        new(Brush, ". . x . . o x o | x . . . x . . .", Gain: .5f));
}
