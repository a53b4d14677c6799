/*
 * Builds the view through the windows from two strips of scenery, one beyond the street wall and
 * one beyond the right wall, plus a van and a lamp post. Side lays out a strip by distance from
 * its wall and fills it with numbered houses, trees and clouds. The number, through Jitter and
 * remainders, settles size and colour, so the street comes out the same on each build.
 */
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant.Room;

/// <summary>The sunny corner that the windows look out on, drawn on the plan: a stage set, with only its fronts built.</summary>
static class Street
{
    const float HousesAway = 15;

    /// <summary>
    /// The count is even and House picks the roof by odd or even number, so each front keeps one
    /// roof colour; an odd count would mix them.
    /// </summary>
    static readonly Color[] Fronts =
        [Coral.Lighter(.35f), Palette.Mustard.Lighter(.4f), Mint, Palette.Cream, Palette.Shadow.Lighter(.6f),
            Palette.Bun.Lighter(.3f)];

    /// <summary>
    /// The two strips overlap beyond the corner, so the second lies .01 lower to keep their grounds
    /// from flickering. Its seed of 3 starts the houses at another colour.
    /// </summary>
    public static Shape Build() => Merge(
        Side(from: -16, to: 18, seed: 0).OnStreetWall(0, 0),
        Side(from: -18, to: 4, seed: 3).OnRightWall(0, -.01f),
        Van().At(-4.3f, 0, -8.2f),
        LampPost().At(-2.75f, 0, -5.6f)).Glowing(.6f);

    /// <summary>What lies outside a wall that faces +z: pavement, road, a lawn with trees, and a row of houses.</summary>
    static Shape Side(float from, float to, int seed)
    {
        Shape Ground(Color color, float near, float far) => Patch(color, from, near, to, far).Lying();
        // The cast drops any part house: 34 across gives 10 houses, 3.2 apart, and leaves the
        // remainder bare. The lawn runs 1 past the house fronts, so no gap shows at their feet.
        return Merge(
            Ground(Palette.Cream.Darker(.08f), 0, 2.6f),
            Ground(Palette.Shadow.Lighter(.5f), 2.6f, 6.5f),
            Ground(Palette.Lettuce.Lighter(.2f), 6.5f, HousesAway + 1),
            Repeat((int)((to - from) / 3.2f), i => House(i + seed).At(from + 3.2f * i + 1.6f, 0, -HousesAway)),
            Repeat((int)((to - from) / 4.2f), i => Tree(i + seed).At(from + 4.2f * i + 2.4f, 0, -9 + Jitter(i, seed))),
            Repeat((int)((to - from) / 5), i =>
                Cloud().Scaled(1 + .3f * Jitter(i, 5)).At(from + 5 * i + 1, 4.6f + Jitter(i, 6), -24)));
    }

    static Shape House(int number)
    {
        float height = 1.55f + .3f * Jitter(number, 1);
        var roof = number % 2 == 0 ? Coral : Palette.Teal.Lighter(.2f);
        // Stretching z eightfold spreads the thin layers apart, as at this distance they would
        // otherwise flicker through each other.
        var window = Coats(Card(Palette.White, .5f, .56f, .05f), Card(Palette.Sky.Darker(.1f), .36f, .42f, .03f)).Scaled(z: 8);
        return Merge(
            Patch(Fronts[number % Fronts.Length], -1.25f, 0, 1.25f, height),
            Flat(roof, (-1.5f, height), (1.5f, height), (.9f, height + .75f), (-.9f, height + .75f)).At(z: .05f),
            Patch(roof.Darker(.2f), .4f, height + .75f, .68f, height + 1.05f),
            Card(roof, .5f, 1, .1f).At(y: .45f, z: .05f),
            window.At(.75f, .85f).Mirrored());
    }

    static Shape Tree(int number) => Merge(
        Cylinder(Palette.Wood, .14f, 1.2f, top: .1f),
        Sphere(Leaf.Lighter(.1f), .68f).At(y: 1.75f),
        Sphere(Palette.Lettuce, .48f).At(.45f, 1.4f, .25f),
        Sphere(Leaf, .5f).At(-.45f, 1.42f, .1f)).Detail(.34f).Scaled(1 + .15f * Jitter(number, 2));

    static Shape Cloud() => Merge(
        Card(Palette.White, 3, .7f, .34f), Disc(Palette.White, .7f).At(-.35f, .38f), Disc(Palette.White, .5f).At(.55f, .3f))
            .Glowing();

    /// <summary>
    /// Windows and wheels are on the +z side only, the one that faces the room. The wheels' centre
    /// height equals their radius, .28, so they touch the road.
    /// </summary>
    static Shape Van() => Merge(
        Box(Palette.Mustard, 2.4f, .7f, 1.1f, .22f).At(y: .6f),
        Box(Palette.Cream, 1.7f, .75f, 1, .22f).At(-.25f, 1.1f),
        Card(Palette.Sky.Darker(.12f), .52f, .32f, .08f).Row(2, x: .62f).At(-.25f, 1.13f, .52f),
        Coats(Disc(Palette.Shadow, .28f), Disc(Palette.Cream, .13f)).Row(2, x: 1.4f).At(y: .28f, z: .56f)).Detail(.6f);

    static Shape LampPost() => Merge(
        Cylinder(Palette.Teal, .05f, 2.1f, top: .035f),
        Sphere(Palette.Cream, .16f).At(y: 2.2f),
        Cone(Palette.Teal, .2f, .14f).At(y: 2.3f)).Detail(.5f);
}
