using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>A steak in four pieces side by side, which the knife cuts apart at the lines between them.</summary>
static class Steak
{
    const float Length = .2f, Thickness = .022f, Depth = .12f;

    /// <summary>Front to back, a piece as it shows: the meat and the fat along its back edge.</summary>
    const float DrawnDepth = .156f;
    const float PieceLength = Length / ItemPaths.SteakPieceCount;

    static readonly Xy[] Outline =
        Curves.Blob((-.1f, .01f), (-.07f, .058f), (0, .066f), (.075f, .052f), (.1f, 0), (.07f, -.058f), (0, -.062f), (-.08f, -.05f));

    static float[] Centres { get; } =
        [.. Enumerable.Range(0, ItemPaths.SteakPieceCount).Select(piece => -Length / 2 + (piece + .5f) * PieceLength)];

    public static SceneObject Whole(IngredientName name = IngredientName.jcsc_steak) => Item(name, Tags.Ingredient, .25f,
        [
            Group(ItemPaths.SteakPieces, Centres.Select((x, i) => Piece(i).Named($"steak{i + 1}_s").At(x: x))),
            Group(ItemPaths.Trigger, Enumerable.Range(0, ItemPaths.SteakPieceCount - 1).Select(CutLine)),
            .. Seasoning.OnPieces(Centres, PieceLength * .45f, Thickness),
        ])
        .Solid(new(Length, Thickness, Depth), y: Thickness / 2).With(new AISteak());

    /// <summary>Dropped by a customer: shown uncut until it is first picked up, when its pieces take over.</summary>
    public static SceneObject Loot()
    {
        var steak = Whole(IngredientName.tssc_big_steak).Scaled(2);
        steak.Child(ItemPaths.SteakPieces).IsActive = false;
        var rim = FatCap(Outline.Select(point => point with { X = point.X * 1.04f }));
        return steak.With(Looks("steak_all", Meat(Outline, rim, FoodTexture.food_raw), Meat(Outline, rim, FoodTexture.food_cooked),
            Meat(Outline, rim, FoodTexture.food_charred)));
    }

    /// <summary>Two slices of a steak in one piece, as an angry customer throws a bad steak back.</summary>
    public static SceneObject Thrown()
    {
        float[] centres = [-PieceLength / 2, PieceLength / 2];
        return Item(AICustomer.ThrownSteak, Tags.Ingredient, .12f, Layers.Pickable,
            [
                Group(ItemPaths.Model, centres.Select((x, i) => Piece(i + 1).Named($"slice{i + 1}").At(x: x))),
                .. Seasoning.OnPieces(centres, PieceLength * .45f, Thickness),
            ])
            .Solid(new(2 * PieceLength, Thickness, .12f), y: Thickness / 2);
    }

    /// <summary>One piece on its own, as cutting leaves it.</summary>
    public static SceneObject Slice(IngredientName name) => Item(name, Tags.Ingredient, .06f,
        [Piece(1).Named(ItemPaths.Model), .. Seasoning.On(PieceLength * .45f, Thickness)])
        .Solid(new(PieceLength, Thickness, .12f), y: Thickness / 2);

    static SceneObject Piece(int piece)
    {
        float centre = Centres[piece];
        var outline = Outlines.Between(Outline, centre - PieceLength / 2 + .001f, centre + PieceLength / 2 - .001f)
            .Select(point => new Xy(point.X - centre, point.Y)).ToArray();
        // The fat stops just short of the cut ends, where it would otherwise flicker in the same plane as the meat.
        var rim = FatCap(outline.Select(point => point with { X = point.X * .97f }));

        var looks = Looks("looks", Meat(outline, rim, FoodTexture.food_raw), Meat(outline, rim, FoodTexture.food_cooked),
            Meat(outline, rim, FoodTexture.food_charred));
        // A piece's box measures it for the steak's own box, and is what a click on it hits, fat and all: in the skillet a click
        // on the steak's edge would otherwise lift the pan beneath it. It stops nothing, so that a steak hopping out of its
        // tray does not shove the fresh one laid there down through the tray.
        return Group("piece", looks).OnLayer(Layers.Pickable).Trigger(new(PieceLength, Thickness, DrawnDepth), y: Thickness / 2);
    }

    /// <summary>
    /// The meat within its rim of fat. Raw, it is red and streaked with fat; cooked, its top is seared in a crosshatch of
    /// grill bars, its sides stay paler and the fat turns a toasted cream; charred, all of it goes black.
    /// </summary>
    static Shape Meat(Xy[] outline, Xy[] rim, FoodTexture look) => look switch
    {
        FoodTexture.food_raw =>
            Slab(Fat, Thickness * .9f, rim).At(y: .001f)
            + Slab(RawSteak, Thickness, outline)
                .Striped(Fat.Darker(.05f), across: (1, 0, .6f), spacing: .03f, width: .002f),
        FoodTexture.food_cooked =>
            Slab(RenderedFat, Thickness * .9f, rim).At(y: .001f).Faded(Browned.Lighter(.35f), Thickness * .4f, Thickness)
            + Slab(Browned, Thickness, outline)
                .Striped(GrillMark, across: (1, 0, -1), spacing: .032f, width: .006f)
                .Striped(GrillMark.Lighter(.12f), across: (1, 0, 1), spacing: .032f, width: .004f)
                .Painted((p, own) => p.Y < Thickness * .72f ? Color.Mix(Seared, PattySide, SideBand(p.Y)) : own)
                .Glossy(.2f),
        _ =>
            Slab(Embers.Darker(.2f), Thickness * .9f, rim).At(y: .001f)
            + Slab(Charred, Thickness, outline)
                .Striped(Charred.Darker(.4f), across: (1, 0, -1), spacing: .024f, width: .005f),
    };

    /// <summary>The fat runs along the steak's back edge, as on a strip of sirloin, and tucks under the meat elsewhere.</summary>
    static Xy[] FatCap(IEnumerable<Xy> outline) =>
        [.. outline.Select(point => point with { Y = point.Y < 0 ? point.Y * 1.12f - .008f : point.Y * .9f })];

    /// <summary>How pale a cooked side is at a height: seared at the top and the bottom, paler between.</summary>
    static float SideBand(float y) => Math.Clamp(1 - MathF.Abs(y / Thickness * 2 - 1), 0, 1);

    static SceneObject CutLine(int cut) => Point(Tags.SteakCut + cut, x: -Length / 2 + (cut + 1) * PieceLength)
        .Tagged(Tags.SteakCut).Trigger(new(.012f, .04f, .1f), y: Thickness / 2);
}
