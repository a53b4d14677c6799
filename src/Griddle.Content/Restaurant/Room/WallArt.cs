/*
 * Draws the flat decorations of the room and hangs them on its walls. Dishes and signs are built
 * with Coats, which stacks its arguments from back to front, so their order decides what covers
 * what. Picture and Plaque add the backing around such a drawing, and MenuBoard uses the same
 * dishes again at a smaller size. Hung places the finished pieces by distance along a wall and
 * height; the other public shapes are left for callers to place.
 */
using static Griddle.Content.Restaurant.Room.Decor;
using static Griddle.Content.Restaurant.Room.Lettering;

namespace Griddle.Content.Restaurant.Room;

/// <summary>Signs, pictures and the clock. Each faces +z with its back at z = 0.</summary>
static class WallArt
{
    /// <summary>
    /// Places use the same left-to-right measure as the spans in Shell.Walls and must clear its
    /// windows: the clock reaches 1.1 + .235 = 1.335, and the pelmet beside it begins at 1.35.
    /// Tilting and scaling come before hanging, so they work about the piece's own centre.
    /// </summary>
    public static Shape Hung() => Merge(
        NameSign().OnStreetWall(0, Layout.NameSignY),
        Clock().OnStreetWall(1.1f, 1.93f),
        Picture(Palette.Sky, Burger()).Scaled(.85f).OnStreetWall(-1.15f, 1.9f),
        MenuBoard().OnRightWall(.2f, 2.22f),
        Picture(Mint, Cola()).Scaled(.75f).Turned(z: -3).OnRightWall(2.75f, 2.25f),
        Picture(Mint, Fries()).OnLeftWall(-2.6f, 1.8f),
        Picture(Coral.Lighter(.5f), Cola()).Turned(z: 3).OnLeftWall(-1.6f, 1.9f),
        Picture(Palette.Sky, Drumstick()).OnLeftWall(-.6f, 1.8f),
        NameSign().OnLeftWall(1.2f, 2.55f),
        Picture(Mint, Burger()).OnLeftWall(2.85f, 2.15f),
        Picture(Palette.Sky, Fries()).OnRearWall(-3.2f, 1.9f));

    public static Shape Bunting(float length, float sag)
    {
        Color[] colors = [Coral, Palette.Mustard, Palette.Teal, Palette.White];
        // A length of 2 gives 9 flags; one under .22 gives only the cord.
        int flags = (int)(length / .22f);
        // A parabola over t from 0 to 1: 4 * t * (1 - t) is 0 at both ends and 1 in the middle,
        // where the cord hangs lowest, at -sag.
        Vector3 Along(float t) => new((t - .5f) * length, -sag * 4 * t * (1 - t), 0);
        // Flags sit at the middle of equal shares of the cord, so none lands on an end. Their turn
        // is 0 in the middle and grows towards the ends with sag / length, as the cord's slope
        // does.
        return Tube(Palette.Cream, .006f, Along(0), Along(.25f), Along(.5f), Along(.75f), Along(1)).Detail(.6f)
            + Repeat(flags, i => Flat(colors[i % colors.Length], (-.08f, 0), (.08f, 0), (0, -.18f)).TwoSided()
                .Turned(z: ((i + .5f) / flags - .5f) * 420 * sag / length).At(Along((i + .5f) / flags)));
    }

    public static Shape ExitSign() => Plaque(Palette.Teal, .5f, .24f, Merge(
        Word(Palette.White, "EXIT", .09f).At(x: -.06f),
        Flat(Palette.White, (.13f, -.06f), (.21f, 0), (.13f, .06f))).Glowing());

    public static Shape RateUsSign() =>
        Plaque(Coral, .5f, .2f, Flat(Palette.Mustard.Lighter(.3f), Curves.Star(5, .06f, .028f)).Row(3, x: .135f).Glowing(.6f));

    public static Shape CommunitySign() => Plaque(Palette.Shadow.Lighter(.2f), .28f, .24f, Coats(
        Card(Palette.White, .18f, .11f, .04f).At(y: .015f) + Flat(Palette.White, (-.05f, -.03f), (-.06f, -.08f), (0, -.03f)),
        Disc(Palette.Shadow, .013f, 8).Row(3, x: .045f).At(y: .015f)));

    /// <summary>A flat burger about 0.3 across; the other dishes are drawn to the same size.</summary>
    public static Shape Burger() => Coats(
        Card(Palette.Bun, .28f, .06f, .028f).At(y: -.085f),
        Card(Palette.Patty, .31f, .055f, .026f).At(y: -.04f),
        Flat(Palette.Mustard, (-.15f, 0), (-.06f, -.02f), (.03f, -.06f), (.1f, -.02f), (.15f, 0)),
        Disc(Palette.Lettuce, .03f, 8).Row(6, x: .053f).At(y: .008f),
        Flat(Palette.Bun, Curves.Arc((0, 0), .15f, 0, 180, 10)).Scaled(y: .8f).At(y: .018f),
        Repeat(5, i => Flat(Palette.Cream, Curves.Oval(.012f, .007f, 6)).At((i - 2) * .042f, i % 2 == 0 ? .065f : .1f)));

