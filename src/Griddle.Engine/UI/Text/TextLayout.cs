using System.Runtime.InteropServices;

namespace Griddle.Engine.UI;

/// <summary>Breaks a label's letters into lines and places them.</summary>
sealed class TextLayout(Label label)
{
    /// <summary>The middle of capitals and ideographs above the baseline.</summary>
    public const float MiddleEms = .35f;

    const float ShrinkStep = .95f;

    /// <summary>The least share of its size that a text shrinks to only to keep a word or a last character with its line.</summary>
    const float SmallestToKeepTogether = .85f;
    const float Tolerance = .01f;

    /// <summary>How finely the width of evened lines is sought, in ems.</summary>
    const float EvenStepEms = .05f;

    readonly List<Line> lines = [];
    bool splitAWord;

    /// <summary>Lines that end inside a katakana word, which evening out must not add to.</summary>
    int breaksInWords;

    /// <summary>
    /// Lines that end between a word and its particle or before a paragraph's lone last character, which evening out must
    /// not add to either.
    /// </summary>
    int weakBreaks;

    public List<Letter> Letters { get; } = [];
    public float FontSize { get; private set; }
    public Area Bounds { get; private set; }
    public bool Overflows { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>The pen after the last letter.</summary>
    public Vector2 End { get; private set; }

    float LinePitchEms => label.LineHeight + label.LineSpacing / 100;

    /// <summary>The room that the text needs at full size in lines no wider than <paramref name="width"/>.</summary>
    public Vector2 Measure(float width) => BreakLines(width / label.FontSize) * label.FontSize;

    public void Arrange(Area room)
    {
        float smallest = label.FontSize * (label.ShrinksToFit ? label.SmallestScale : 1);
        Vector2 size;
        for (FontSize = label.FontSize; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            size = BreakLines(room.Width / FontSize) * FontSize;
            Overflows = Letters.Count > 0 && !Fits(size, room);
            if (!Overflows || FontSize <= smallest) break;
        }
        if (!Overflows && weakBreaks > 0)
            size = KeepTogether(room, MathF.Max(smallest, label.FontSize * SmallestToKeepTogether)) ?? BreakLines(room.Width / FontSize) * FontSize;
        if (!Overflows && label.Wraps && lines.Count > 1)
            size = EvenLines(size.X / FontSize) * FontSize;
        var corner = room.Min + (room.Size - size) * label.Alignment.Point();
        Bounds = Area.Between(corner, corner + size);
        PlaceLetters();
    }

    bool Fits(Vector2 size, Area room) => !splitAWord && size.X <= room.Width + Tolerance && size.Y <= room.Height + Tolerance;

    /// <summary>
    /// Shrinks a little further, when that is enough, to join a katakana word to its particle or a paragraph's last
    /// character to its line: a narrow box would leave "ドレッシング|を。". Shrinking may only join lines, never move a
    /// break, which could part a word that was whole. The size stays as it was when nothing helps.
    /// </summary>
    Vector2? KeepTogether(Area room, float smallest)
    {
        var starts = lines.Select(line => line.Start).ToHashSet();
        int inWords = breaksInWords;
        for (float size = FontSize * ShrinkStep; size >= smallest; size *= ShrinkStep)
        {
            var needed = BreakLines(room.Width / size) * size;
            if (weakBreaks == 0 && breaksInWords <= inWords && Fits(needed, room) && lines.All(line => starts.Contains(line.Start)))
            {
                FontSize = size;
                return needed;
            }
        }
        return null;
    }

    Vector2 BreakLines(float widthEms)
    {
        lines.Clear();
        splitAWord = false;
        breaksInWords = 0;
        weakBreaks = 0;
        int start = 0;
        while (start < Letters.Count)
        {
            int end = EndOfLine(start, label.Wraps ? widthEms + Tolerance / label.FontSize : float.MaxValue);
            lines.Add(MeasureLine(start, end));
            start = end;
        }

        var size = Vector2.Zero;
        foreach (var line in lines) size = new(MathF.Max(size.X, line.Width), size.Y + line.Scale * LinePitchEms);
        return lines.Count == 0 ? size : size with { Y = size.Y - lines[^1].Scale * (LinePitchEms - 1) };
    }

    /// <summary>
    /// Narrows text that wraps to the least width that keeps its number of lines, so that its last line is not left with
    /// a word or two, nor a Japanese sentence with its final syllable and full stop, whichever side it is aligned to.
    /// </summary>
    Vector2 EvenLines(float widthEms)
    {
        var (count, inWords, weak) = (lines.Count, breaksInWords, weakBreaks);
        float narrow = 0, wide = widthEms;
        while (wide - narrow > EvenStepEms)
        {
            float middle = (narrow + wide) / 2;
            BreakLines(middle);
            if (lines.Count == count && !splitAWord && breaksInWords <= inWords && weakBreaks <= weak) wide = middle;
            else narrow = middle;
        }
        return BreakLines(wide);
    }

    int EndOfLine(int start, float widthEms)
    {
        float width = 0;
        int lastBreak = start, lastWeakBreak = start, lastBreakInAWord = start;
        for (int i = start; i < Letters.Count; i++)
        {
            int character = Letters[i].Character;
            if (character == '\n') return i + 1;
            if (i > start && LineBreaks.AllowedBetween(Letters[i - 1].Character, character))
            {
                if (LineBreaks.SplitsAWord(Letters[i - 1].Character, character)) lastBreakInAWord = i;
                else if (IsWeakBreak(i)) lastWeakBreak = i;
                else lastBreak = i;
            }
            width += Letters[i].Advance;
            if (width <= widthEms || character == ' ' || i == start) continue;
            if (lastBreak > start) return lastBreak;
            if (lastWeakBreak > start)
            {
                weakBreaks++;
                return lastWeakBreak;
            }
            if (lastBreakInAWord > start)
            {
                breaksInWords++;
                return lastBreakInAWord;
            }
            splitAWord = true;
            return i;
        }
        return Letters.Count;
    }

    /// <summary>The break before letter <paramref name="at"/> parts a katakana word from its particle or leaves a lone character.</summary>
    bool IsWeakBreak(int at) => LineBreaks.PartsAParticle(Letters[at - 1].Character, Letters[at].Character) || LeavesALoneCharacter(at);

    /// <summary>
    /// The break leaves the rest of its paragraph a single character with its closing marks, such as "を。", on a line of its
    /// own. Breaks at spaces part whole words and are left to the evening out.
    /// </summary>
    bool LeavesALoneCharacter(int at)
    {
        if (Letters[at - 1].Character == ' ')
            return false;
        int alone = 0;
        for (int i = at; i < Letters.Count && Letters[i].Character != '\n'; i++)
            if (LineBreaks.CountsAlone(Letters[i].Character) && ++alone > 1)
                return false;
        return true;
    }

    Line MeasureLine(int start, int end)
    {
        float pen = 0, width = 0, scale = 0;
        for (int i = start; i < end; i++)
        {
            pen += Letters[i].Advance;
            scale = MathF.Max(scale, Letters[i].Scale);
            if (Letters[i].Character is not (' ' or '\n')) width = pen;
        }
        return new Line(start, end, width, scale);
    }

    void PlaceLetters()
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        float top = Bounds.Max.Y;
        var pen = new Vector2(Bounds.Min.X, top - (label.Alignment.Point().Y - .5f + MiddleEms) * FontSize);
        foreach (var line in lines)
        {
            float indent = (Bounds.Width - line.Width * FontSize) * label.Alignment.Point().X;
            pen = new Vector2(Bounds.Min.X + indent, top - (.5f + MiddleEms) * line.Scale * FontSize);
            foreach (ref var letter in letters[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance * FontSize;
            }
            top -= line.Scale * LinePitchEms * FontSize;
        }
        End = pen;
    }

    readonly record struct Line(int Start, int End, float Width, float Scale);
}
