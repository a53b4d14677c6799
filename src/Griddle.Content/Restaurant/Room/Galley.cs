/*
 * Draws the cook's side in three parts: Fitted for what is built in, Furnishings for what stands
 * or hangs about, and WeaponBoard for the board over the partition. The private methods draw one
 * thing each round its own origin, and the public ones turn it and set it on the plan, so the
 * results still need Layout.FromPlan. The sizes of the partition and the fridge are public because
 * RestaurantMap.Solids makes its boxes from them, which keeps what is seen and what is bumped into
 * together.
 */
using static Griddle.Content.Restaurant.Layout;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant.Room;

/// <summary>The cook's side of the room, drawn on the plan: counter, worktop, cupboards and what stands round them.</summary>
static class Galley
{
    public const float PartitionHeight = 1.02f, PartitionThickness = .12f;
    public const float FridgeFront = RightWall - .66f, FridgeFrom = 2.5f, FridgeTo = 3.3f, FridgeHeight = 1.8f;

    /// <summary>
    /// The worktop overhangs the cupboards by .04. RestaurantMap.Solids repeats this sum for its
    /// boxes, so change both.
    /// </summary>
    const float CupboardFront = WorktopNear - .04f;

    public static readonly Color Top = Color.Mix(Palette.Cream, Palette.Teal, .2f);

    public static Shape Fitted() => Merge(Counter(), Worktop(), Cupboards(), LowWall().Glowing(Bounce));

    /// <summary>
    /// The turn by 90 degrees puts the sink's tap on the side away from the cook. The herb on the
    /// partition stands .04 above PartitionHeight, on the wooden cap that LowWall adds. The last
    /// two cards are a mat on the floor, from z = 1.7 to 2.5, under the rig at 1.8.
    /// </summary>
    public static Shape Furnishings() => Merge(
        Sink().Turned(y: 90).At(1.61f, WorktopHeight, 1.28f),
        Fridge().Turned(y: -90).At(FridgeFront, 0, (FridgeFrom + FridgeTo) / 2),
        Shelf().OnRightWall(1.68f, 1.9f),
        Utensils().OnRightWall(.62f, 1.58f),
        Herb(Palette.Mustard, 5).At(1.98f, CounterHeight, .4f),
        Herb(Coral, 6).At(Partition - .06f, PartitionHeight + .04f, 3.1f),
        Stores().Glowing(Bounce / 2).At(Partition + .26f, 0, 2.5f),
        CakeStand().At(-1.74f, CounterHeight, .41f),
        Coats(Card(Palette.Teal, 2, .8f, .15f), Card(Mint, 1.84f, .64f, .09f)).Lying().At(z: 2.1f));

    /// <summary>
    /// The coral front stops one coat short of WorktopFar, so that the chequer at WorktopFar lies
    /// in front of it and does not flicker. That strip is .03 high with tiles of .03, so it comes
    /// out as one row. Mirroring the mat about the plan's x = 0 gives the second one, which fits
    /// only while the two serving spots are equally far from CentreX.
    /// </summary>
    static Shape Counter() => Merge(
        Block(Pine, (Partition - .14f, CounterHeight - .045f, CounterFar), (RightWall, CounterHeight, WorktopFar + .01f), .018f)
            .Striped(Pine.Darker(.1f), across: (0, 0, 1), spacing: .105f, width: .005f),
        Block(Coral, (Partition - .1f, 0, CounterFar + .1f), (RightWall, CounterHeight - .04f, WorktopFar - Coat)),
        Chequer((Partition, WorktopHeight), (RightWall, CounterHeight - .04f), .03f, Palette.White, Coral).At(z: WorktopFar),
        PlaceMat().At(CentreX - ServingSpot(0).X, CounterHeight, ServingSpot(0).Z).Mirrored());

    /// <summary>
    /// Plate and cutlery can share a coat because they do not overlap: the plate ends at .125 and
    /// the cutlery is centred on .175. Scaling z by .3 thins the pile to .0036, and it has to come
    /// before Lying, while z is still the thickness.
    /// </summary>
    static Shape PlaceMat() => Coats(
        Card(Palette.White, .5f, .33f, .07f),
        Card(Coral, .47f, .3f, .06f),
        Disc(Palette.White, .125f, 24) + Cutlery(),
        Disc(Coral.Lighter(.7f), .105f, 24)).Scaled(z: .3f).Lying();

