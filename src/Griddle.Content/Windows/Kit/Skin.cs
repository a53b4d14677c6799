/*
 * Draws the kit's buttons, discs, ribbons, bars and numerals as SVG text and keeps the sprites in
 * static fields. InEveryTone runs a shape's method over the five paints once, and the lookup
 * methods then only index the result by tone. Static fields are set from the top down, so Ink and
 * Paints must stay above the fields built from them.
 */
namespace Griddle.Content.Windows.Kit;

/// <summary>The kit's sprites that come in every <see cref="Tone"/>, and its digits.</summary>
public static class Skin
{
    /// <summary>
    /// Moved below the sprites, this would still be null while they are drawn and would leave their
    /// ink fills empty.
    /// </summary>
    static readonly string Ink = Palette.Ink.ToHex();

    /// <summary>
    /// Follows the order of Tone, whose number is the index: Teal is 2 and finds the third paint. A
    /// new tone without a paint would send its lookup past the end of the array.
    /// </summary>
    static readonly Paint[] Paints =
    [
        new(Light: "#A9E35A", Face: "#6DBB36", Lip: "#428A2C"),
        new(Light: "#FFDC62", Face: "#F7AC28", Lip: "#CC7A14"),
        new(Light: "#5FD6C4", Face: "#2AA398", Lip: "#1B7378"),
        new(Light: "#FA8062", Face: "#E44A36", Lip: "#A92E2E"),
        new(Light: "#D5D0D8", Face: "#ABA4B5", Lip: "#7D7590"),
    ];

    static readonly Sprite[] Buttons = InEveryTone(ButtonSvg), Discs = InEveryTone(DiscSvg);
    static readonly Sprite[] Ribbons = InEveryTone(RibbonSvg), Bars = InEveryTone(BarSvg);

    /// <summary>
    /// Centre lines on DigitSvg's canvas of 76 by 106. The ink reaches 14.5 units beyond a line, so
    /// x 60 in the 4 comes to 74.5, just inside the edge.
    /// </summary>
    static readonly string[] DigitStrokes =
    [
        "M38 22Q19 22 19 51T38 80Q57 80 57 51T38 22Z",
        "M25 34L42 22V80",
        "M21 35Q25 22 38 22Q55 22 55 38Q55 50 21 80H57",
        "M22 27Q28 22 37 22Q53 22 53 36Q53 49 36 49Q56 49 56 64Q56 80 37 80Q27 80 20 74",
        "M49 80V22L17 64H60",
        "M54 22H26L23 48Q56 40 56 62Q56 80 37 80Q27 80 20 74",
        "M51 23Q19 19 19 58Q19 80 38 80Q57 80 57 63Q57 47 39 47Q26 47 20 58",
        "M20 22H57L32 80",
        "M38 49Q22 48 22 35Q22 22 38 22T54 35Q54 48 38 49Q19 50 19 65Q19 80 38 80T57 65Q57 50 38 49Z",
        "M25 79Q57 83 57 44Q57 22 38 22Q19 22 19 39Q19 55 37 55Q50 55 56 44",
        "M22 54H54",
    ];

    /// <summary>Golden numerals for sprite tags: 0 to 9, then the minus sign.</summary>
    public static IReadOnlyList<Sprite> Digits { get; } = [.. DigitStrokes.Select(stroke => new Sprite(DigitSvg(stroke)))];

    public static Sprite Button(Tone tone) => Buttons[(int)tone];

    public static Sprite Disc(Tone tone) => Discs[(int)tone];

    public static Sprite Ribbon(Tone tone) => Ribbons[(int)tone];

    public static Sprite Bar(Tone tone) => Bars[(int)tone];

    static Sprite[] InEveryTone(Func<Paint, string> svg) =>
        [.. Paints.Select((paint, tone) => new Sprite(svg(paint), $"{(Tone)tone}"))];

