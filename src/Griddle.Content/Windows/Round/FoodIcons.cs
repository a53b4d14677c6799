using Griddle.Content.Dishes;
using Griddle.Content.Items;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Windows.Round;

/// <summary>
/// The pictures of dishes and ingredients in the order bubbles, drawn like their models: a burger is its layers stacked,
/// and each variant shows what it adds — cheese, sauce, grains of salt, flakes of paprika, ice.
/// </summary>
public static class FoodIcons
{
    const string Ink = "#3A2219";
    const int LayerWidth = 200;

    // The bubbles show a picture at its own size: a dish fills most of a bubble's half, and a burger stack's layers,
    // spaced 50 apart, overlap a little.
    const float PictureScale = 1.8f, LayerScale = 1.25f;

    // The layers of a burger's picture, each on the entry of the item it draws on the item shelf.

    /// <summary>The bottom bun: a flat slab of crust.</summary>
    public static readonly BurgerLayer BottomBunLayer = new(46, 12, $"""<path d="M8 6H192Q196 40 150 42H50Q4 40 8 6Z" fill="#E3A253" stroke="{Ink}" stroke-width="6"/>""");

    const string TopBunDome = $"""
        <path d="M6 88Q4 6 100 4Q196 6 194 88Z" fill="#E3A253" stroke="{Ink}" stroke-width="6" stroke-linejoin="round"/>
        <path d="M30 40Q50 16 90 14" fill="none" stroke="#FFF3DC" stroke-width="8" stroke-linecap="round" opacity=".7"/>
        <g fill="#FFF3DC" stroke="{Ink}" stroke-width="2"><ellipse cx="70" cy="44" rx="7" ry="4"/><ellipse cx="110" cy="32" rx="7" ry="4"/>
        <ellipse cx="140" cy="52" rx="7" ry="4"/><ellipse cx="96" cy="62" rx="7" ry="4"/><ellipse cx="52" cy="68" rx="7" ry="4"/></g>
        """;

    /// <summary>The top bun: a dome with seeds and a shine.</summary>
    public static readonly BurgerLayer TopBunLayer = new(96, 0, TopBunDome) { InStack = TopBunInStack() };

    /// <summary>
    /// A bubble's stack centres each layer on its step, so a whole dome would hang half its height over the layer below it
    /// and hide most of it: a cheese slice all but vanished, a lettuce read as the bun's rim and "x3" as two. In the stack the
    /// dome is drawn lower and set high on its picture, so that its base rests on the layer below instead of covering it.
    /// </summary>
    static BurgerLayer TopBunInStack()
    {
        // How much of its height the dome keeps, where its base and rim end on its own grid, and how far below the picture's
        // middle the base rests, inside the half step that is its own.
        const float Pressed = .66f;
        const int Base = 91, BelowMiddle = 15;
        int height = 2 * ((int)(Base * Pressed) - BelowMiddle);
        return new(height, 0, FormattableString.Invariant($"""<g transform="scale(1 {Pressed})">{TopBunDome}</g>"""));
    }

    /// <summary>A patty: a dark slab with grill marks.</summary>
    public static readonly BurgerLayer PattyLayer = new(40, 14, $"""
        <rect x="10" y="4" width="180" height="32" rx="16" fill="#6B3A22" stroke="{Ink}" stroke-width="6"/>
        <path d="M40 14L56 26M80 12L96 26M120 12L136 26M160 14L172 24" stroke="#3A2219" stroke-width="5" stroke-linecap="round"/>
        """);

    /// <summary>A frilled band of lettuce.</summary>
    public static readonly BurgerLayer LettuceLayer = new(30, 16, $"""<path d="M2 14Q20 -2 36 14T70 14T104 14T138 14T172 14T198 14Q200 28 180 26Q150 34 100 28Q50 34 20 26Q0 28 2 14Z" fill="#7CC242" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>""");

    const string CheeseSlice = $"""<path d="M6 6H194L180 14L170 30L156 14H60L44 32L34 14Z" fill="#F7B733" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>""";

