/*
 * Builds the furniture and the hanging things out of small shapes, which are drawn round an origin
 * of their own and then moved to their place on the plan. Furniture covers what stands on the
 * floor and Hangings what is overhead. Both results are still in plan coordinates, so they need
 * Layout.FromPlan to match the world. Pot and Sprig also make the herbs in Galley, so a change to
 * them shows on the cook's side as well.
 */
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Restaurant.Layout;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant.Room;

/// <summary>The customers' side of the counter, drawn on the plan. The middle is left clear for the queues.</summary>
static class DiningRoom
{
    /// <summary>In metres: the booth by the counter on the left leaves room for those leaving the seats to turn for the door.</summary>
    const float NearBoothWidth = .8f;

    /// <summary>
    /// Booths stand .03 off their wall, so a new width needs a new x: half the width plus .03. The
    /// near table on the right has only its far bench, since a mirrored one would reach z = .385,
    /// into the counter that starts at .2. Seat gives world positions, and CentreX minus the world
    /// x turns them back into the plan's. The guide seat adds an empty shape here instead of a
    /// pedestal.
    /// </summary>
    public static Shape Furniture() => Merge(
        Booth(.8f).At(RightWall - .43f, 0, -2.5f),
        (Bench(.8f).At(z: -.68f) + BoothTable(.8f)).At(RightWall - .43f, 0, -.57f),
        Booth(1.2f).At(LeftWall + .63f, 0, -2.5f),
        Booth(NearBoothWidth).At(LeftWall + .03f + NearBoothWidth / 2, 0, -.55f),
        Repeat(MapPaths.SeatCount, seat => seat == GuideSeat ? Merge() : Pedestal(StoolFoot).At(CentreX - Seat(seat).X, 0, SeatZ)),
        CafeTable().At(-2.1f, 0, -2.2f),
        Jukebox().Glowing(Bounce).Turned(y: 90).At(LeftWall + .28f, 0, 2.85f),
        Palm(1).At(-1.15f, 0, -3.15f),
        Palm(2).Scaled(.85f).At(1.08f, 0, -3.2f),
        Palm(3).Scaled(1.25f).At(LeftWall + .45f, 0, .75f));

    /// <summary>
    /// A lamp's height is that of its bulb, and its flex is 1.1 long, so one hung lower than 2
    /// would show a loose end under the ceiling at 3.1. The bunting's 3.25 is half the room's width
    /// of 6.5 and has to follow the walls.
    /// </summary>
    public static Shape Hangings() => Merge(
        Lamp(Coral).At(RightWall - .55f, 2.1f, -1.9f),
        Lamp(Palette.Mustard).At(-2.1f, 2.08f, -2.2f),
        Lamp(Coral).At(LeftWall + .7f, 2.1f, -.55f),
        Lamp(Palette.Teal).Row(3, x: 1.5f).At(0, 2.36f, -.25f),
        WallArt.Bunting(3.25f, .2f).Row(2, x: 3.25f).At((LeftWall + RightWall) / 2, 2.95f, -1.5f),
        WallArt.Bunting(2.3f, .2f).At(z: .03f).OnRightWall(2.25f, 2.84f));

    /// <summary>
    /// Stands on y = 0 and is 1.5 radii high, with the soil one coat above the closed top. Plants
    /// are set slightly below that, so that their stems start inside: a palm at .27 in a pot .285
    /// high.
    /// </summary>
    public static Shape Pot(Color color, float radius) => Lathe(color,
        (0, 0), (radius * .7f, 0), (radius * .9f, radius * 1.2f), (radius, radius * 1.2f), (radius, radius * 1.5f),
            (0, radius * 1.5f))
        + Disc(Palette.Patty, radius * .82f, 10).Lying().At(y: radius * 1.5f + Coat);

    /// <summary>
    /// Leaves come in three kinds by i % 3, from tall and close (reach .45 and rise about 1.05 of
    /// the length) to low and wide (.85 and about .45). Turning by 137 degrees, near the golden
    /// angle, keeps successive leaves from lining up, whatever their number.
    /// </summary>
    public static Shape Sprig(int leaves, float length, int seed) => Repeat(leaves, i =>
    {
        float reach = length * (.45f + .4f * (i % 3) / 2), rise = length * (1.05f - .3f * (i % 3) + .1f * Jitter(i, seed));
        return Sheet(i % 2 == 0 ? Leaf : Palette.Lettuce, 2, 5, (u, v) =>
        {
            // The half-breadth peaks at .17 of the length, about .63 of the way up, and shrinks to
            // about a twentieth of that at both ends, so that the leaf never quite closes to a
            // point.
            float breadth = length * .17f * MathF.Sin(MathF.PI * MathF.Pow(v, 1.5f) * .97f + .05f), side = 2 * u - 1;
            // The leaf leaves the pot upright, because reach grows with the square of v. Past v =
            // .83 the sine falls again and the tip droops. The edges are lifted above the middle
            // to fold the leaf into a shallow trough.
            return new(side * breadth, rise * MathF.Sin(v * 1.9f) + MathF.Abs(side) * breadth * .4f, reach * v * v);
        }).Turned(y: i * 137 + seed * 40);
    });

