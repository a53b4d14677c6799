/*
 * Fills a sound shelf with the speech of three characters, pairing the words of a line with the
 * tune they are spoken to. AddTo wraps the shelf in a separate Lines for each speaker, and the
 * methods below it add that speaker's moods. The teacher's lessons come from a table, one row to a
 * take, while the trash can's voice also passes through an echo.
 */
using Griddle.Engine.Audio.Synthesis;

namespace Griddle.Content.Sounds;

/// <summary>The speaking parts: the cow who teaches, the robber and the trash can.</summary>
static class StoryVoices
{
    static readonly (string Words, Sweep Tune)[] Lessons =
    [
        ("!, ??? ?? ??o", [2, 7, 2, 4, 0, 5]),
        ("?? ???, ?? ??o", [4, 2, 5, 0, 4, 0]),
        ("?? ?? ??o", [0, 4, 2, 7]),
        ("???, ??o", [5, 2, 4, 0]),
        ("oo, ?? ???", [7, 4, 2, 5, 2]),
        ("?? ??? !", [2, 4, 0, 2, 5]),
        ("mm, ??? ??a", [0, 2, 5, 4, 7]),
        ("? ??, ? ??o", [4, 0, 2, 5, 1, 0]),
        ("aha, ?? ??", [4, 9, 4, 5, 2]),
        ("???? ??u", [0, 2, 4, 7, 4]),
        ("?? ?a, ?? !", [2, 5, 0, 4, 7]),
        ("??? ??? ?o", [5, 4, 2, 4, 0]),
        ("?a ?a, ??!", [4, 7, 2, 5, 9]),
    ];

    public static void AddTo(SoundShelf shelf)
    {
        // The with expressions copy the cow and her voice, so these two values hold for the
        // teacher and leave Character.Cow as it is.
        AddTeacher(new Lines(shelf, Character.Cow with { Voice = Character.Cow.Voice with { Hertz = 132, VowelSeconds = .082f } }));
        AddRobber(new Lines(shelf, Character.Raccoon));
        AddTrashCan(new Lines(shelf, Character.TrashCan));
    }

    static void AddTeacher(Lines lines)
    {
        // The take picks the row, so takes must count from 0: with 13 lessons, 12 is the last. A
        // new row adds a take by itself.
        lines.AddTakes("lesson", Lessons.Length, (who, take) => who.Say(Lessons[take].Words, Lessons[take].Tune, take));
        lines.Add("praise", "wahuu, ??? !", [4, 12, 5, 7, 9, 12]);
    }

    static void AddRobber(Lines lines)
    {
        lines.Add("cackle", "?? ???, ha ha ha haa", [0, 3, -2, 9, 7, 3], takes: 2);
        lines.Add("threat", "hei, ??? ??!", [5, 0, -2, 2, -4]);
        lines.Add("lob", "hup kaatx", [0, 8, 4]);
        lines.Add("fire", "ratatata !", [5, 7, 5, 9]);
        lines.Add("demand", "gimi gimi, ??? moni", [3, 0, 4, -2, 5, 1], takes: 2);
        lines.Add("warn", "?? ??, yihaaa", [0, -2, 2, 10, 7]);
        lines.Add("juggle", "tik tok, ??? buuum", [7, 2, 0, 4, -2, -7]);
    }

    static void AddTrashCan(Lines lines)
    {
        // Uses AddTakes because the spoken signal must be in hand before Tinny can echo it.
        void Add(string mood, string words, Sweep tune) => lines.AddTakes(mood, 2, (who, take) => Tinny(who.Say(words, tune, take)));

        Add("bored", "hoo hum, ???", [3, 0, -2, 0, -4]);
        Add("begging", "uu, gimi ??", [2, 7, 5, 9]);
        Add("yum", "nom nom, ??!", [0, 2, 5, 9]);
        Add("yuck", "pfe, ??!", [7, 3, 0, -5]);
        Add("clang", "au, ?? ??", [11, 4, 5, 0]);
        Add("alarmed", "wo wo woo ??", [5, 9, 12, 7]);
        Add("tickled", "ho ho hi hi ?", [3, 7, 11, 6]);
        Add("sneeze", "? ha haa txuu", [2, 6, 11, 0]);
    }

    /// <summary>A very short echo, as from inside a drum.</summary>
    static Signal Tinny(Signal voice) => voice.Repeat(4, everySeconds: .0047f, gainEach: .6f);
}
