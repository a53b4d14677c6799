/*
 * Draws the fixed faces of the room: floor, papered and tiled walls, windows, door surround and
 * ceiling. Each stretch of wall is drawn upright and flat with its foot at y = 0, and the calls in
 * Walls then carry it to its place. From the bottom up a stretch is Tiling, Wallpaper and Frieze,
 * which meet at the shared heights above the methods, so changing one height moves the seams on
 * both sides of it.
 */
using static Griddle.Content.Restaurant.Layout;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant.Room;

/// <summary>Floor, ceiling and the four walls with their windows, drawn on the plan.</summary>
static class Shell
{
    const float Wainscot = .92f, Sill = 1.05f, Lintel = 2.3f, Splashback = 1.72f;

    /// <summary>A stretch of wall from left to right, as seen from inside.</summary>
    public readonly record struct Span(float From, float To)
    {
        public float Middle => (From + To) / 2;
        public float Width => To - From;
    }

    /// <summary>
    /// Lying turns the drawing's y into -z, so the two walls go in negated and swapped.
    /// </summary>
    public static Shape Floor() =>
        Chequer((LeftWall, -RearWall), (RightWall, -StreetWall), .44f, Palette.Cream, Coral.Lighter(.3f)).Lying();

    /// <summary>
    /// From inside, left to right runs against the plan's axis on the left and rear walls, hence
    /// the minus signs there. Neighbouring stretches share an end, such as CounterFar or Partition;
    /// if the ends differ, a gap opens.
    /// </summary>
    public static Shape Walls() => Merge(
        Wall(new(LeftWall, -DoorWidth / 2), new Span(-3.85f, -2.85f), new Span(-2.65f, -1.55f)).OnStreetWall(0, 0),
        Wall(new(DoorWidth / 2, RightWall), new Span(1.45f, 2.1f)).OnStreetWall(0, 0),
        Doorway().OnStreetWall(0, 0),
        Wall(new(StreetWall, CounterFar), new Span(-3.15f, -2.05f), new Span(-1.75f, -.65f)).OnRightWall(0, 0),
        KitchenWall(new(CounterFar, RearWall)).OnRightWall(0, 0),
        Wall(new(-RearWall, -StreetWall)).OnLeftWall(0, 0),
        KitchenWall(new(-RightWall, -Partition)).OnRearWall(0, 0),
        Wall(new(-Partition, -LeftWall)).OnRearWall(0, 0),
        Roof());

    static Shape Wall(Span wall, params Span[] windows)
    {
        // Taken in pairs, the edges are the solid piers between windows: one window from 1.45 to
        // 2.1 leaves (wall.From, 1.45) and (2.1, wall.To), and no window leaves the whole wall.
        // Windows must come left to right without overlapping.
        float[] edges = [wall.From, .. windows.SelectMany(window => (float[])[window.From, window.To]), wall.To];
        return Merge(
            Merge(edges.Chunk(2).Select(pier => Wallpaper(new(pier[0], pier[1]), Sill, Lintel))),
            Patch(Plaster, wall.From, Wainscot, wall.To, Sill),
            Tiling(wall, Wainscot, Mint),
            Frieze(wall),
            Merge(windows.Select(window => Window(window.Width).At(window.Middle))));
    }

    static Shape KitchenWall(Span wall) =>
        Tiling(wall, Splashback, Palette.Cream) + Wallpaper(wall, Splashback, Lintel) + Frieze(wall);

    static Shape Wallpaper(Span wall, float bottom, float top) => Patch(Plaster, wall.From, bottom, wall.To, top)
        .Striped(Plaster.Lighter(.3f), across: (1, 0, 0), spacing: .24f, width: .12f);

