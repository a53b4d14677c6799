using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>A steak in four pieces side by side, which the knife cuts apart at the lines between them.</summary>
static class Steak
{
    const float Length = .2f, Thickness = .022f;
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
        .Solid(new(Length, Thickness, .12f), y: Thickness / 2).With(new AISteak());

    /// <summary>Dropped by a customer: shown uncut until it is first picked up, when its pieces take over.</summary>
    public static SceneObject Loot()
    {
        var steak = Whole(IngredientName.tssc_big_steak).Scaled(2);
        steak.Child(ItemPaths.SteakPieces).IsActive = false;
        return steak.With(Looks("steak_all", Uncut(RawMeat, Fat), Uncut(Browned, Golden.Darker(.2f)), Uncut(Charred, Embers)));
    }

    static Shape Uncut(Color meat, Color fat) =>
        Slab(fat, Thickness * .85f, [.. Outline.Select(point => new Xy(point.X * 1.04f, point.Y * 1.07f))]).At(y: .001f)
        + Slab(meat, Thickness, Outline).Striped(meat.Darker(.15f), across: (1, 0, .6f), spacing: .03f, width: .004f);

    /// <summary>One piece on its own, as cutting leaves it.</summary>
    public static SceneObject Slice(IngredientName name) => Item(name, Tags.Ingredient, .06f,
        [Piece(1).Named(ItemPaths.Model), .. Seasoning.On(PieceLength * .45f, Thickness)])
        .Solid(new(PieceLength, Thickness, .12f), y: Thickness / 2);

    /// <summary>Grill marks run across the grain, and the fat rim browns with the meat.</summary>
    static SceneObject Piece(int piece)
    {
        float centre = Centres[piece];
        var outline = Outlines.Between(Outline, centre - PieceLength / 2 + .001f, centre + PieceLength / 2 - .001f)
            .Select(point => new Xy(point.X - centre, point.Y)).ToArray();
        var rim = outline.Select(point => new Xy(point.X, point.Y * 1.07f)).ToArray();

        Shape Meat(Color meat, Color fat) => Slab(fat, Thickness * .85f, rim).At(y: .001f) + Slab(meat, Thickness, outline);

        var looks = Looks("looks",
            Meat(RawMeat, Fat).Striped(Fat.Darker(.05f), across: (1, 0, .6f), spacing: .03f, width: .003f),
            Meat(Browned, Golden.Darker(.2f)).Striped(Seared.Darker(.25f), across: (1, 0, -1), spacing: .024f, width: .006f),
            Meat(Charred, Embers).Striped(Embers.Lighter(.1f), across: (1, 0, .3f), spacing: .02f, width: .002f));
        return Group("piece", looks).Solid(new(PieceLength, Thickness, .12f), y: Thickness / 2);
    }

    static SceneObject CutLine(int cut) => Point(Tags.SteakCut + cut, x: -Length / 2 + (cut + 1) * PieceLength)
        .Tagged(Tags.SteakCut).Trigger(new(.012f, .04f, .1f), y: Thickness / 2);
}