    /// <summary>
    /// The attributes land on the root element, from which the body inherits drawing settings such
    /// as DigitSvg's line caps. Bodies refer to the gradient as url(#face), so its id must stay.
    /// </summary>
    static string Svg(int width, int height, string attributes, Paint paint, string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {attributes}>
          <linearGradient id="face" x2="0" y2="1">
            <stop stop-color="{paint.Light}"/><stop offset=".85" stop-color="{paint.Face}"/>
          </linearGradient>
          {body}
        </svg>
        """;

    /// <summary>
    /// Layers run from back to front. The face is 94 high on a lip of 108, which leaves 14 units of
    /// lip below it. The slice keeps 66 units at both ends, so curves must stay out of the middle
    /// 28.
    /// </summary>
    static string ButtonSvg(Paint paint) => Svg(160, 140, """data-slice="66 0 66 0" data-bleed="10" """, paint, $"""
        <rect x="10" y="18" width="140" height="120" rx="38" fill="#5A2410" opacity=".25"/>
        <rect x="10" y="10" width="140" height="120" rx="38" fill="{Ink}"/>
        <rect x="16" y="16" width="128" height="108" rx="32" fill="{paint.Lip}"/>
        <rect x="16" y="16" width="128" height="94" rx="32" fill="url(#face)"/>
        <path d="M23 49Q23 22 50 22H110Q137 22 137 49Q137 60 124 60H36Q23 60 23 49Z" fill="#FFF" opacity=".22"/>
        <path d="M30 43Q32 31 45 29" fill="none" stroke="#FFF" stroke-width="7" stroke-linecap="round" opacity=".85"/>
        """);

    /// <summary>
    /// The face ends at 64.5 + 47.5 = 112 and the lip at 123, which shows 11 units of lip.
    /// </summary>
    static string DiscSvg(Paint paint) => Svg(140, 140, """data-bleed="10" """, paint, $"""
        <circle cx="70" cy="77" r="60" fill="#5A2410" opacity=".25"/>
        <circle cx="70" cy="70" r="60" fill="{Ink}"/>
        <circle cx="70" cy="70" r="53" fill="{paint.Lip}"/>
        <ellipse cx="70" cy="64.5" rx="51" ry="47.5" fill="url(#face)"/>
        <path d="M26 58Q32 23 70 23T114 58Q70 68 26 58Z" fill="#FFF" opacity=".22"/>
        <path d="M33 47Q38 35 50 30" fill="none" stroke="#FFF" stroke-width="7" stroke-linecap="round" opacity=".85"/>
        """);

    /// <summary>
    /// Tails and folds come first because the board must cover their inner ends. Of the shadow,
    /// only the 10 units below the board remain visible.
    /// </summary>
    static string RibbonSvg(Paint paint) => Svg(340, 160, """data-slice="150 0 150 0" data-bleed="10" """, paint, $"""
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
          <path d="M112 50H15L42 97L15 145H112ZM228 50H325L298 97L325 145H228Z" fill="{paint.Lip}"/>
          <path d="M76 118L112 145V118ZM264 118L228 145V118Z" fill="{Ink}"/>
        </g>
        <rect x="116" y="110" width="108" height="28" fill="#8A4510" opacity=".25"/>
        <rect x="66" y="10" width="208" height="118" rx="22" fill="{Ink}"/>
        <rect x="73" y="17" width="194" height="104" rx="15" fill="{paint.Lip}"/>
        <rect x="73" y="17" width="194" height="94" rx="15" fill="url(#face)"/>
        <path d="M88 27H252" stroke="#FFF" stroke-width="6" stroke-linecap="round" opacity=".4"/>
        """);

    static string BarSvg(Paint paint) => Svg(56, 40, """data-slice="22 0 22 0" """, paint, $"""
        <rect width="56" height="40" rx="20" fill="{paint.Lip}"/>
        <rect width="56" height="35" rx="17.5" fill="url(#face)"/>
        <path d="M15 10H41" stroke="#FFF" stroke-width="6" stroke-linecap="round" opacity=".5"/>
        """);

    /// <summary>
    /// The ink copy shifted down thickens the lower outline. Ink 29 wide under gold 14 wide leaves
    /// 7.5 on either side. The root's fill of none keeps loops such as 0 and 8 hollow.
    /// </summary>
    static string DigitSvg(string stroke) => Svg(76, 106,
        """data-bleed="4" fill="none" stroke-linecap="round" stroke-linejoin="round" """, Paints[(int)Tone.Mustard], $"""
        <path d="{stroke}" stroke="{Ink}" stroke-width="29" transform="translate(0 5)"/>
        <path d="{stroke}" stroke="{Ink}" stroke-width="29"/>
        <path d="{stroke}" stroke="#F2A51F" stroke-width="16" transform="translate(0 2)"/>
        <path d="{stroke}" stroke="#FFDC62" stroke-width="14" transform="translate(0 -1)"/>
        """);

    sealed record Paint(string Light, string Face, string Lip);
}