    /// <summary>
    /// Each fry is turned before it is moved, from 18 degrees on the left to -18 on the right, so
    /// they fan out from low in the carton. The carton comes later and hides their lower ends.
    /// </summary>
    static Shape Fries() => Coats(
        Repeat(5, i => Card(Palette.Mustard.Lighter(i % 2 * .25f), .036f, .2f, .01f)
            .At(y: .17f + .02f * Jitter(i)).Turned(z: (2 - i) * 9).At((i - 2) * .012f, -.12f)),
        Flat(Palette.Tomato, (-.08f, -.15f), (.08f, -.15f), (.115f, .03f), (0, -.005f), (-.115f, .03f)),
        Flat(Palette.Cream, Curves.Star(5, .045f, .022f)).At(y: -.075f));

    static Shape Cola() => Coats(
        Stroke(Palette.Mustard, .011f, (0, .05f), (.025f, .15f), (.075f, .17f)),
        Flat(Palette.White, (-.06f, -.16f), (.06f, -.16f), (.085f, .07f), (-.085f, .07f))
            .Striped(Palette.Tomato, (1, 0, 0), .056f, .028f),
        Card(Palette.Teal, .2f, .035f, .015f).At(y: .075f));

    /// <summary>
    /// Drawn upright and tilted as a whole at the end. The meat comes after the bone and covers its
    /// upper end.
    /// </summary>
    static Shape Drumstick() => Coats(
        Stroke(Palette.White, .018f, (0, 0), (0, -.13f)) + Disc(Palette.White, .027f, 10).At(.02f, -.145f).Mirrored(),
        Flat(Palette.Bun.Darker(.1f),
            Curves.Blob((0, -.06f), (.055f, -.02f), (.092f, .08f), (0, .17f), (-.092f, .08f), (-.055f, -.02f))),
        Stroke(Palette.Bun.Lighter(.4f), .01f, (-.05f, .07f), (-.03f, .115f))).Turned(z: -35);

    /// <summary>
    /// The box is .06 deep and centred, so its front is at .03, where the layers begin. A subject
    /// .31 wide grows to about .36 and still fits the .46 ground.
    /// </summary>
    static Shape Picture(Color ground, Shape subject) =>
        Box(Palette.Wood, .6f, .6f, .06f)
            + Coats(Card(Palette.White, .52f, .52f, .01f), Card(ground, .46f, .46f, .02f), subject.Scaled(1.15f)).At(z: .03f);

    static Shape Plaque(Color color, float width, float height, Shape face) =>
        Extrude(Palette.White, .05f, Curves.RoundedRectangle(width + .04f, height + .04f, .06f))
        + Coats(Card(color, width, height, .045f), face).At(z: .025f);

    /// <summary>
    /// The 15 lamps span 14 * .145 = 2.03 whatever NameSignWidth is, so a new width needs a new
    /// count or spacing.
    /// </summary>
    static Shape NameSign() => Plaque(Coral, Layout.NameSignWidth, .44f, Merge(
        Word(Palette.Cream, "GRIDDLE & GRUMBLE", .135f),
        Disc(Palette.Mustard.Lighter(.5f), .02f, 8).Row(15, x: .145f).Row(2, y: .33f)).Glowing());

    /// <summary>
    /// The dots are moved out before they are turned, which carries them round the dial; 0, 3, 6
    /// and 9 are larger. One stroke bent at the centre makes both hands, showing about nine minutes
    /// past ten.
    /// </summary>
    static Shape Clock() => Merge(
        Torus(Coral, .2f, .035f).Turned(x: 90).Detail(.7f).Glossy(.6f),
        Coats(
            Disc(Palette.White, .2f, 20),
            Repeat(12, hour => Disc(Palette.Teal, hour % 3 == 0 ? .017f : .009f, 6).At(y: .135f).Turned(z: hour * 30)),
            Stroke(Palette.Ink, .011f, (-.065f, .045f), (0, 0), (.095f, .065f)))).At(z: .02f);

    static Shape MenuBoard()
    {
        Shape[] dishes = [Burger(), Drumstick(), Fries(), Cola()];
        // Two columns and rows: i / 2 is a whole-number division, so entry 3 lands at (.29, -.19).
        // A fifth dish would fall to y = -.44, below the slate's edge at -.38.
        Shape Entry(int i) => Merge(
            dishes[i].Scaled(.62f).At(x: -.14f),
            Stroke(Palette.Cream, .009f, (.01f, .035f), (.2f, .035f)),
            Disc(Palette.Mustard, .02f, 8).Row(i % 2 + 2, x: .052f).At(.08f, -.035f)).At(i % 2 * .56f - .27f, .06f - i / 2 * .25f);

        return Box(Palette.Wood, 1.3f, .86f, .08f) + Coats(
            Card(Slate, 1.2f, .76f, .02f),
            Word(Palette.Cream, "MENU", .09f).At(y: .27f)
                + Flat(Palette.Mustard, Curves.Star(5, .04f, .02f)).At(.26f, .27f).Mirrored(),
            Repeat(dishes.Length, Entry)).Glowing(.4f).At(z: .04f);
    }
}