    /// <summary>
    /// A slice of cheese whose corners droop over the patty under it. The layer above sinks no deeper than the slice's edge,
    /// which would otherwise leave only two yellow drips between the patties; the whole slice shows in a bubble's stack.
    /// </summary>
    public static readonly BurgerLayer CheeseLayer = new(30, 6, CheeseSlice) { InStack = new(34, 0, CheeseSlice) };

    /// <summary>A squeeze of the white sauce.</summary>
    public static readonly BurgerLayer WhiteSauceLayer = Sauce(fill: "#FFF3DC", shine: "#FFFFFF");

    /// <summary>A squeeze of ketchup.</summary>
    public static readonly BurgerLayer KetchupLayer = Sauce(fill: "#E0402E", shine: "#FF9A80");

    /// <summary>The plate under a burger.</summary>
    public static readonly BurgerLayer PlateLayer = new(30, 20, $"""<ellipse cx="100" cy="15" rx="94" ry="12" fill="#FFF3DC" stroke="{Ink}" stroke-width="5"/>""");

    /// <summary>
    /// A squeeze of sauce over the patty: a thick band whose drips hang down over the layer below. In a bubble's stack its top
    /// lies under the base of the layer above, so the band starts at its middle and the drips carry the sauce's colour down
    /// onto the dark patty, where cream and red both stand out.
    /// </summary>
    static BurgerLayer Sauce(string fill, string shine) => new(SauceHeight, SauceCovered, $"""
        <path d="M10 34Q100 18 190 34Q198 50 184 58L168 58Q168 71 159 71Q150 71 150 60L128 59Q127 67 121 67Q115 67 114 59L88 59Q88 71 78 71Q68 71 68 60L48 59Q47 68 40 68Q33 68 32 58L18 57Q2 50 10 34Z"
            fill="{fill}" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>
        <path d="M36 42Q70 38 104 38M140 40Q156 41 166 43M80 63V66" fill="none" stroke="{shine}" stroke-width="5" stroke-linecap="round" opacity=".8"/>
        """, SauceSuffix);

    /// <summary>A sauce layer's height, and how much of its top the layer above covers; its band begins at its middle.</summary>
    const int SauceHeight = 72, SauceCovered = 40;

    /// <summary>A sauce's squeeze has a picture of its own, apart from its bottle's, under its name and this.</summary>
    const string SauceSuffix = "_inhamburg";

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var item in ItemShelf.All)
        {
            if (item.Layer is { } layer)
                Add(catalog, item.Name + layer.Suffix, StackPicture(layer));
        }

        foreach (var dish in DishShelf.All)
            Add(catalog, dish.Name, dish.Bubble);
        foreach (var (name, svg) in ItemShelf.Pictures)
            Add(catalog, name, svg);
    }

    /// <summary>The picture of a layer as an order bubble stacks it, one step above the layer before.</summary>
    public static string StackPicture(BurgerLayer layer)
    {
        var drawn = layer.InStack ?? layer;
        return Svg(LayerWidth, drawn.Height, drawn.Body, LayerScale);
    }

    static void Add(AssetCatalog catalog, string name, string svg) =>
        catalog.Add(AIManager.FoodTextureFolder + name, () => new Sprite(svg, name));

    /// <summary>A bun, the fillings bottom up, and the top bun, drawn as one picture.</summary>
    public static string BurgerStack(IEnumerable<IngredientName> fillings)
    {
        var stack = fillings.Prepend(jcsc_downbread).Append(jcsc_upbread).Select(LayerOf).ToList();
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

    static BurgerLayer LayerOf(IngredientName name) =>
        ItemShelf.Of(name).Layer ?? throw new KeyNotFoundException(name + " is no layer of a burger.");

    /// <summary>A picture drawn on a grid of <paramref name="width"/> by <paramref name="height"/>, shown that many times larger.</summary>
    public static string Svg(int width, int height, string body, float scale = PictureScale) => FormattableString.Invariant(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width * scale}" height="{height * scale}" viewBox="0 0 {width} {height}">{body}</svg>""");
}
