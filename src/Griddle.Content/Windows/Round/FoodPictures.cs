namespace Griddle.Content.Windows.Round;

/// <summary>
/// The pieces that the order bubbles' pictures of the dishes other than burgers are drawn with, and the pictures of the
/// ingredients that an order lists.
/// </summary>
public static class FoodPictures
{
    const string Ink = "#3A2219";
    const string Stroke = $"""stroke="{Ink}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round" """;

    public const string Plate = $"""<ellipse cx="100" cy="130" rx="94" ry="36" fill="#FFF3DC" {Stroke}/><ellipse cx="100" cy="126" rx="64" ry="20" fill="none" stroke="#C4CED6" stroke-width="4"/>""";

    const string SteakOutline = "M34 104Q24 72 62 64Q104 54 150 66Q182 80 166 112Q140 136 90 132Q46 130 34 104Z";

    /// <summary>
    /// A steak as its model is: a long slab with a rim of cream fat along its back, in four pieces where the knife cuts it;
    /// lighter and longer than a patty, which is a round dark disc. Cooked, it is seared red-brown under a crosshatch; raw, it
    /// is red, streaked with fat.
    /// </summary>
    static string Sirloin(string meat, string marks) => $"""
        <clipPath id="meat"><path d="{SteakOutline}"/></clipPath>
        <path d="M28 98Q20 60 62 50Q106 38 152 52Q188 68 172 102" fill="#FFF3DC" {Stroke}/>
        <path d="{SteakOutline}" fill="{meat}"/>
        <g clip-path="url(#meat)">{marks}</g>
        <path d="{SteakOutline}" fill="none" {Stroke}/>
        <path d="M68 64Q62 96 70 130M102 58Q96 96 104 132M136 62Q130 96 136 126" fill="none" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/>
        <path d="M44 92Q44 78 58 74" fill="none" stroke="#FFF3DC" stroke-width="6" stroke-linecap="round" opacity=".6"/>
        """;

    /// <summary>Parallel lines across the steak, <paramref name="gap"/> apart, leaning by <paramref name="lean"/> over its height.</summary>
    // Written invariantly: a system whose minus sign is not a hyphen would break the path at its first line.
    static string Lines(string colour, int width, int gap, int lean) => $"""<path d="{string.Concat(Enumerable.Range(0, 240 / gap)
        .Select(i => FormattableString.Invariant($"M{i * gap - 20} 140L{i * gap - 20 + lean} 40")))}" stroke="{colour}" stroke-width="{width}" stroke-linecap="round"/>""";

    public static string CookedSteak => Sirloin("#A4502F", Lines(Ink, 5, 26, 50) + Lines(Ink, 5, 26, -50));

    public static string RawSteak => Sirloin("#E8503A", Lines("#FFC9B8", 4, 30, 40));

    public const string Drumstick = $"""
        <path d="M96 82L136 40" stroke="{Ink}" stroke-width="20" stroke-linecap="round"/><path d="M96 82L136 40" stroke="#FFF3DC" stroke-width="10" stroke-linecap="round"/>
        <circle cx="140" cy="34" r="10" fill="#FFF3DC" {Stroke}/><circle cx="148" cy="44" r="10" fill="#FFF3DC" {Stroke}/>
        <path d="M44 100Q30 60 70 56Q108 54 106 92Q100 126 64 124Q50 120 44 100Z" fill="#F7B733" {Stroke}/>
        <path d="M56 80Q62 70 74 68" fill="none" stroke="#FFF3DC" stroke-width="6" stroke-linecap="round"/>
        """;

    public const string FriesBox = $"""
        <g {Stroke} fill="#F7B733"><rect x="58" y="20" width="18" height="90" rx="5"/><rect x="80" y="10" width="18" height="100" rx="5"/>
        <rect x="102" y="16" width="18" height="94" rx="5"/><rect x="124" y="24" width="18" height="86" rx="5"/><rect x="70" y="30" width="18" height="80" rx="5"/><rect x="114" y="34" width="18" height="76" rx="5"/></g>
        <path d="M44 70H156L144 160H56Z" fill="#E8503A" {Stroke}/><path d="M70 100Q100 120 130 100" fill="none" stroke="#FFF3DC" stroke-width="8" stroke-linecap="round"/>
        """;

