namespace Griddle.Engine.UI;

/// <summary>Spaces each run of letters of one typeface and one size as the face shapes it, so that kerning holds.</summary>
static class Kerning
{
    /// <summary>Runs are shaped in pieces no longer than this, so that a long text needs no large buffers.</summary>
    const int LongestRun = 256;

    public static void Space(Span<Letter> letters)
    {
        for (int start = 0, end; start < letters.Length; start = end)
        {
            end = start + 1;
            if (letters[start].Glyph is not { } first) continue;
            while (end < letters.Length && end - start < LongestRun && SharesRun(letters[end], letters[start], first)) end++;
            SpaceRun(first.Shaper, letters[start..end]);
        }
    }

    // A size change or a character from another face starts a new run: no kerning pair spans either.
    static bool SharesRun(in Letter letter, in Letter first, Glyph firstGlyph) =>
        letter.Glyph?.Shaper == firstGlyph.Shaper && letter.Scale == first.Scale;

    static void SpaceRun(Shaper shaper, Span<Letter> run)
    {
        Span<int> characters = stackalloc int[run.Length];
        Span<float> own = stackalloc float[run.Length], shaped = stackalloc float[run.Length];
        for (int i = 0; i < run.Length; i++)
            (characters[i], own[i]) = (run[i].Character, run[i].Glyph!.OwnAdvance);
        shaper.Shape(characters, own, shaped);
        for (int i = 0; i < run.Length; i++)
            run[i].Advance = run[i].Glyph!.AdvanceFor(shaped[i]) * run[i].Scale;
    }
}
