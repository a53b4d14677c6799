using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using HarfBuzzFont = HarfBuzzSharp.Font;

namespace Griddle.Engine.UI;

/// <summary>Shapes runs of one typeface with HarfBuzz, so that letters stand as the face spaces them: kerned.</summary>
sealed class Shaper
{
    // Each character is drawn on its own, so none may be joined into another's glyph.
    static readonly Feature[] SeparateGlyphs = [Feature.Parse("-liga"), Feature.Parse("-clig"), Feature.Parse("-dlig")];

    /// <summary>None for a face whose file cannot be read: its letters keep their own widths.</summary>
    readonly HarfBuzzFont? font;

    /// <summary>The face's own units, in which the shaper's positions come out exact.</summary>
    readonly int unitsPerEm;

    // Reused, so that a label whose text ticks every frame allocates nothing; the lock lets games on other threads share it.
    readonly Buffer buffer = new();

    public Shaper(SKTypeface face)
    {
        using var file = face.OpenStream(out int index);
        if (file is null)
            return;
        using var blob = file.ToHarfBuzzBlob();
        using var shape = new Face(blob, index);
        font = new HarfBuzzFont(shape);
        unitsPerEm = face.UnitsPerEm;
        font.SetScale(unitsPerEm, unitsPerEm);
        font.SetFunctionsOpenType();
    }

    /// <summary>
    /// The advance of each character of a run, in ems. Characters that the face still draws as one glyph share its advance
    /// in proportion to <paramref name="ownEms"/>, their widths alone.
    /// </summary>
    public void Shape(ReadOnlySpan<int> characters, ReadOnlySpan<float> ownEms, Span<float> advanceEms)
    {
        if (font is null)
        {
            ownEms.CopyTo(advanceEms);
            return;
        }
        Span<bool> starts = stackalloc bool[characters.Length];
        advanceEms.Clear();
        lock (buffer)
        {
            buffer.ClearContents();
            buffer.AddCodepoints(characters);
            buffer.GuessSegmentProperties();
            font.Shape(buffer, SeparateGlyphs);
            var infos = buffer.GetGlyphInfoSpan();
            var positions = buffer.GetGlyphPositionSpan();
            for (int i = 0; i < infos.Length; i++)
            {
                int cluster = (int)infos[i].Cluster;
                advanceEms[cluster] += (float)positions[i].XAdvance / unitsPerEm;
                starts[cluster] = true;
            }
        }
        ShareJoinedAdvances(starts, ownEms, advanceEms);
    }

    static void ShareJoinedAdvances(ReadOnlySpan<bool> starts, ReadOnlySpan<float> ownEms, Span<float> advanceEms)
    {
        for (int start = 0, end; start < starts.Length; start = end)
        {
            for (end = start + 1; end < starts.Length && !starts[end]; end++) { }
            if (end - start == 1) continue;

            float shaped = advanceEms[start], own = 0;
            foreach (float width in ownEms[start..end]) own += width;
            for (int i = start; i < end; i++)
                advanceEms[i] = own > 0 ? shaped * ownEms[i] / own : shaped / (end - start);
        }
    }
}
