using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>What goes into the fryer: the drumstick, and the potato that comes out as fries.</summary>
static class Fried
{
    const float StickWidth = .011f;

    /// <summary>Lying on its side with the bone to the left; the bone stays clean whatever the meat does.</summary>
    public static SceneObject Drumstick(IngredientName name = IngredientName.jcsc_chicken) => Item(name, Tags.Ingredient, .12f,
        [
            Looks(ItemPaths.Model,
                Leg(RawSkin, bumps: .002f).Spotted(RawSkin.Lighter(.3f), (.04f, .07f, .01f), .018f),
                Leg(Golden, bumps: .006f).Faded(GoldenLight, .02f, .07f).Glossy(.25f),
                Leg(Charred, bumps: .006f).Spotted(Embers, (.03f, .068f, .0f), .02f)),
            .. Seasoning.On(.026f, .07f).Select(holder => holder.At(x: .035f)),
        ])
        .Solid(new(.17f, .075f, .075f), x: .01f, y: .0375f);

    /// <summary>A whole potato, which fries into a heap of separate fries.</summary>
    public static SceneObject Potato(IngredientName name = IngredientName.jcsc_raw_potato) => Item(name, Tags.Ingredient, .15f,
        [
            Group("chip", Group(ItemPaths.BoxedFries, Looks(ItemPaths.BoxedFries,
                WholePotato(), Heap(Golden, GoldenLight), Heap(Charred, Embers)))),
            .. Seasoning.On(.04f, .055f),
        ])
        .Solid(new(.12f, .07f, .085f), y: .035f);

    /// <summary>Fries standing in a bundle, to sit in the fries box; they take the look of the potato that went in.</summary>
    public static SceneObject Boxed() => Item(IngredientName.jcsc_raw_potato_boxed, Tags.Ingredient, .1f,
        [
            Looks(ItemPaths.BoxedFries, Bundle(PotatoFlesh, PotatoFlesh.Lighter(.2f)), Bundle(Golden, GoldenLight),
                Bundle(Charred, Embers)),
            .. Seasoning.On(.035f, .1f),
        ])
        .Solid(new(.08f, .1f, .06f), y: .05f);

    /// <summary>What is left in an eaten box.</summary>
    public static Shape Crumbs() => Repeat(3, i => Stick(Golden, GoldenLight, .04f).Turned(z: 75, y: 60 * i).At(.01f * i, .05f, 0));

    static Shape Leg(Color skin, float bumps)
    {
        var meat = Tube(skin, t => .018f + .026f * MathF.Sin(MathF.Min(1, t * 1.25f) * MathF.PI * .62f) * (1 - .5f * t * t),
                (-.015f, .03f, 0), (.03f, .036f, 0), (.07f, .038f, 0), (.095f, .036f, 0))
            .Refined(.014f).Lumpy(bumps, .014f, seed: 2);
        var bone = Rod(Bone, .008f, (-.075f, .02f, 0), (-.01f, .03f, 0))
            + Sphere(Bone, .011f).At(-.079f, .024f, .008f) + Sphere(Bone, .011f).At(-.079f, .017f, -.007f);
        return meat + bone.Glossy(.3f);
    }

    static Shape WholePotato() =>
        Sphere(PotatoSkin, .062f, .032f, .04f).At(y: .032f).Refined(.022f).Lumpy(.004f, .03f, seed: 7)
            .Spotted(PotatoSkin.Lighter(.15f), (-.02f, .06f, -.01f), .02f)
            .Spotted(PotatoSkin.Darker(.35f), (.025f, .061f, .008f), .006f)
            .Spotted(PotatoSkin.Darker(.35f), (-.035f, .055f, .012f), .006f)
            .Spotted(PotatoSkin.Darker(.35f), (.05f, .035f, -.025f), .005f);

    /// <summary>Fries tumbled over each other, each its own stick.</summary>
    static Shape Heap(Color fry, Color tip) => Repeat(16, i =>
        Stick(fry, tip, .075f + .02f * Jitter(i, 1))
            .At(y: -.04f).Turned(z: 90 - 12 * (i % 3), y: 70 * Jitter(i, 2))
            .At(.016f * Jitter(i, 3), StickWidth / 2 + .008f * (i % 4), .016f * Jitter(i, 4)));

    static Shape Bundle(Color fry, Color tip) => Repeat(13, i =>
        Stick(fry, tip, .085f + .025f * Jitter(i, 5))
            .Turned(x: 9 * Jitter(i, 6), z: 12 * Jitter(i, 7))
            .At(.03f * Jitter(i, 8), 0, .018f * Jitter(i, 9)));

    /// <summary>Upright, standing on y = 0, browner at the top.</summary>
    static Shape Stick(Color fry, Color tip, float length) =>
        Box(fry, StickWidth, length, StickWidth, .003f).At(y: length / 2).Faded(tip, length * .4f, length);
}
