namespace Griddle.Engine.Tests.UI;

public sealed class LabelTests : CanvasFixture
{
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("burger burger burger", 3)]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四五六七八。九十一", 4)]
    public void Lines_break_between_words_and_ideographs_but_not_before_a_full_stop(string text, int lines)
    {
        var label = Element(190, 500).Add(new Label(text));

        Assert.Equal((lines, 40f, false), (label.LineCount, label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void Text_shrinks_rather_than_cut_a_word_and_says_when_that_is_not_enough()
    {
        var label = Element(220, 200).Add(new Label("Cheeseburgers"));
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.ShownFontSize, 20, 39);

        label.Rect.Size = new(60, 200);
        Assert.True(label.Overflows);

        label.Text = "Go";
        Assert.Equal((40f, false), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void Tags_style_the_text_and_anything_else_in_brackets_is_shown()
    {
        var dot = new Sprite("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4"/></svg>""");
        var label = Element(900, 100).Add(new Label("<color=#FF0000>a</color>b<sprite=0><sprite=7>") { Sprites = [dot] });
        Assert.Equal(3 + "<sprite=7>".Length, label.CharacterCount);

        label.VisibleCharacters = 2;
        Assert.Equal([new Color(1, 0, 0).Packed, Color.White.Packed], Draw().Vertices.Chunk(4).Select(quad => quad[0].Color));
    }
}