    /// <summary>Two benches and their table; <paramref name="width"/> runs out from the wall.</summary>
    static Shape Booth(float width) => Bench(width).At(z: -.68f).MirroredZ() + BoothTable(width) + Condiments().At(y: .765f);

    /// <summary>
    /// The top's surface is at .74 + .025 = .765, the height at which Booth sets the condiments.
    /// </summary>
    static Shape BoothTable(float width) => Merge(
        Box(Palette.Cream, width, .05f, .62f, .024f).Banded(Coral, -.02f, .012f).At(y: .74f),
        Pedestal(.72f));

    /// <summary>Faces +z.</summary>
    static Shape Bench(float width) => Merge(
        Box(Pine, width, .3f, .46f).At(y: .15f),
        Box(Palette.Teal, width, .15f, .5f, .06f).At(y: .37f, z: .02f),
        Box(Palette.Teal, width, .72f, .15f, .07f).Striped(Palette.Cream, (1, 0, 0), 2, width * .22f).At(y: .74f, z: -.2f))
            .Detail(.7f).Glossy(.35f);

    /// <summary>
    /// The profile is open at both ends, so a pedestal has to stand on a floor and have something
    /// covering its top.
    /// </summary>
    static Shape Pedestal(float height) =>
        Lathe(Palette.Steel, (.2f, 0), (.19f, .025f), (.035f, .06f), (.035f, height)).Detail(.5f).Glossy();

    static Shape Condiments() => Merge(
        Bottle(Palette.Tomato).At(x: -.08f),
        Bottle(Palette.Mustard),
        Box(Palette.Steel, .1f, .1f, .06f).At(.12f, .05f),
        Box(Palette.White, .07f, .05f, .02f).At(.12f, .11f)).Detail(.55f);

    static Shape Bottle(Color color) => Lathe(color, (.03f, 0), (.03f, .1f), (.008f, .125f), (0, .17f));

    /// <summary>
    /// Only the stools are turned by 25 degrees, after mirroring, so the two stay opposite each
    /// other across the table.
    /// </summary>
    static Shape CafeTable() => Merge(
        Cylinder(Palette.White, .4f, .045f).Wedged(Coral.Lighter(.3f), 6).At(y: .72f).Detail(.8f),
        Pedestal(.72f),
        (Pot(Palette.Teal, .05f).Detail(.6f) + Sprig(5, .16f, 4).At(y: .07f)).At(y: .765f),
        (Pedestal(.42f) + Cushion().At(y: .42f)).At(x: .58f).Mirrored().Turned(y: 25));

    /// <summary>A stool's seat, 0.08 thick, standing on y = 0.</summary>
    public static Shape Cushion() => Lathe(Coral, (0, 0), (.17f, 0), (.19f, .03f), (.18f, .06f), (.14f, .076f), (0, .08f))
        .Banded(Palette.Steel, -1, .028f).Detail(.6f).Glossy(.5f);

    static Shape Palm(int seed) => Pot(Coral, .19f).Detail(.55f) + Sprig(10, .8f, seed).Scaled(.7f, 1.15f, .7f).At(y: .27f);

    /// <summary>Its bulb is at the origin, and its flex runs up through the ceiling.</summary>
    static Shape Lamp(Color shade) => Merge(
        Lathe(shade, (.2f, 0), (.19f, .06f), (.14f, .13f), (.05f, .17f), (.035f, .22f), (0, .22f)).Glossy(.7f),
        Disc(Palette.Mustard.Lighter(.55f), .195f).Turned(x: 90).At(y: .005f).Glowing(),
        Sphere(Palette.White, .06f).Detail(.8f).Glowing(),
        Rod(Palette.Shadow, .008f, (0, .2f, 0), (0, 1.1f, 0))).Detail(.6f);

    static Shape Jukebox()
    {
        // Runs anticlockwise from the bottom left corner and over the top, which is at 1.1 plus
        // the radius. The bottom is separate, so that the window can be just the upper part.
        static Xy[] Arch(float radius, float bottom) =>
            [(-radius, bottom), (radius, bottom), .. Curves.Arc((0, 1.1f), radius, 0, 180, 10)];
        // The arches shrink from coat to coat, so that a rim of the one behind stays visible. They
        // start at z = .25, the front of a body .5 deep.
        return Extrude(Palette.Wood, .5f, Arch(.44f, 0), bevel: .04f) + Coats(
            Flat(Palette.Mustard, Arch(.39f, .08f)).Glowing(),
            Flat(Coral, Arch(.33f, .08f)).Glowing(),
            Flat(Palette.Cream, Arch(.27f, .08f)),
            Flat(Palette.Sky, Arch(.23f, .98f)).Glowing(.6f) + Card(Palette.Teal, .045f, .55f, .02f).Row(5, x: .09f).At(y: .45f),
            Disc(Palette.Ink, .13f).At(y: 1.14f) + Disc(Palette.Tomato, .025f, 8).Row(5, x: .09f).At(y: .86f),
            Disc(Palette.Mustard, .045f).At(y: 1.14f)).At(z: .25f);
    }
}
