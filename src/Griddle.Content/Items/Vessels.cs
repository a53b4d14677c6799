using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Items;

/// <summary>What dishes are served in. Each holds its contents under "trigger", whose volume takes what is dropped in.</summary>
static class Vessels
{
    public const float PlateRadius = .14f, BowlRadius = .092f, CupHeight = .145f;

    /// <summary>
    /// The height of the plate's trigger, from which it lays a steak and its pieces, each a little higher than the last toward the
    /// rim: from here they rest on the well and on its curve, where higher they would float above it.
    /// </summary>
    const float SteakPlaceHeight = 0;
    const float CupRadius = .046f, ColaFillSeconds = 2, BoxHeight = .11f, BoxDepth = .075f;

    /// <summary>How far from the middle to its near side a cup or a carton is gripped: the fingers press in a little.</summary>
    const float GripDepth = .7f;

    /// <summary>The held cup's turn: its side up against the palm and its mouth toward the thumb, as the closing fingers wrap it.</summary>
    static readonly Vector3 CupAcrossThePalm = new(0, 0, -90);

    static readonly Color Rim = Palette.Teal, Carton = Palette.Tomato;

    public static SceneObject Plate(IngredientName name = IngredientName.cj_plate, bool dirty = false) =>
        Item(name, dirty ? Tags.Other : Tags.Tool, .3f,
            Model(Merge([PlateShape(), .. dirty ? Smears(PlateRadius * .6f, .012f) : []])),
            Point(ItemPaths.Trigger, y: SteakPlaceHeight).Trigger(new(.2f, .03f, .2f), y: .021f - SteakPlaceHeight)
                .Holding(new Trigger_Dish(), unless: dirty))
            .RoundSolid(PlateRadius, .018f);

    public static SceneObject Bowl(IngredientName name = IngredientName.cj_salad_bowl, bool dirty = false) =>
        Item(name, dirty ? Tags.Other : Tags.Tool, .25f,
            Model(Merge([BowlShape(), .. dirty ? Smears(BowlRadius * .55f, .026f) : []])),
            Point(ItemPaths.Trigger).Trigger(new(.15f, .1f, .15f), y: .05f).Holding(new Trigger_SalaBowl(), unless: dirty))
            .RoundSolid(BowlRadius, .07f);

    /// <summary>A striped paper cup with a bent straw. Its cola waits hidden, and the trigger "get" pours it in.</summary>
    public static SceneObject Cup() => Item(IngredientName.cj_coke_cup, Tags.Tool, .05f,
        [
            Model(CupShape()).With(Group("cpsc_coke", Group("cola_move", [Scenery("cola", ColaShape()), FloatingIce()]))
                .Hidden()),
            Point(ItemPaths.Trigger, y: .01f).Trigger(new(.09f, .14f, .09f), y: .07f).With(new Trigger_ColoCup()),
            Group(ItemPaths.SeasoningShown),
            Group(ItemPaths.SeasoningStock, Enumerable.Range(1, 10).Select(degree => Point($"twl_ice{degree}"))).Hidden(),
            // Held lying across the palm with its mouth at the thumb, its side pressed into the palm halfway up: stood upright
            // under a palm that faces down, the cup rose through the fingers and showed above the back of the hand.
            Grip(new(-CupRadius * GripDepth, CupHeight * .5f, 0), CupAcrossThePalm),
        ])
        .RoundSolid(CupRadius, CupHeight).With(new Animator(ColaGraph) { IsEnabled = false });

    public static SceneObject DirtyCup() => Item(IngredientName.coke_cup_dirty, Tags.Other, .04f,
        Model(CupShape().Turned(z: 8) + Merge(Smears(.03f, .14f))))
        .RoundSolid(CupRadius, CupHeight);

    /// <summary>A red carton, taller at the back, with a mustard star. The fries stand on its false floor.</summary>
    public static SceneObject FriesBox(IngredientName name = IngredientName.cj_potato_box, bool dirty = false) =>
        Item(name, dirty ? Tags.Other : Tags.Tool, .04f,
            Model(dirty ? (BoxShape() + Fried.Crumbs() + Merge(Smears(.03f, .07f)).Turned(x: 90).At(y: .03f, z: .04f)).Turned(z: 5) : BoxShape()),
            Point(ItemPaths.Trigger).Trigger(new(.1f, .2f, .07f), y: .1f).Holding(new Trigger_ChipBox(), unless: dirty),
            Grip(0, BoxHeight * .45f, -BoxDepth / 2 * GripDepth))
            .Solid(new(.11f, BoxHeight, BoxDepth), y: BoxHeight / 2);

