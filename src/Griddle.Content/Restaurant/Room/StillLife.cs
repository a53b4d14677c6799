/*
 * Models the crockery, food and tools that dress the worktop, each as a small shape standing on y
 * = 0 around its own origin. Build sets them out with heights measured from the worktop and lifts
 * the whole group by WorktopHeight at the end. Most round pieces are Lathe profiles, lists of
 * (radius, height) points turned about the y axis.
 */
using static Griddle.Content.Restaurant.Layout;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant.Room;

/// <summary>
/// The worktop between rounds, drawn on the plan: washed up, with the cook's hat waiting on the board and the stock pot
/// on the burner, where the skillet stands in a round.
/// </summary>
static class StillLife
{
    /// <summary>
    /// Board.Y and Stove.Y are measured from the floor, so WorktopHeight is taken off here and
    /// comes back with the final lift. Stove.X and SavingCan.X become plan positions by subtraction
    /// from CentreX. The plates share the cloth's spot and start at .008, the height of its checks.
    /// </summary>
    public static Shape Build() => Merge(
        CooksHat().At(-.25f, Board.Y - WorktopHeight, 1.31f),
        RollingPin().Turned(y: 62).At(-.02f, Board.Y - WorktopHeight, 1.37f),
        Cloth().Turned(y: -12).At(-.68f, 0, 1.33f),
        Plates().At(-.68f, .008f, 1.33f),
        BowlOfTomatoes().At(-.5f, 0, .88f),
        Crock().At(-.92f, 0, .82f),
        Mug(Coral).At(-1, 0, 1.1f),
        Mug(Palette.Mustard).Turned(y: 130).At(-.85f, 0, 1.03f),
        Galley.Herb(Palette.Teal, 8).At(.95f, 0, .76f),
        StockPot().At(CentreX - Stove.X, Stove.Y - WorktopHeight, Stove.Z),
        Cylinder(Pine, .15f, TrayFloor).At(CentreX - SavingCan.X, 0, SavingCan.Z)).Detail(.85f).At(y: WorktopHeight);

    static Shape CooksHat() => Merge(
        Cylinder(Palette.White, .062f, .085f, top: .066f).Banded(Coral, .014f, .032f),
        Sphere(Palette.White, .043f).Ring(6, .05f).At(y: .1f),
        Sphere(Palette.White, .055f).At(y: .115f));

    /// <summary>
    /// Built upright and centred, then tipped on its side and raised by its radius, .024, to rest
    /// on the surface.
    /// </summary>
    static Shape RollingPin() =>
        (Cylinder(Palette.Bun, .024f, .16f).At(y: -.08f) + Capsule(Palette.Teal, .012f, .28f)).Turned(z: 90).At(y: .024f);

    /// <summary>
    /// The sum x % 2 + y % 2 is 0, 1 or 2, which gives the three tints .2, .6 and 1 of a gingham.
    /// </summary>
    static Shape Cloth() => Merge(
        Slab(Palette.White, .007f, Curves.RoundedRectangle(.31f, .31f, .015f)),
        Tiles((-.145f, -.145f), (.145f, .145f), .032f, 0, (x, y) => Coral.Lighter(.2f + .4f * (x % 2 + y % 2))).Lying()
            .At(y: .008f));

    /// <summary>
    /// Row centres its copies, so four plates .014 apart span -.021 to .021, and the lift of .021
    /// puts the lowest on y = 0. The band must come before Row, while heights are still those of a
    /// single plate.
    /// </summary>
    static Shape Plates() => Lathe(Palette.White, (.06f, 0), (.115f, .018f), (.113f, .023f), (.07f, .012f), (0, .012f))
        .Banded(Palette.Teal, .0175f, 1).Glossy().Row(4, y: .014f).At(y: .021f);

    static Shape BowlOfTomatoes()
    {
        var tomato = Sphere(Palette.Tomato, .044f, .038f, .044f).Glossy()
            + Slab(Leaf, .005f, Curves.Star(5, .024f, .008f)).At(y: .035f);
        // The bowl's inner floor is at .04, and the four lower tomatoes, centred at .08 with a
        // half height near .039, just clear it.
        return Merge(
            Lathe(Palette.Teal, (.06f, 0), (.105f, .03f), (.125f, .075f), (.115f, .075f), (.09f, .04f), (0, .04f))
                .Banded(Palette.Cream, .055f, .064f).Glossy(.6f),
            tomato.Turned(x: 25).Ring(4, .06f).Turned(y: 20).At(y: .08f),
            tomato.Turned(x: 15).At(y: .128f));
    }

    /// <summary>
    /// The dark disc lies .001 above the solid cylinder's top and makes it look open. The handles
    /// start below it, at .1, so their ends stay hidden.
    /// </summary>
    static Shape Crock() => Merge(
        Cylinder(Palette.Cream, .065f, .14f).Banded(Palette.Teal, .03f, .05f).Banded(Palette.Teal, .1f, .11f).Glossy(.5f),
        Disc(Palette.Patty, .053f).Lying().At(y: .141f),
        Repeat(3, i => (Rod(Pine, .008f, (0, .1f, 0), (0, .24f, 0)) + Sphere(i == 1 ? Coral : Pine, .026f, .04f, .009f).At(y: .26f))
            .Turned(z: (i - 1) * 13).At(z: i % 2 * .02f)));

    /// <summary>A lidded pot, so that the burner between rounds is not an empty hole in the middle of the view.</summary>
    static Shape StockPot()
    {
        const float Radius = .115f, Height = .13f;
        // The ring's centre is .012 outside the pot and its radius is .026, so its inner side
        // sinks into the wall and looks joined on.
        var handle = Torus(Palette.Steel, .026f, .008f).Detail(.6f).Glossy().At(Radius + .012f, Height * .75f);
        return Merge(
            Lathe(Palette.Teal, (0, 0), (Radius - .01f, 0), (Radius, .012f), (Radius, Height), (Radius - .008f, Height + .004f),
                (0, Height + .004f)).Banded(Palette.Cream, Height * .42f, Height * .58f).Glossy(.6f),
            Lathe(Palette.Steel, (Radius + .004f, 0), (Radius * .8f, .018f), (Radius * .3f, .03f), (0, .032f))
                .At(y: Height).Glossy(),
            Sphere(Coral, .02f, .016f, .02f).At(y: Height + .042f).Glossy(.6f),
            handle.Mirrored());
    }

    static Shape Mug(Color glaze) => Merge(
        Lathe(glaze, (.036f, 0), (.043f, .08f), (.036f, .08f), (.033f, .02f), (0, .02f)),
        Torus(glaze, .022f, .007f).Turned(x: 90).At(.048f, .042f)).Glossy(.7f);
}
