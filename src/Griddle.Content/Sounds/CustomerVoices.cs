/*
 * Gives each character in Character.Customers the same set of moods, so one added to that array
 * gets a full set without changes here. AddTo makes a Lines for each character and passes it
 * through five methods, which therefore never name the speaker. A plain mood is just words and a
 * tune; one that needs a rougher voice, a tremolo or another noise passes a function that builds
 * the signal. The mood's name becomes part of the clip's path, so renaming it moves the clip.
 */
using static Griddle.Content.Sounds.Foley;

namespace Griddle.Content.Sounds;

/// <summary>Every mood in every customer's voice. A mood is a few words and the tune they follow, in semitones.</summary>
static class CustomerVoices
{
    /// <summary>A remark starts together with the customer's own exclamation, so it lets that finish first.</summary>
    const float AfterExclamationSeconds = .6f;

    public static void AddTo(SoundShelf shelf)
    {
        foreach (var who in Character.Customers)
        {
            var lines = new Lines(shelf, who);
            AddVisit(lines);
            AddExclamations(lines);
            AddRemarks(lines);
            AddScuffle(lines);
            AddIdling(lines);
        }
    }

    static void AddVisit(Lines lines)
    {
        // The take number goes into the seed for the syllables: four letters of words give 4 * 31
        // = 124 for the first take and 125 for the second.
        lines.Add("greet", "?? !", [2, 5, 0, 4, 5], takes: 2);
        // Say seeds its syllables from the length of the words. All the dishes but fries come to
        // ten letters and so share seed 310: one customer opens those orders with the same two
        // syllables, and only the dish and the tune tell them apart.
        lines.Add("burger", "?? boogo !", [0, 1, 5, 2, 4]);
        lines.Add("drumstick", "?? xikin !", [0, 2, 6, 1, 4]);
        lines.Add("steak", "?? steik !", [1, 0, 4, 1, 3]);
        lines.Add("fries", "?? fraais !", [0, 2, 3, 6, 4]);
        lines.Add("cola", "?? koola !", [2, 0, 5, 2, 5]);
        lines.Add("salad", "?? saala !", [0, 3, 5, 1, 3]);
        // The crunch belongs to each bite, so it is added before the repeat.
        lines.Add("eat", Levels.Soft, who =>
            (who.Say("nom", [1, -2]) + Crunch(1900, .14f) * .9f).Repeat(3, .36f, gainEach: .85f));
        lines.Add("thanks", "?? ?!", [5, 7, 2, 4]);
        lines.Add("refuse", "no noo, ??", [3, 0, 3, -3, -2]);
    }

    static void AddExclamations(Lines lines)
    {
        lines.Add("satisfied", "mmmaa", [0, 5, 4]);
        lines.Add("exultant", "wahuuu", [2, 6, 12, 10]);
        lines.Add("speechless", "hmmm", [0, -1, -4], Levels.Soft);
        lines.Add("refreshed", "khaaah", [7, 3, -1]);
        lines.Add("snicker", "hi hi hi hi", [9, 7, 4], Levels.Soft);
        // Roughening replaces only growl and breath, so the pitch and the call still tell who is
        // angry.
        lines.Add("angry", Levels.Normal, who => who.Roughened().Say("grraa", [-3, 2, -2]));
        lines.Add("vomit", Levels.Normal, who => who.Roughened().Say("u bleeeoo", [2, 3, -3, -8]).Tremolo(15, .5f));
    }

    static void AddRemarks(Lines lines)
    {
        // The take has to be handed on to Say here, or both clips would draw the same syllables.
        lines.AddTakes("liked", 2, (who, take) => who.Say("yami ??!", [4, 7, 2, 5, 9], take).At(AfterExclamationSeconds));
        lines.AddTakes("lukewarm", 2, (who, take) => who.Say("?? ? mee", [0, 0, -1, -2, -4], take).At(AfterExclamationSeconds));
        lines.AddTakes("disliked", 2, (who, take) =>
            who.Roughened().Say("yak, ???", [6, 0, 3, -1, -5], take).At(AfterExclamationSeconds));
        lines.AddTakes("protest", 2, (who, take) =>
            who.Roughened().Say("hei ?? ??!", [7, 3, 7, 2, 6, -1], take).At(AfterExclamationSeconds));
    }

    static void AddScuffle(Lines lines)
    {
        lines.Add("attack", Levels.Normal, who => who.Roughened().Say("hiyaa", [2, 8, 3]) + Whoosh([500, 1800, 600], .3f) * .8f);
        // Neither text has a random syllable in it, so a new seed would change nothing; the take
        // picks the words instead.
        lines.AddTakes("hurt", 2, (who, take) => who.Say(take == 0 ? "aauu" : "oi !", [10, 9, 1]));
        lines.Add("faint", "!ooouuu", [9, 7, 2, -4, -10]);
        lines.Add("panic", "waaaa waaaaa", [7, 12, 9, 13, 11]);
        lines.Add("plead", Levels.Normal, who => who.Say("no no ??uuu", [6, 8, 5, 7, 3]).Tremolo(11, .6f));
        lines.Add("gloat", "ha ha haa !", [7, 5, 3, 8]);
    }

    static void AddIdling(Lines lines)
    {
        lines.Add("yawn", "haaaaaoooumm", [2, 7, 4, -2, -5], Levels.Soft);
        lines.Add("sneeze", "ha txuu", [4, 9, 10, 0]);
        lines.Add("sigh", "hhhhuuff", [0, -2, -5], Levels.Soft - 3);
        lines.Add("shout", "heeii !", [5, 9, 7, 4]);
        lines.Add("cough", Levels.Soft, who => who.Roughened().Say("khe khe, kho", [2, 0, -3]));
        // Two below Soft makes -23 dB.
        lines.Add("snore", Levels.Soft - 2, who => who.Roughened().Say("hooooo, fffuuu", [-10, -7, 6, 1]).Tremolo(22, .7f));
    }
}
