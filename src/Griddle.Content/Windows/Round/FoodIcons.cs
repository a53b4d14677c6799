using Griddle.Content.Dishes;

namespace Griddle.Content.Windows.Round;

/// <summary>
/// The pictures of dishes and ingredients in the order bubbles, drawn like their models: a burger is its layers stacked,
/// and each variant shows what it adds — cheese, sauce, grains of salt, flakes of paprika, ice.
/// </summary>
static class FoodIcons
{
    const string Ink = "#3A2219";
    const int LayerWidth = 200;

    // The bubbles show a picture at its own size: a dish fills most of a bubble's half, and a burger stack's layers,
    // spaced 50 apart, overlap a little.
    const float PictureScale = 1.8f, LayerScale = 1.25f;

    /// <summary>A burger layer: its height, how far the next layer sinks into it, and its drawing at the origin.</summary>
    sealed record Layer(int Height, int Overlap, string Body);

    static readonly Dictionary<string, Layer> Layers = new()
    {
        ["jcsc_downbread"] = new(46, 12, $"""<path d="M8 6H192Q196 40 150 42H50Q4 40 8 6Z" fill="#E3A253" stroke="{Ink}" stroke-width="6"/>"""),
        ["jcsc_upbread"] = new(96, 0, $"""
            <path d="M6 88Q4 6 100 4Q196 6 194 88Z" fill="#E3A253" stroke="{Ink}" stroke-width="6" stroke-linejoin="round"/>
            <path d="M30 40Q50 16 90 14" fill="none" stroke="#FFF3DC" stroke-width="8" stroke-linecap="round" opacity=".7"/>
            <g fill="#FFF3DC" stroke="{Ink}" stroke-width="2"><ellipse cx="70" cy="44" rx="7" ry="4"/><ellipse cx="110" cy="32" rx="7" ry="4"/>
            <ellipse cx="140" cy="52" rx="7" ry="4"/><ellipse cx="96" cy="62" rx="7" ry="4"/><ellipse cx="52" cy="68" rx="7" ry="4"/></g>
            """),
        ["jcsc_meat"] = new(40, 14, $"""
            <rect x="10" y="4" width="180" height="32" rx="16" fill="#6B3A22" stroke="{Ink}" stroke-width="6"/>
            <path d="M40 14L56 26M80 12L96 26M120 12L136 26M160 14L172 24" stroke="#3A2219" stroke-width="5" stroke-linecap="round"/>
            """),
        ["jcsc_lettuce"] = new(30, 16, $"""<path d="M2 14Q20 -2 36 14T70 14T104 14T138 14T172 14T198 14Q200 28 180 26Q150 34 100 28Q50 34 20 26Q0 28 2 14Z" fill="#7CC242" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>"""),
        ["twl_cheese_flakes"] = new(34, 20, $"""<path d="M6 6H194L180 14L170 30L156 14H60L44 32L34 14Z" fill="#F7B733" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>"""),
        ["twl_salad_inhamburg"] = new(26, 18, $"""<path d="M14 8Q100 -4 186 8Q180 20 150 16Q140 26 126 16Q100 20 80 16Q66 28 56 16Q28 20 14 8Z" fill="#FFF3DC" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>"""),
        ["twl_tomato_inhamburg"] = new(26, 18, $"""<path d="M14 8Q100 -4 186 8Q180 20 150 16Q140 26 126 16Q100 20 80 16Q66 28 56 16Q28 20 14 8Z" fill="#E8503A" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>"""),
        ["cj_plate"] = new(30, 20, $"""<ellipse cx="100" cy="15" rx="94" ry="12" fill="#FFF3DC" stroke="{Ink}" stroke-width="5"/>"""),
    };

    /// <summary>The letters that name a burger's fillings.</summary>
    static readonly Dictionary<char, string> LayerLetters = new()
    {
        ['l'] = "jcsc_lettuce",
        ['m'] = "jcsc_meat",
        ['c'] = "twl_cheese_flakes",
        ['s'] = "twl_salad_inhamburg",
        ['t'] = "twl_tomato_inhamburg",
    };

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, layer) in Layers)
            Add(catalog, name, Svg(LayerWidth, layer.Height, layer.Body, LayerScale));
        foreach (var dish in DishShelf.All)
            Add(catalog, dish.Name, dish.Bubble);
        foreach (var (name, svg) in FoodPictures.Ingredients)
            Add(catalog, name, svg);
    }

    static void Add(AssetCatalog catalog, string name, string svg) =>
        catalog.Add(AIManager.FoodTextureFolder + name, () => new Sprite(svg, name));

    /// <summary>
    /// A bun, the fillings bottom up, and the top bun, drawn as one picture. The fillings are letters: l lettuce, m meat,
    /// c cheese, s salad dressing, t ketchup.
    /// </summary>
    public static string BurgerStack(string fillings)
    {
        var stack = new[] { "jcsc_downbread" }.Concat(fillings.Select(letter => LayerLetters[letter])).Append("jcsc_upbread")
            .Select(name => Layers[name]).ToList();
        int height = stack.Sum(layer => layer.Height - layer.Overlap) + stack[^1].Overlap + 8;
        var parts = new List<string>();
        int bottom = height - 4;
        foreach (var layer in stack)
        {
            parts.Add($"""<g transform="translate(0 {bottom - layer.Height})">{layer.Body}</g>""");
            bottom -= layer.Height - layer.Overlap;
        }

        // Drawn from the bottom up, so that each layer lies over the one below it.
        return Svg(LayerWidth, height, string.Concat(parts));
    }

    /// <summary>A picture drawn on a grid of <paramref name="width"/> by <paramref name="height"/>, shown that many times larger.</summary>
    public static string Svg(int width, int height, string body, float scale = PictureScale) => FormattableString.Invariant(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width * scale}" height="{height * scale}" viewBox="0 0 {width} {height}">{body}</svg>""");
}