    /// <summary>
    /// The mirrored card is the handle on both sides. The oval makes a spoon of the right one, and
    /// the two prongs with their bar make a fork of the left.
    /// </summary>
    static Shape Cutlery() => Merge(
        Card(Palette.White, .014f, .19f, .006f).At(x: .175f).Mirrored(),
        Flat(Palette.White, Curves.Oval(.022f, .04f, 10)).At(.175f, .06f),
        Card(Palette.White, .009f, .06f, .004f).Row(2, x: .034f).At(-.175f, .065f),
        Card(Palette.White, .043f, .024f, .011f).At(-.175f, .04f));

    /// <summary>
    /// Lying turns the tiles' y into -z, hence the negated bounds: -1.56 to -.62 becomes z = 1.56
    /// to .62. The darker block ends .001 below the tiles and shows through the .005 gaps as grout.
    /// The wooden edge overlaps the last tiles slightly and stands .003 proud of them.
    /// </summary>
    static Shape Worktop() => Merge(
        Block(Top.Darker(.07f), (Partition, WorktopHeight - .05f, WorktopFar - .02f),
            (RightWall, WorktopHeight - .001f, WorktopNear - .02f)),
        Tiles((Partition, -WorktopNear + .04f), (RightWall, -WorktopFar), .157f, .005f, (x, y) => Top.Lighter((x + y) % 2 * .22f))
            .Lying().At(y: WorktopHeight),
        Block(Pine, (Partition, WorktopHeight - .055f, WorktopNear - .045f), (RightWall, WorktopHeight + .003f, WorktopNear),
            .016f));

    static Shape Cupboards()
    {
        const float DoorsFrom = -1.14f, DoorsTop = .82f;
        const int Doors = 6;
        // About .576 for each door. The doors are drawn .03 narrower, which leaves the gaps
        // between them.
        const float Each = (RightWall - DoorsFrom) / Doors;

        // Centred on x, with its back at z = 0 and its foot .14 above the floor. The panel leaves
        // a margin of .07 on all four sides. A knobSide of 1 puts the knob on the right, -1 on the
        // left.
        static Shape Door(float width, float top, float knobSide) => Merge(
            Block(Palette.Teal.Lighter(.15f), (-width / 2, .14f, 0), (width / 2, top, .025f)),
            Card(Mint, width - .14f, top - .28f, .03f).At(y: (top + .14f) / 2, z: .025f + Coat),
            Sphere(Palette.Mustard, .022f).Detail(.7f).At(knobSide * (width / 2 - .038f), top - .1f, .04f));

        // The knob's side alternates 1, -1, 1 and so on, so that neighbours open as pairs. The two
        // doors under the drawer are one door and its mirror image with the knobs in the middle,
        // and they end at .65 to leave room for the drawer front. Layout is spelt out because
        // plain Drawer means the class that builds the drawer.
        return Merge(
            Block(Palette.Teal.Darker(.15f), (Partition, 0, WorktopFar), (RightWall, WorktopHeight - .04f, CupboardFront)),
            Repeat(Doors, i => Door(Each - .03f, DoorsTop, 1 - i % 2 * 2).At(DoorsFrom + (i + .5f) * Each, 0, CupboardFront)),
            Door(.38f, .65f, -1).At(x: .2f).Mirrored().At(CentreX - Layout.Drawer.X, 0, CupboardFront));
    }

    /// <summary>
    /// Turning by 90 degrees sends x to -z, so the tiling's span is given negated: -3.5 to -.64
    /// covers z = 3.5 to .64. It then faces the cook, one coat off the wall.
    /// </summary>
    static Shape LowWall() => Merge(
        Block(Mint.Darker(.1f), (Partition - PartitionThickness, 0, WorktopFar), (Partition, PartitionHeight, RearWall)),
        Shell.Tiling(new(-RearWall, -WorktopFar - .02f), PartitionHeight - .05f, Mint).Turned(y: 90).At(x: Partition + Coat),
        Block(Pine, (Partition - .16f, PartitionHeight, WorktopFar), (Partition + .04f, PartitionHeight + .04f, RearWall)));

    /// <summary>
    /// Where the weapons hang, over the partition. The hooks lie under the bat and the gatling. Nothing else hangs there in the
    /// colours of things to take: a red mitt hung there reads as a glove to fight with, which no click takes.
    /// </summary>
    public static Shape WeaponBoard() => Pegboard().Glowing(Bounce).Turned(y: 90).At(Partition, 1.46f, 1.7f);

