namespace Griddle.Content;

/// <summary>The diner's paints. Surfaces use lighter mixes of them; things that can be picked up use them neat.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Tomato = Color.Hex(0xE8503A);
    public static readonly Color Mustard = Color.Hex(0xF7B733);
    public static readonly Color Teal = Color.Hex(0x2FA59A);
    public static readonly Color Lettuce = Color.Hex(0x7CC242);
    public static readonly Color Bun = Color.Hex(0xE3A253);
    public static readonly Color Patty = Color.Hex(0x6B3A22);
    public static readonly Color Wood = Color.Hex(0xB9773F);
    public static readonly Color Steel = Color.Hex(0xC4CED6);
    public static readonly Color Sky = Color.Hex(0x9AD8F2);
    public static readonly Color Shadow = Color.Hex(0x5B4B7A);
    public static readonly Color Ink = Color.Hex(0x3A2219);

    public static readonly Color White = Color.Hex(0xFFFCF4);
    public static readonly Color Glass = Color.Hex(0xD9F1F7);
    public static readonly Color Iron = Color.Hex(0x4A4658);
    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Pink = Color.Hex(0xF4A0A0);

    /// <summary>Mixed with warm white.</summary>
    public static Color Lighter(this Color color, float amount) => Color.Mix(color, White, amount);

    /// <summary>Mixed with a deep plum, which keeps it from going grey.</summary>
    public static Color Darker(this Color color, float amount) => Color.Mix(color, Color.Hex(0x32202E), amount);
}
