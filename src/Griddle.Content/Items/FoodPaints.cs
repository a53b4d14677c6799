/*
 * Gives the item models one shared set of colours, some fixed as hex values and some derived from
 * the Palette, so that a change to a Palette colour carries into the foods derived from it.
 */
namespace Griddle.Content.Items;

/// <summary>The colours of food. Raw, cooked and charred are far apart in hue and lightness, so that each reads at a glance.</summary>
static class FoodPaints
{
    public static readonly Color RawMeat = Color.Hex(0xE86A6F);
    public static readonly Color RawMeatDark = Color.Hex(0xC9485A);
    /// <summary>
    /// Three fifths of the way from RawMeat to RawMeatDark. Static fields initialise in the order
    /// written, so both must stay above this line, or it would mix unset colours.
    /// </summary>
    public static readonly Color RawSteak = Color.Mix(RawMeat, RawMeatDark, .6f);
    public static readonly Color Fat = Color.Hex(0xFBE3D2);
    public static readonly Color RenderedFat = Color.Hex(0xF4D9A8);
    public static readonly Color Browned = Palette.Patty.Lighter(.12f);
    public static readonly Color Seared = Palette.Patty.Darker(.25f);
    public static readonly Color PattySide = Color.Hex(0x9A5A3A);
    public static readonly Color GrillMark = Color.Hex(0x2E1C1E);
    public static readonly Color Charred = Color.Hex(0x3B2A2E);
    /// <summary>
    /// Lies over Charred as spots on the drumstick and as the tips of burnt fries, so it must stay
    /// distinguishable from it.
    /// </summary>
    public static readonly Color Embers = Color.Hex(0x5A3A2C);

    public static readonly Color RawSkin = Color.Hex(0xF6C9B0);
    public static readonly Color Golden = Color.Hex(0xE99A2C);
    public static readonly Color GoldenLight = Color.Hex(0xF7C24E);

    public static readonly Color Crumb = Color.Hex(0xFBE2B0);
    public static readonly Color Crust = Palette.Bun.Darker(.08f);
    public static readonly Color Seed = Palette.Cream;

    public static readonly Color PotatoSkin = Color.Hex(0xC9945A);
    public static readonly Color PotatoFlesh = Color.Hex(0xF6E3A1);
    public static readonly Color Bone = Palette.Cream;

    public static readonly Color Cheese = Color.Mix(Palette.Mustard, Palette.Gold, .5f);
    public static readonly Color Leaf = Palette.Lettuce;
    public static readonly Color LeafLight = Palette.Lettuce.Lighter(.35f);
    /// <summary>
    /// At .45 the mix stays slightly nearer the lettuce than the teal, which keeps the rounds apart
    /// from the leaves they lie among.
    /// </summary>
    public static readonly Color Cucumber = Color.Mix(Palette.Lettuce, Palette.Teal, .45f);
    public static readonly Color Ketchup = Palette.Tomato.Darker(.08f);
    public static readonly Color Cola = Color.Hex(0x6E3524);
    public static readonly Color Ice = Palette.Sky.Lighter(.55f);
}
