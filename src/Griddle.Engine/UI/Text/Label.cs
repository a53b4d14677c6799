namespace Griddle.Engine.UI;

/// <summary>Moves one corner of a letter, given the middle of that letter's baseline, in the label's own space.</summary>
public delegate Vector2 LetterWarp(Vector2 corner, Vector2 baselineMiddle);

/// <summary>Text, which may carry the tags of <see cref="RichText"/>. By default it wraps, is centred and shrinks to fit.</summary>
public sealed partial class Label : Visual
{
    readonly TextLayout layout;
    readonly RichText reader;
    bool isRead;
    Area? arrangedIn;
    (float Width, Vector2 Size)? measured;

    public Label() : this("") { }

    public Label(string text)
    {
        layout = new TextLayout(this);
        reader = new RichText(this, layout.Letters);
        Text = text;
    }

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.Default;

    public float FontSize { get; set => Change(ref field, MathF.Max(1, value)); } = 40;

    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public bool ShrinksToFit { get; set => Change(ref field, value); } = true;

    /// <summary>The share of <see cref="FontSize"/> below which it does not shrink.</summary>
    public float SmallestScale { get; set => Change(ref field, Math.Clamp(value, .05f, 1)); } = .5f;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.22f;

    /// <summary>Added to <see cref="LineHeight"/>, in hundredths of the font size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); }

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>What numbered sprite tags stand for.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Change(ref field, value); } = [];

    /// <summary>Letters beyond this many keep their place but do not show.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without the tags.</summary>
    public int CharacterCount => Read().Letters.Count;

    public int LineCount => Arranged().LineCount;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged().FontSize;

    /// <summary>What the text covers, in the label's own space.</summary>
    public Area TextArea => Arranged().Bounds;

    /// <summary>True when, shrunk as far as it may, the text still leaves the rectangle or has a word cut in two.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>The room that the text needs at full size, in lines no wider than <paramref name="width"/>.</summary>
    public Vector2 SizeNeeded(float width = float.MaxValue)
    {
        if (measured?.Width != width) (measured, arrangedIn) = ((width, Read().Measure(width)), null);
        return measured.Value.Size;
    }

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Rect.ScreenToLocal(screenPoint) is not { } point ? null : Arranged().Letters
        .Find(letter => new Area(letter.Pen, letter.Pen + new Vector2(letter.Advance, letter.Scale) * layout.FontSize).Contains(point)).Link;

    /// <summary>The middle of the gap before a letter, where a caret goes.</summary>
    internal Vector2 GapBefore(int letter) =>
        (letter < Arranged().Letters.Count ? layout.Letters[letter].Pen : layout.End)
        + new Vector2(0, TextLayout.MiddleEms * layout.FontSize);

    TextLayout Read()
    {
        if (!isRead) reader.Read(Text);
        isRead = true;
        return layout;
    }

    TextLayout Arranged()
    {
        if (arrangedIn != Rect.Area) Read().Arrange(Rect.Area);
        arrangedIn = Rect.Area;
        return layout;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        (setting, isRead, arrangedIn, measured) = (value, false, null, null);
    }
}
