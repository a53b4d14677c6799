using System.Runtime.InteropServices;

namespace Griddle.Engine.UI;

/// <summary>Breaks a label's letters into lines and places them.</summary>
sealed class TextLayout(Label label)
{
    /// <summary>The middle of capitals and ideographs above the baseline.</summary>
    public const float MiddleEms = .35f;

    const float ShrinkStep = .95f;
    const float Tolerance = .01f;

    /// <summary>How finely the width of evened lines is sought, in ems.</summary>
    const float EvenStepEms = .05f;

    readonly List<Line> lines = [];
    bool splitAWord;

    /// <summary>Lines that end inside a katakana word, which evening out must not add to.</summary>
    int breaksInWords;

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
            Overflows = Letters.Count > 0 && (splitAWord || size.X > room.Width + Tolerance || size.Y > room.Height + Tolerance);
            if (!Overflows || FontSize <= smallest) break;
        }
        if (!Overflows && label.Wraps && lines.Count > 1)
            size = EvenLines(size.X / FontSize) * FontSize;
        var corner = room.Min + (room.Size - size) * label.Alignment.Point();
        Bounds = Area.Between(corner, corner + size);
        PlaceLetters();
    }

    Vector2 BreakLines(float widthEms)
    {
        lines.Clear();
        splitAWord = false;
        breaksInWords = 0;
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
        var (count, inWords) = (lines.Count, breaksInWords);
        float narrow = 0, wide = widthEms;
        while (wide - narrow > EvenStepEms)
        {
            float middle = (narrow + wide) / 2;
            BreakLines(middle);
            if (lines.Count == count && !splitAWord && breaksInWords <= inWords) wide = middle;
            else narrow = middle;
        }
        return BreakLines(wide);
    }

    int EndOfLine(int start, float widthEms)
    {
        float width = 0;
        int lastBreak = start, lastBreakInAWord = start;
        for (int i = start; i < Letters.Count; i++)
        {
            int character = Letters[i].Character;
            if (character == '\n') return i + 1;
            if (i > start && LineBreaks.AllowedBetween(Letters[i - 1].Character, character))
            {
                if (LineBreaks.SplitsAWord(Letters[i - 1].Character, character)) lastBreakInAWord = i;
                else lastBreak = i;
            }
            width += Letters[i].Advance;
            if (width <= widthEms || character == ' ' || i == start) continue;
            if (lastBreak > start) return lastBreak;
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