    static Shape Pegboard()
    {
        // A pair of hooks .4 apart. They dip slightly until .8 of their reach and then turn up by
        // .035, which keeps a weapon from sliding off.
        static Shape Hooks(float reach) =>
            Tube(Palette.Teal, .011f, (0, 0, 0), (0, -.005f, reach * .8f), (0, .035f, reach)).Detail(.6f).Glossy().Row(2, x: .4f);

        // The holes span 1 by .6, centred on the card. The board is .8 high and WeaponBoard hangs
        // its middle at 1.46, so its lower edge is at 1.06, just on the partition's cap.
        return Merge(
            Box(Coral, 1.2f, .8f, .05f).At(z: -.03f),
            Coats(Card(Pine.Lighter(.35f), 1.11f, .71f, .02f), Disc(Palette.Wood, .009f, 6).Row(11, x: .1f).Row(7, y: .1f))
                .At(z: -.005f),
            Hooks(.15f).At(y: .14f),
            Hooks(.24f).At(y: -.25f),
            FirstAidKit().At(-.42f, -.24f));
    }

    /// <summary>For the fights: a white tin with a red cross, on a little shelf at the end that the gatling leaves free.</summary>
    static Shape FirstAidKit() => Merge(
        Box(Pine, .24f, .02f, .12f, .006f).At(0, -.08f, .06f),
        Rod(Palette.Teal, .008f, (-.08f, -.09f, 0), (-.08f, -.09f, .1f)).Mirrored(),
        Box(Palette.White, .19f, .14f, .08f, .018f).At(0, 0, .065f),
        Card(Palette.Tomato, .08f, .024f, .006f).At(0, 0, .106f),
        Card(Palette.Tomato, .024f, .08f, .006f).At(0, 0, .107f),
        Tube(Palette.Steel, .006f, (-.04f, .07f, .065f), (-.03f, .095f, .065f), (.03f, .095f, .065f), (.04f, .07f, .065f)))
        .Detail(.6f).Glossy(.4f);

    /// <summary>
    /// The basin is painted, not hollow: a dark card and a blue one lie just over the steel, with
    /// the water at .018 + .006 = .024. The suds gather round z = .1, clear of the duck at -.12.
    /// </summary>
    static Shape Sink() => Merge(
        Slab(Palette.Steel, .02f, Curves.RoundedRectangle(.5f, .62f, .07f)).Glossy(),
        Coats(Card(Palette.Steel.Darker(.25f), .4f, .54f, .06f), Card(Palette.Sky, .36f, .5f, .05f).Glossy()).Lying().At(y: .018f),
        Repeat(7, i =>
            Dome(Palette.White, .035f + .015f * Jitter(i)).Detail(.6f).At(.08f * Jitter(i, 1), .022f, .1f + .1f * Jitter(i, 2))),
        Tube(Palette.Steel, .017f, (.28f, 0, 0), (.28f, .2f, 0), (.2f, .29f, 0), (.1f, .25f, 0), (.09f, .19f, 0)).Detail(.8f)
            .Glossy(),
        Capsule(Palette.Tomato, .022f, .08f).Detail(.7f).At(.29f, .02f, .1f),
        Capsule(Palette.Sky.Darker(.2f), .022f, .08f).Detail(.7f).At(.29f, .02f, -.1f),
        RubberDuck().Turned(y: -140).At(-.03f, .03f, -.12f));

    /// <summary>
    /// The body reaches .019 below its origin, so at .03 the duck sits a little way into the water.
    /// </summary>
    static Shape RubberDuck() => Merge(
        Sphere(Palette.Mustard, .042f, .034f, .055f).At(y: .015f),
        Sphere(Palette.Mustard, .03f).At(0, .062f, .025f),
        Sphere(Palette.Tomato, .016f, .007f, .018f).At(0, .056f, .056f),
        Sphere(Palette.Ink, .005f).At(.016f, .071f, .047f).Mirrored()).Detail(.75f).Glossy(.5f);

    /// <summary>Its door is at z = 0.</summary>
    static Shape Fridge() => Merge(
        Box(Coral, FridgeTo - FridgeFrom, FridgeHeight, .62f, .09f).At(y: FridgeHeight / 2, z: -.34f),
        Box(Coral.Lighter(.12f), .74f, 1.08f, .1f, .045f).At(y: .66f, z: -.03f),
        Box(Coral.Lighter(.12f), .74f, .5f, .1f, .045f).At(y: 1.48f, z: -.03f),
        Capsule(Palette.Steel, .02f, .24f).Detail(.7f).Row(2, y: .42f).At(-.28f, 1.21f, .045f),
        Coats(Card(Palette.White, .24f, .28f, .01f), WallArt.Burger().Scaled(.55f),
            Disc(Palette.Teal, .02f, 8).At(y: .125f).At(z: .02f))
            .Turned(z: -7).At(.08f, .92f, .02f),
        Flat(Palette.Mustard, Curves.Star(5, .06f, .03f)).At(.16f, 1.5f, .025f)).Glossy(.5f);