    static readonly AnimatorGraph ColaGraph = new(new AnimatorLayer()
        .State("empty", null)
        .OneShot("fill", Clip.Once("cola_fill", ColaFillSeconds)
            .Key(0, Show("cpsc_coke").Scale("cola_move", .84f, .05f, .84f))
            .Key(ColaFillSeconds, Show("cpsc_coke"), Ease.OutSine), then: null)
        .FromAny("fill", When.Triggered(ItemPaths.ColaFillTrigger)));

    /// <summary>
    /// A wide well that takes a whole steak and, cut, its four pieces spread apart, then a short steep bank that the end pieces
    /// rest against and a gently sloping rim beyond them.
    /// </summary>
    static Shape PlateShape() => Lathe(Palette.White,
            (0, 0), (.075f, 0), (.08f, .006f), (.1f, .009f), (PlateRadius, .02f), (PlateRadius - .008f, .024f),
            (.1235f, .022f), (.111f, .019f), (.104f, .0125f), (0, .011f))
        .Banded(Rim, .0165f, .0205f).Glossy(.7f);

    static Shape BowlShape() => Lathe(Rim,
            (0, 0), (.05f, 0), (.055f, .006f), (.085f, .035f), (BowlRadius, .068f), (BowlRadius - .008f, .07f), (.075f, .04f),
            (.045f, .022f), (0, .021f))
        .Faded(Rim.Lighter(.2f), .02f, .07f).Banded(Palette.Cream, .058f, .064f).Glossy(.7f);

    static Shape CupShape() => Merge(
        Lathe(Palette.White, (0, 0), (CupRadius * .8f, 0), (CupRadius, CupHeight), (CupRadius - .004f, CupHeight),
                (CupRadius * .78f, .012f), (0, .012f))
            .Wedged(Palette.Tomato, 6),
        Torus(Palette.White, CupRadius - .002f, .003f).At(y: CupHeight),
        Pipe(Palette.Teal, .0045f, (.012f, .03f, 0), (.016f, CupHeight + .045f, .005f), (.035f, CupHeight + .07f, .015f))
            .Striped(Palette.White, across: (0, 1, 0), spacing: .02f, width: .008f));

    /// <summary>Cola to just under the rim, its origin at the bottom so that it rises as it scales.</summary>
    static Shape ColaShape() => Merge(
        Cylinder(Cola, CupRadius * .76f, CupHeight - .027f, top: CupRadius * .92f, round: .002f).At(y: .013f),
        Cylinder(Cola.Lighter(.35f), CupRadius * .9f, .004f).At(y: CupHeight - .017f)).Glossy(.8f);

    /// <summary>One group of cubes for each ice degree; the cup shows one.</summary>
    static SceneObject FloatingIce() => Group("ice", Enumerable.Range(1, 10).Select(degree => Model($"twl_ice{degree}",
        Repeat(Math.Min(1 + degree / 2, 5), i => Fresh.Cube().Scaled(.8f).Turned(y: 40 * i, x: 15)
            .At(.018f * MathF.Cos(i * 2.3f), CupHeight - .022f, .018f * MathF.Sin(i * 2.3f)))).Hidden()));

    static Shape BoxShape()
    {
        Xy[] side = [(-.055f, 0), (.055f, 0), (.06f, BoxHeight - .015f), (.03f, BoxHeight - .005f), (0, BoxHeight + .008f),
            (-.03f, BoxHeight - .005f), (-.06f, BoxHeight - .015f)];
        Xy[] front = [(-.055f, 0), (.055f, 0), (.06f, .07f), (0, .078f), (-.06f, .07f)];
        Xy[] flank = [(-.035f, 0), (.035f, 0), (.035f, .068f), (-.035f, BoxHeight - .02f)];
        return Merge(
            Extrude(Carton, .006f, front, .002f).At(z: .035f), Extrude(Carton, .006f, side, .002f).At(z: -.035f),
            Extrude(Carton, .006f, flank, .002f).Turned(y: -90).At(x: .057f).Mirrored(),
            Box(Carton.Darker(.2f), .11f, .04f, .07f).At(y: .02f),
            Box(Palette.White, .112f, .012f, .072f, .004f).At(y: .028f),
            Extrude(Palette.Mustard, .004f, Curves.Star(5, .016f, .007f)).At(0, .045f, .039f)).Glossy(.3f);
    }

    /// <summary>Leftovers smeared on a used dish.</summary>
    static Shape[] Smears(float radius, float height) =>
    [
        Scatter(6, radius, height, 11, i => Sphere(Ketchup, .012f, .002f, .008f)),
        Scatter(5, radius, height, 17, i => Sphere(Crumb.Darker(.1f), .006f, .004f, .005f)),
    ];
}