    public const string SaladBowl = $"""
        <g {Stroke}><circle cx="64" cy="80" r="26" fill="#7CC242"/><circle cx="100" cy="68" r="28" fill="#7CC242"/><circle cx="136" cy="80" r="26" fill="#7CC242"/>
        <circle cx="84" cy="84" r="14" fill="#E8503A"/><circle cx="122" cy="88" r="12" fill="#E8503A"/><circle cx="104" cy="92" r="10" fill="#F7B733"/></g>
        <path d="M20 92H180Q176 160 100 162Q24 160 20 92Z" fill="#2FA59A" {Stroke}/><path d="M40 108Q60 140 96 144" fill="none" stroke="#5FD6C4" stroke-width="8" stroke-linecap="round"/>
        """;

    /// <summary>The salad bowl with nothing in it, as the how-to-play book shows it.</summary>
    public const string EmptyBowl = $"""
        <ellipse cx="100" cy="94" rx="78" ry="16" fill="#1E7A72" {Stroke}/>
        <path d="M20 92H180Q176 160 100 162Q24 160 20 92Z" fill="#2FA59A" {Stroke}/><path d="M40 108Q60 140 96 144" fill="none" stroke="#5FD6C4" stroke-width="8" stroke-linecap="round"/>
        """;

    public const string ColaCup = $"""
        <path d="M116 6L104 44" stroke="{Ink}" stroke-width="14" stroke-linecap="round"/><path d="M116 6L104 44" stroke="#2FA59A" stroke-width="6" stroke-linecap="round"/>
        <path d="M52 40H148L136 172H64Z" fill="#FFF3DC" {Stroke}/>
        <path d="M57 72H143L140 104H60Z" fill="#E8503A"/><path d="M61 122H139L137 148H63Z" fill="#E8503A"/>
        <rect x="46" y="30" width="108" height="18" rx="8" fill="#E8503A" {Stroke}/>
        """;

    public static readonly string Ice = Cube(30, 56) + Cube(96, 50) + Cube(60, 100);

    static string Cube(int x, int y) => $"""<rect x="{x}" y="{y}" width="56" height="56" rx="12" fill="#9AD8F2" {Stroke}/><path d="M{x + 12} {y + 16}Q{x + 14} {y + 10} {x + 22} {y + 10}" fill="none" stroke="#FFF" stroke-width="5" stroke-linecap="round"/>""";

    /// <summary>Two cubes of ice floating at the top of a cup of cola.</summary>
    public static readonly string FloatingIce = $"""<g transform="translate(40 -10) scale(.7)">{Cube(30, 56) + Cube(90, 64)}</g>""";

    public static string Grains(string colour) => string.Concat(new[] { (70, 70), (104, 58), (132, 76), (90, 90), (120, 100), (60, 100) }
        .Select(p => $"""<circle cx="{p.Item1}" cy="{p.Item2}" r="6" fill="{colour}" stroke="{Ink}" stroke-width="2.5"/>"""));

    /// <summary>A shaker that marks a seasoned dish, in the corner: white for salt, red for paprika.</summary>
    public static string Shaker(string colour, int x = 150, int y = 100, float scale = .55f) =>
        // Written invariantly: a system that writes .55 as "0,55" would read scale(0,55) and squash the shaker to no width.
        FormattableString.Invariant($"""<g transform="translate({x} {y}) scale({scale})"><path d="M10 40Q10 20 40 20Q70 20 70 40V110Q70 124 40 124Q10 124 10 110Z" fill="{colour}" {Stroke}/><path d="M20 48V100" stroke="#FFF" stroke-width="7" stroke-linecap="round" opacity=".8"/><path d="M12 66H68V88H12Z" fill="#9AD8F2" opacity=".55"/><path d="M16 30Q40 -6 64 30Z" fill="#C4CED6" {Stroke}/><g fill="{Ink}"><circle cx="32" cy="18" r="2.5"/><circle cx="40" cy="13" r="2.5"/><circle cx="48" cy="18" r="2.5"/></g></g>""");