    static Shape Shelf()
    {
        Color[] jars = [Palette.Tomato, Palette.Lettuce, Palette.Mustard, Palette.Teal];
        static Shape Jar(Color color, float height) =>
            Cylinder(color, .06f, height).Banded(Palette.Cream, height * .3f, height * .68f)
                + Cylinder(Pine, .05f, .025f).At(y: height);

        // The plank's top is at .02, where the jars and the herb stand. The bowls are a row
        // centred on .06, which puts the lowest at .021. Turning the brackets by -90 degrees
        // points their .18 side out from the wall.
        return Merge(
            Box(Pine, 1.2f, .04f, .24f).At(z: .12f),
            Extrude(Palette.Teal, .03f, [(0, 0), (.18f, 0), (0, -.16f)]).Turned(y: -90).Row(2, x: .95f),
            Repeat(jars.Length, i => Jar(jars[i], .17f + .04f * Jitter(i)).At(i * .16f - .48f, .02f, .12f)).Detail(.6f).Glossy(.6f),
            Cylinder(Palette.White, .07f, .02f, top: .1f).Detail(.6f).Row(4, y: .026f).At(.2f, .06f, .12f),
            Herb(Palette.Teal, 7).At(.46f, .02f, .12f));
    }

    static Shape Utensils()
    {
        Shape[] heads =
        [
            Sphere(Palette.Steel, .045f, .045f, .02f),
            Box(Palette.Steel, .08f, .1f, .012f),
            Sphere(Pine, .032f, .05f, .012f),
        ];
        Color[] handles = [Coral, Palette.Teal, Pine];
        // Heads and handles are paired by index, so both arrays need the same length. The i - 1
        // centres exactly three of them on the rail.
        return Merge(
            Rod(Palette.Steel, .01f, (-.25f, 0, 0), (.25f, 0, 0)),
            Repeat(heads.Length, i =>
                (Rod(handles[i], .012f, (0, 0, 0), (0, -.2f, 0)) + heads[i].At(y: -.24f)).At((i - 1) * .16f, 0, .015f)))
            .Detail(.7f).Glossy(.6f).At(z: .03f);
    }

    /// <summary>
    /// The pot is .0975 high, so the sprig at .09 starts just under the soil.
    /// </summary>
    public static Shape Herb(Color pot, int seed) =>
        DiningRoom.Pot(pot, .065f).Detail(.65f) + DiningRoom.Sprig(8, .2f, seed).At(y: .09f);

    /// <summary>The day's delivery: a sack of flour and a crate of cabbages.</summary>
    static Shape Stores() => Merge(
        Lathe(Palette.Cream.Darker(.06f),
            Curves.Smooth((0, 0), (.19f, .04f), (.21f, .25f), (.15f, .46f), (.05f, .54f), (.1f, .63f), (0, .6f)))
            .Banded(Palette.Teal, .2f, .3f).Lumpy(.012f, .16f).Detail(.5f).At(z: .42f),
        Torus(Coral, .055f, .014f).Detail(.6f).At(0, .54f, .42f),
        Box(Pine, .42f, .09f, .44f).Row(3, y: .11f).At(y: .155f),
        Box(Palette.Wood, .05f, .34f, .05f).At(.195f, .17f, .205f).Mirrored().MirroredZ(),
        Repeat(4, i => Sphere(Palette.Lettuce.Lighter(i % 2 * .2f), .1f).Faded(Leaf, .05f, -.05f).Lumpy(.008f, .07f, i)
            .At(0, .35f, .125f).Turned(y: 45 + i * 90)).Detail(.6f));

    /// <summary>
    /// The cake stands on the plate at .09 and ends at .19, and the cherries at .2 sink into it
    /// slightly. The upper band's limit of 1 lies far above the cake, so the icing covers
    /// everything from .07 up.
    /// </summary>
    static Shape CakeStand() => Merge(
        Lathe(Palette.Teal, (.07f, 0), (.02f, .025f), (.02f, .06f), (.15f, .08f), (.15f, .09f), (0, .09f)).Glossy(),
        Cylinder(Palette.Bun, .115f, .1f).Banded(Palette.Cream, .03f, .045f).Banded(Coral.Lighter(.5f), .07f, 1).At(y: .09f),
        Sphere(Palette.Tomato, .016f).Glossy().Ring(6, .078f).At(y: .2f)).Detail(.75f);
}
