namespace Griddle.Engine.UI;

/// <summary>One character or inline sprite of a label, with its style and, once laid out, its place.</summary>
struct Letter
{
    public int Character;
    public Glyph? Glyph;
    public Sprite? Sprite;

    /// <summary>Set inside a colour tag.</summary>
    public Color? Color;

    /// <summary>Set inside a link tag.</summary>
    public string? Link;

    /// <summary>Size relative to the label's font size.</summary>
    public float Scale;

    /// <summary>Width in the label's ems.</summary>
    public float Advance;

    /// <summary>The left end of its baseline, in the label's own space.</summary>
    public Vector2 Pen;
}