    /// <summary>
    /// A plump squeeze bottle with a shine down its side, a label, and a cap of its own above: the two sauces differ in body,
    /// cap and label at once, so that even at a list's size the ketchup is never taken for the white sauce.
    /// </summary>
    static string Bottle(string body, string cap, string label) => $"""
        <path d="M58 74Q58 50 100 50Q142 50 142 74V166Q142 180 100 180Q58 180 58 166Z" fill="{body}" {Stroke}/>{cap}
        <path d="M72 78V162" stroke="#FFF" stroke-width="9" stroke-linecap="round" opacity=".7"/>{label}
        """;

    /// <summary>Ketchup: a red bottle under a green pointed nozzle like a tomato's stalk, a tomato on its cream label.</summary>
    public static string KetchupBottle => Bottle("#E0402E",
        $"""<path d="M90 46L96 10H104L110 46Z" fill="#7CC242" {Stroke}/><path d="M70 54Q80 34 100 44Q120 34 130 54Z" fill="#7CC242" {Stroke}/>""",
        $"""<rect x="76" y="92" width="56" height="56" rx="12" fill="#FFF3DC" {Stroke}/><circle cx="104" cy="124" r="16" fill="#E0402E" stroke="{Ink}" stroke-width="4"/><path d="M96 108L104 114L112 108" fill="none" stroke="#7CC242" stroke-width="5" stroke-linecap="round"/>""");

    /// <summary>White sauce: a cream bottle under a wide teal flip-top, a white drop on its teal label.</summary>
    public static string DressingBottle => Bottle("#FFF3DC",
        $"""<rect x="66" y="24" width="68" height="32" rx="10" fill="#2FA59A" {Stroke}/><rect x="92" y="10" width="16" height="18" rx="5" fill="#2FA59A" {Stroke}/>""",
        $"""<rect x="76" y="92" width="56" height="56" rx="12" fill="#2FA59A" {Stroke}/><path d="M104 102Q118 122 116 130Q112 142 104 142Q96 142 92 130Q90 122 104 102Z" fill="#FFFFFF" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>""");

    /// <summary>A raw potato: a lumpy oval with three eyes.</summary>
    public const string RawPotato = $"""<path d="M40 100Q30 50 90 46Q160 40 166 96Q168 140 100 144Q46 146 40 100Z" fill="#E3A253" {Stroke}/><circle cx="80" cy="80" r="4" fill="{Ink}"/><circle cx="120" cy="100" r="4" fill="{Ink}"/><circle cx="140" cy="74" r="4" fill="{Ink}"/>""";

    public static string Dollops(int count, string colour) => string.Concat(Enumerable.Range(0, count)
        .Select(i => $"""<path d="M{70 + i * 44} 64Q{80 + i * 44} 44 {90 + i * 44} 64Q{100 + i * 44} 76 {80 + i * 44} 78Q{60 + i * 44} 76 {70 + i * 44} 64Z" fill="{colour}" {Stroke}/>"""));

    public static string ThreeDrumsticks => $"""<g transform="translate(-30 18) scale(.8)">{Drumstick}</g><g transform="translate(52 24) scale(.8)">{Drumstick}</g><g transform="translate(10 -12) scale(.8)">{Drumstick}</g>""";

    /// <summary>
    /// A dish is drawn a little larger than a burger's layers, so that alone it fills most of a bubble, and beside a list it
    /// still keeps inside the bubble's edge.
    /// </summary>
    const float DishScale = 2;

    public static string Pic(string body, int height = 180) => FoodIcons.Svg(200, height, body, DishScale);
}
