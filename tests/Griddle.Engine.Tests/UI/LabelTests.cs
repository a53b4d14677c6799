/*
 * Checks how labels break, shrink, kern, embolden and style their text. Most tests put a label in
 * a box of known size and read either its own figures or the quads drawn for it, four vertices to
 * a letter. Skia and HarfBuzz serve as an independent measure: Shaped gives the width that the
 * font itself asks for, Measured the width that the label claims. ShownLines turns drawn positions
 * back into lines of text.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Griddle.Engine.Tests.UI;

public sealed class LabelTests : CanvasFixture
{
    const float FontSize = 40;

    /// <summary>How far the shaper of the test rounds its positions, at the size of 40: to 1/512 of an em, for each of six letters.</summary>
    const float ShaperRounding = 6 * FontSize / 512;
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("burger burger burger", 3)]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四五六七八。九十一", 4)]
    public void Lines_break_between_words_and_ideographs_but_not_before_a_full_stop(string text, int lines)
    {
        // At size 40 four ideographs take 160 of the 190 units and a fifth would not fit. The last
        // case has 12 characters, enough for three full lines, but the full stop may not open the
        // third, so a fourth is needed.
        var label = Element(190, 500).Add(new Label(text));

        Assert.Equal((lines, 40f, false), (label.LineCount, label.ShownFontSize, label.Overflows));
    }

    // Each line is given by its letters, spaces left out; the box holds four ideographs to a line at the full size of 40.
    [Theory]
    [InlineData("一二三ます。", "一二三|ます。", Align.Center)]
    [InlineData("一二三四～五六", "一二三|四～五六", Align.Center)]
    [InlineData("一二三四ゎ五六", "一二三|四ゎ五六", Align.Center)]
    [InlineData("一二三四］五六", "一二三|四］五六", Align.Center)]
    [InlineData("一二三［四五六", "一二三|［四五六", Align.Center)]
    [InlineData("一二三四五", "一二三|四五", Align.Center)]
    [InlineData("Tip: the can is full !", "Tip:|thecan|isfull!", Align.Center)]
    [InlineData("一二三四五六七ね。", "一二三|四五六|七ね。", Align.Left)]
    [InlineData("一二三四五六七よ。", "一二三|四五六|七よ。", Align.TopRight)]
    [InlineData("一二三四ょ五六七", "一二三|四ょ五|六七", Align.Left)]
    [InlineData("一二三四ー五六七", "一二三|四ー五|六七", Align.Left)]
    [InlineData("一二三四、五六七", "一二三|四、五|六七", Align.Left)]
    [InlineData("一二三四」五六七", "一二三|四」五|六七", Align.Left)]
    [InlineData("一二三「四五六七", "一二三|「四五|六七", Align.Left)]
    [InlineData("一二三四％五六七", "一二三|四％五|六七", Align.Left)]
    [InlineData("一二三クリック", "一二三|クリック", Align.Left)]
    [InlineData("クリックしてスタートよ", "クリック|して|スタート|よ", Align.Left)]
    [InlineData("クリックスタート", "クリック|スタート", Align.Left)]
    [InlineData("开张你的餐馆吧！", "开张你的|餐馆吧！", Align.Left)]
    [InlineData("Tip: the can is full !", "Tip:|thecan|isfull!", Align.Left)]
    [InlineData("一二デイよ。", "一二|デイよ。", Align.Left)]
    [InlineData("一二三四五六七八を。", "一二三四|五六七|八を。", Align.Left)]
    [InlineData("一二三四アイウを。", "一二三四|アイウを。", Align.Left)]
    public void Lines_keep_closing_marks_and_small_kana_with_what_they_follow_and_come_out_even(string text, string lines, Align alignment)
    {
        // Centred text is evened out: five ideographs become three and two, not four and one. Text
        // aligned left may end in a short line, as the lone よ shows, but still moves a letter down
        // when a mark would otherwise open the line.
        Element(190, 500).Add(new Label(text) { Alignment = alignment });

        Assert.Equal(lines, ShownLines(text));
    }

    [Fact]
    public void Letters_are_kerned_as_their_face_shapes_them_and_drawn_where_they_were_measured()
    {
        const string Word = "AVATAR";
        // The width of the word less that of its letters one by one leaves the kerning, which is
        // negative where letters move closer.
        float kerning = Shaped(Word) - Word.Sum(letter => Shaped(letter.ToString()));
        // A face without kerning would let the comparison below pass without testing anything.
        Assert.True(kerning < -1, $"The face kerns {Word} by only {kerning}.");
        Assert.Equal(kerning, Measured(Word) - Word.Sum(letter => Measured(letter.ToString())), ShaperRounding);

        Element(900, 100).Add(new Label(Word));
        var lefts = Draw().Vertices.Chunk(4).Select(quad => quad.Min(corner => corner.Position.X) / PixelsPerUnit).ToList();
        // Letters 0, 2 and 4 are all an A, so the gap between the edge of the quad and the start
        // of the letter is the same for each and cancels out.
        Assert.Equal(Measured("AVA") - Measured("A"), lefts[2] - lefts[0], .01f);
        Assert.Equal(Measured("ATA") - Measured("A"), lefts[4] - lefts[2], .01f);
    }

    [Fact]
    public void Ideographs_are_drawn_bold_though_their_face_has_no_bold_weight()
    {
        const char Ideograph = '开';
        var face = Font.Default.FaceFor(Ideograph)!;
        using var plain = new SKFont(face, FontSize);
        // The width of the bare outline, at the label's default size, to compare with the drawn
        // one.
        float outline = plain.GetGlyphPath(plain.GetGlyph(Ideograph)).TightBounds.Width;

        Element(900, 100).Add(new Label(Ideograph.ToString()));
        var corners = Draw().Vertices.Select(corner => corner.Position.X / PixelsPerUnit).ToList();

        // Growing every shape a little, as letters are, leaves an ideograph of a regular face thinner than 1/24 em wider.
        Assert.True(face.FontWeight < (int)SKFontStyleWeight.Bold, $"{face.FamilyName} has a bold weight.");
        // At size 40 the ideograph must come out between about 1.67 and 3.33 units wider than its
        // outline.
        Assert.InRange(corners.Max() - corners.Min() - outline, FontSize / 24, FontSize / 12);
    }

    [Fact]
    public void Text_shrinks_rather_than_cut_a_word_and_says_when_that_is_not_enough()
    {
        var label = Element(220, 200).Add(new Label("Cheeseburgers"));
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // The word is too wide at 40, so the size has to give way, as a single word offers no
        // place to break.
        Assert.InRange(label.ShownFontSize, 20, 39);

        label.Rect.Size = new(60, 200);
        Assert.True(label.Overflows);

        label.Text = "Go";
        // The size is worked out anew from the full 40, so an earlier shrinking does not stick.
        Assert.Equal((40f, false), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void Tags_style_the_text_and_anything_else_in_brackets_is_shown()
    {
        var dot = new Sprite("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4"/></svg>""");
        var label = Element(900, 100).Add(new Label("<color=#FF0000>a</color>b<sprite=0><sprite=7>") { Sprites = [dot] });
        // The letters a and b and the first sprite make three. There is no sprite 7, so its tag is
        // shown as its ten characters.
        Assert.Equal(3 + "<sprite=7>".Length, label.CharacterCount);

        label.VisibleCharacters = 2;
        // Only a and b are drawn, one quad each: the first in the red of its tag, the second in
        // white again once the tag is closed.
        Assert.Equal([new Color(1, 0, 0).Packed, Color.White.Packed], Draw().Vertices.Chunk(4).Select(quad => quad[0].Color));
    }

    /// <summary>The width of a text of the default size as HarfBuzz shapes it in the face that draws its letters.</summary>
    static float Shaped(string text)
    {
        // The face is chosen by the first letter, so the text must not be empty and its letters
        // should share one face.
        var face = Font.Default.FaceFor(text[0])!;
        using var shaper = new SKShaper(face);
        using var font = new SKFont(face, FontSize);
        return shaper.Shape(text, font).Width;
    }

    /// <summary>
    /// The label is never put in a scene, so no box limits its width.
    /// </summary>
    static float Measured(string text) => new Label(text) { FontSize = FontSize }.SizeNeeded().X;

    /// <summary>The drawn letters of a text, a bar wherever the next letter starts left of the one before, as a new line does.</summary>
    string ShownLines(string text)
    {
        var letters = text.Replace(" ", "");
        var lefts = Draw().Vertices.Chunk(4).Select(quad => quad.Min(corner => corner.Position.X)).ToList();
        // Spaces get no quad, so letters and quads pair up by index only once the spaces are taken
        // out. The check fails early if a letter is missing or drawn in more than one quad.
        Assert.Equal(letters.Length, lefts.Count);
        // A line is recognised only if it begins left of the last letter of the line above.
        return string.Concat(letters.Select((letter, i) => (i > 0 && lefts[i] < lefts[i - 1] ? "|" : "") + letter));
    }
}