    /// <summary>
    /// With top at .92 the skirting covers 0 to .12, tiles run up to .78 and two rows of chequer
    /// fill the rest. The patch behind shows through the .012 gaps as grout.
    /// </summary>
    public static Shape Tiling(Span wall, float top, Color glaze) => Merge(
        Patch(Color.Mix(glaze, Palette.Teal, .3f), wall.From, 0, wall.To, top),
        Tiles((wall.From, .12f), (wall.To, top - .14f), .2f, .012f, (x, y) => glaze.Lighter(.1f + .1f * Jitter(x, y))).At(z: Coat),
        Chequer((wall.From, top - .14f), (wall.To, top), .07f, Palette.White, Palette.Teal).At(z: Coat),
        Rail(wall, Palette.Teal, 0, .12f),
        Rail(wall, Coral, top, top + .05f));

    static Shape Frieze(Span wall) => Merge(
        Wallpaper(wall, Lintel, Ceiling - .22f),
        Patch(Palette.White, wall.From, Ceiling - .22f, wall.To, Ceiling),
        Rail(wall, Coral, Ceiling - .24f, Ceiling - .2f),
        Rail(wall, Palette.Teal, Ceiling - .14f, Ceiling));

    /// <summary>
    /// Runs .012 past both ends, so that rails of adjoining stretches overlap instead of leaving a
    /// slit.
    /// </summary>
    static Shape Rail(Span wall, Color color, float bottom, float top) =>
        Block(color, (wall.From - .012f, bottom, -.02f), (wall.To + .012f, top, .025f), .012f).Detail(.6f);

    static Shape Window(float width)
    {
        const float Bar = .07f, Transom = 1.9f;
        float half = width / 2;
        // The upright bar's face is at -.021, just behind the transom's -.02, so the two do not
        // flicker where they cross.
        return Merge(
            Block(Palette.White, (half - .02f, Sill, -.12f), (half + Bar - .02f, Lintel, .03f)).Mirrored(),
            Block(Palette.White, (-half - .09f, Sill - .04f, -.12f), (half + .09f, Sill + .03f, .09f)),
            Block(Palette.White, (-half, Transom - .018f, -.06f), (half, Transom + .018f, -.02f)),
            Block(Palette.White, (-.018f, Sill, -.06f), (.018f, Lintel, -.021f)),
            Valance(width + .16f).At(y: Lintel + .06f, z: .06f)).Detail(.6f);
    }

    /// <summary>A scalloped, striped pelmet that hangs from y = 0.</summary>
    static Shape Valance(float width)
    {
        // An odd count makes both end flaps Coral, and it is at least 1, so the division below
        // holds. A width of 1.16 gives 2 * 4 + 1 = 9 flaps.
        int scallops = 2 * (int)(width / .28f) + 1;
        float each = width / scallops;
        Xy[] flap = [(each / 2, 0), (-each / 2, 0), .. Curves.Arc((0, -.16f), each / 2, 180, 360, 5)];
        return Repeat(scallops, i => Flat(i % 2 == 0 ? Coral : Palette.White, flap).At(x: (i + .5f) * each - width / 2))
            + Box(Coral, width + .04f, .05f, .14f).At(z: -.03f);
    }

    static Shape Doorway()
    {
        const float Half = DoorWidth / 2;
        return Merge(
            Wallpaper(new(-Half, Half), DoorHeight, Lintel),
            Frieze(new(-Half, Half)),
            Block(Palette.White, (Half, 0, -.12f), (Half + .1f, DoorHeight, .05f)).Mirrored(),
            Block(Palette.White, (-Half - .14f, DoorHeight, -.12f), (Half + .14f, DoorHeight + .1f, .07f)),
            Coats(Card(Palette.Teal, 1.3f, .7f, .12f), Card(Palette.Mustard, 1.14f, .54f, .07f)).Lying().At(z: .45f));
    }

    static Shape Roof() => Merge(
        Tiles((LeftWall, StreetWall), (RightWall, RearWall), .8f, 0, (x, y) =>
            (x + y) % 2 == 0 ? Palette.Cream : Plaster.Lighter(.5f))
            .Turned(x: 90).At(y: Ceiling),
        Block(Pine, (LeftWall, Ceiling - .1f, -.06f), (RightWall, Ceiling + .02f, .06f)).Row(4, z: 1.555f)).Glowing(.75f);
}
