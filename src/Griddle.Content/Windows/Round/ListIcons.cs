using Griddle.Content.Items;
using Griddle.Game.Customers;
using Griddle.Game.UILevel;

namespace Griddle.Content.Windows.Round;

/// <summary>
/// The ingredients as an order's list shows them, one to a row: each seen from the front and a little above, filling its
/// square, so that a bun, a patty, a leaf and a slice of cheese read apart at a glance. The burger's picture itself stacks
/// the thin side views instead.
/// </summary>
static class ListIcons
{
    const string Ink = "#3A2219";
    const string Stroke = $"""stroke="{Ink}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round" """;
    const int Side = 200;

    /// <summary>A bun's bottom half: its crumb face on top, its crust below.</summary>
    public const string BottomBun = $"""
        <path d="M14 96Q12 150 100 156Q188 150 186 96Z" fill="#E3A253" {Stroke}/>
        <ellipse cx="100" cy="96" rx="86" ry="34" fill="#F6D9A8" {Stroke}/>
        <path d="M50 92Q70 80 96 80" fill="none" stroke="#FFF3DC" stroke-width="7" stroke-linecap="round"/>
        """;

    /// <summary>A bun's top half: a dome with seeds and a shine.</summary>
    public const string TopBun = $"""
        <path d="M12 138Q8 40 100 34Q192 40 188 138Q100 158 12 138Z" fill="#E3A253" {Stroke}/>
        <path d="M40 82Q58 56 96 52" fill="none" stroke="#FFF3DC" stroke-width="9" stroke-linecap="round" opacity=".8"/>
        <g fill="#FFF3DC" stroke="{Ink}" stroke-width="2.5"><ellipse cx="72" cy="84" rx="9" ry="5"/><ellipse cx="112" cy="66" rx="9" ry="5"/>
        <ellipse cx="146" cy="92" rx="9" ry="5"/><ellipse cx="104" cy="104" rx="9" ry="5"/><ellipse cx="56" cy="114" rx="9" ry="5"/>
        <ellipse cx="140" cy="122" rx="9" ry="5"/></g>
        """;

    /// <summary>A patty: a thick disc, browned, with grill marks across its top.</summary>
    public const string Patty = $"""
        <path d="M12 96V118Q14 156 100 160Q186 156 188 118V96Z" fill="#4E2A18" {Stroke}/>
        <ellipse cx="100" cy="96" rx="88" ry="42" fill="#6B3A22" {Stroke}/>
        <path d="M46 78L84 120M86 64L128 122M128 66L160 104" stroke="{Ink}" stroke-width="8" stroke-linecap="round"/>
        """;

    /// <summary>A lettuce leaf: frilled edge, pale rib and veins.</summary>
    public const string Leaf = $"""
        <path d="M100 166Q40 160 26 118Q8 100 24 82Q14 56 40 50Q44 26 72 30Q90 10 112 26Q138 14 152 40Q182 46 172 74Q192 94 174 116Q164 158 100 166Z"
            fill="#7CC242" {Stroke}/>
        <path d="M100 160Q98 100 108 44M102 120L66 92M104 96L142 70M100 140L140 118M104 72L76 56" fill="none" stroke="#C9EB9A"
            stroke-width="7" stroke-linecap="round"/>
        """;

    /// <summary>A slice of cheese, seen from above at a slant, with a drooping corner and holes.</summary>
    public const string CheeseSlice = $"""
        <path d="M24 70L120 34L182 84L164 112Q160 140 146 124L88 156Q70 160 64 144Z" fill="#F7B733" {Stroke}/>
        <g fill="#E09A1E"><ellipse cx="96" cy="72" rx="12" ry="7"/><ellipse cx="136" cy="96" rx="9" ry="6"/><ellipse cx="72" cy="112" rx="10" ry="6"/></g>
        <path d="M44 76L116 48" fill="none" stroke="#FFE7A0" stroke-width="7" stroke-linecap="round"/>
        """;

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var item in ItemShelf.All)
        {
            string name = item.Name.ToString();
            if (item.ListPicture is { } body)
                Add(catalog, name, FoodIcons.Svg(Side, Side, body, 1));

            // The rest already show as whole things in their pictures.
            else if (item.Picture is { } svg && Enum.IsDefined(typeof(IngredientMenuEnum), name))
                Add(catalog, name, svg);
        }
    }

    static void Add(AssetCatalog catalog, string name, string svg) =>
        catalog.Add(UICustomer.ListIconFolder + name, () => new Sprite(svg, "list " + name));
}
