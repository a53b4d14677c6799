/*
 * Builds the litter items, keyed by ingredient name. All holds a builder for each name: a few come
 * from Weapons and Vessels, and the others call a shape method here and pass the result to Litter,
 * which wraps it as a solid item. The shape methods merge simple solids in a small space of their
 * own, then often turn and lift the whole so that it lies on the ground. Shapes are made inside
 * the lambdas, so each call of a builder works its geometry out again.
 */
using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Items;

/// <summary>What customers leave and throw: leftovers, bottles, bags and worse. Each is small, bright and plainly spoilt.</summary>
static class Rubbish
{
    static readonly Color Mould = Color.Mix(Palette.Lettuce, Palette.Teal, .55f).Lighter(.25f);
    static readonly Color BrownGlass = Color.Mix(Palette.Patty, Palette.Mustard, .35f);

    /// <summary>
    /// Each litter name is written twice, as the key and as Litter's argument. The item takes its
    /// own name from the argument, so the two must agree.
    /// </summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> All { get; } =
        new Dictionary<IngredientName, Func<SceneObject>>
        {
            [grenade] = Weapons.Grenade,
            [salad_bowl_dirty] = () => Vessels.Bowl(salad_bowl_dirty, dirty: true),
            [coke_cup_dirty] = Vessels.DirtyCup,
            [potato_box_dirty] = () => Vessels.FriesBox(potato_box_dirty, dirty: true),
            [watermelon_rind] = () => Litter(watermelon_rind, Rind()),
            [fish_bones] = () => Litter(fish_bones, FishBones()),
            [fried_chicken_broken] = () => Litter(fried_chicken_broken, ChickenBone()),
            [apple_broken] = () => Litter(apple_broken, AppleCore()),
            [bread_moldy] = () => Litter(bread_moldy, MouldyBread()),
            [egg_shell] = () => Litter(egg_shell, EggShells()),
            [banana_peel] = () => Litter(banana_peel, BananaPeel()),
            [plastic_bottle] = () => Litter(plastic_bottle, Bottle(Palette.Sky.Lighter(.3f), Palette.Teal, .2f), Tags.Other),
            [beer_bottle] = () => Litter(beer_bottle, Bottle(BrownGlass, Palette.Mustard, 0), Tags.Other),
            [donut_broken] = () => Litter(donut_broken, BittenDonut()),
            [sandwich_broken] = () => Litter(sandwich_broken, BittenSandwich()),
            [shit] = () => Litter(shit, Swirl()),
            [trash_bag] = () => Litter(trash_bag, Bag(), Tags.Other, .6f),
            [IngredientName.trash_can] = () => Litter(IngredientName.trash_can, SmallBin(), Tags.Tool, .8f),
            [c4] = () => Litter(c4, Explosive(), Tags.Tool, .5f),
            [c4trigger] = () => Litter(c4trigger, Detonator(), Tags.Tool),
            [syringe_bigger] = () => Litter(syringe_bigger, Syringe(Palette.Lettuce).Scaled(1.4f), Tags.Tool),
            [syringe_smaller] = () => Litter(syringe_smaller, Syringe(Palette.Pink), Tags.Tool),
        };

    /// <summary>
    /// The defaults suit food scraps: an ingredient of .1 kg. Bottles, tools and the bag pass their
    /// own tag, and heavier things their own weight, but all of them go on the Rubbish layer.
    /// </summary>
    static SceneObject Litter(IngredientName name, Shape shape, string tag = Tags.Ingredient, float kilograms = .1f) =>
        Item(name.ToString(), tag, kilograms, Layers.Rubbish, Model(shape)).SolidToFit();

    static Shape Rind()
    {
        // The outer arc runs one way and the inner one back, so the outline closes without
        // crossing itself. At the middle it spans y -.07 to -.038.
        Xy[] crescent = [.. Curves.Arc((0, 0), .07f, 200, 340, 10), .. Curves.Arc((0, .012f), .05f, 335, 205, 10)];
        // Skin, white and flesh are extruded .03, .032 and .034 deep, so each inner colour stands
        // proud of the one before. The two quarter turns cancel, but the move between them is
        // turned by the second, so its .05 along z ends as height.
        return Merge(
            Extrude(Palette.Lettuce.Darker(.3f), .03f, crescent).Striped(Palette.Lettuce.Darker(.1f), (1, 0, 0), .018f, .007f),
            Extrude(Palette.White, .032f, [.. Curves.Arc((0, .004f), .06f, 205, 335, 10), .. Curves.Arc((0, .012f), .05f, 335,
                205, 10)]),
            Extrude(Palette.Pink.Darker(.1f), .034f, [.. Curves.Arc((0, .01f), .053f, 210, 330, 8), .. Curves.Arc((0, .014f),
                .049f, 330, 210, 8)])).Turned(x: 90).At(y: .016f, z: .05f).Turned(x: -90).At(y: .015f);
    }

    /// <summary>
    /// Six ribs leave the spine from x -.04 to .04, each leaning .005 back toward the tail and .002
    /// shorter than the last, from .028 down to .018. Only one side is written; MirroredZ adds the
    /// other.
    /// </summary>
    static Shape FishBones() => Merge(
        Rod(Bone, .004f, (-.06f, .01f, 0), (.05f, .01f, 0)),
        Repeat(6, i => Rod(Bone, .0025f, (-.04f + .016f * i, .01f, 0), (-.045f + .016f * i, .01f, .028f - .002f * i))
            .MirroredZ()),
        Extrude(Bone, .01f, [(0, 0), (.035f, .022f), (.035f, -.022f)]).Turned(x: 90).At(.05f, .01f),
        Sphere(Palette.Ink, .004f).At(.064f, .014f, .008f),
        Extrude(Bone, .006f, [(0, 0), (-.03f, .025f), (-.022f, 0), (-.03f, -.025f)]).Turned(x: 90).At(-.058f, .01f));

    static Shape ChickenBone() => Merge(
        Rod(Bone, .007f, (-.05f, .01f, 0), (.04f, .012f, 0)),
        Sphere(Bone, .011f).At(-.053f, .012f, .007f), Sphere(Bone, .011f).At(-.053f, .01f, -.007f),
        Sphere(Golden, .02f, .016f, .016f).At(.03f, .014f).Refined(.008f).Lumpy(.003f, .01f),
        Sphere(Golden.Darker(.1f), .01f).At(-.01f, .015f, .005f).Lumpy(.002f, .008f));

    /// <summary>
    /// The pieces overlap slightly in height, the flesh starting at .019 inside a base that ends at
    /// .02, so that no gap shows at the joins.
    /// </summary>
    static Shape AppleCore() => Merge(
        Lathe(Palette.Tomato, (0, 0), (.026f, .004f), (.03f, .014f), (.02f, .02f)).Glossy(.5f),
        Lathe(Palette.Cream, (.02f, .019f), (.012f, .035f), (.02f, .05f), (0, .05f)),
        Lathe(Palette.Tomato, (.019f, .048f), (.03f, .058f), (.026f, .07f), (0, .072f)).Glossy(.5f),
        Rod(Palette.Patty, .003f, (0, .07f, 0), (.004f, .085f, 0)),
        Dome(Palette.Patty, .003f).At(.01f, .036f, .011f)).Turned(z: 80).At(y: .03f).Standing();

    static Shape MouldyBread()
    {
        Xy[] slice = [(-.05f, 0), (.05f, 0), (.05f, .06f), .. Curves.Arc((.025f, .065f), .03f, 0, 180, 5),
            .. Curves.Arc((-.025f, .065f), .03f, 0, 180, 5), (-.05f, .06f)];
        // The crumb is the same outline shrunk, then raised .006 to leave crust along the bottom
        // too, and is .001 deeper so that it shows on the faces. The slice is modelled upright,
        // about .095 tall; the turn lays it flat with the mould on top, and z .045 roughly centres
        // it.
        return Merge(
            Extrude(Crust, .016f, slice),
            Extrude(Crumb, .017f, [.. slice.Select(point => new Xy(point.X * .85f, point.Y * .88f + .006f))]),
            Repeat(5, i => Sphere(Mould, .012f, .012f, .005f).At(.03f * Jitter(i), .04f + .03f * Jitter(i, 1), .009f)))
            .Turned(x: -90).At(y: .009f, z: .045f);
    }

    static Shape EggShells()
    {
        // The profile climbs the outside and comes back down the inside, which makes a hollow cup.
        // Points above .018 drop by 0 to .012 in nine waves round the rim, giving a jagged break;
        // refining first supplies the points to move. The seed only shifts the waves, so the two
        // halves differ.
        Shape Half(int seed) => Lathe(Palette.White, (0, 0), (.02f, .004f), (.026f, .022f), (.024f, .024f), (.018f, .006f),
                (0, .003f))
            .Refined(.006f).Deformed(p => p.Y > .018f ? p with
            {
                Y = p.Y - .006f * (1 + MathF.Sin(MathF.Atan2(p.X, p.Z) * 9 +
                seed))
            } : p);
        return Half(0).Turned(x: 20).At(-.02f) + Half(3).Turned(z: 100).At(.03f, .024f);
    }

    /// <summary>
    /// Four strips stand a quarter turn apart, each thinning from .012 to .005. The y scale
    /// flattens a strip and also lowers its path, so it leaves the core at .018, not .03.
    /// </summary>
    static Shape BananaPeel() => Merge(
        Repeat(4, i => Tube(Palette.Mustard, t => .012f - .007f * t, (0, .03f, 0), (.02f, .03f, 0), (.05f, .012f, 0),
            (.065f, .004f, 0)).Scaled(y: .6f).Turned(y: 90 * i + 20)),
        Capsule(Palette.Gold, .013f, .05f).At(y: .035f),
        Capsule(Palette.Patty, .005f, .02f).At(y: .065f),
        Repeat(3, i => Speck(Palette.Patty, .004f).At(.02f, .02f, .01f * i).Turned(y: 90 * i)));

    /// <summary>
    /// The dent narrows x alone, and only where the sine is positive: with .2, the bottle is at 80%
    /// of its width near heights .026 and .131, and a dent of 0 leaves it round. The label is
    /// outside the deformation and, at .0305, just wider than the body's .03.
    /// </summary>
    static Shape Bottle(Color glass, Color label, float dent) => Merge(
        Lathe(glass, (0, 0), (.028f, 0), (.03f, .09f), (.012f, .13f), (.01f, .16f), (0, .16f)).Glossy()
            .Deformed(p => p with { X = p.X * (1 - dent * MathF.Max(0, MathF.Sin(p.Y * 60))) }),
        Cylinder(label, .0305f, .04f).At(y: .03f),
        Cylinder(Palette.Tomato, .012f, .012f).At(y: .155f)).Turned(z: 90).At(y: .03f);

    /// <summary>A ring with a bite out of its front: a tube round most of the circle, with round ends.</summary>
    static Shape BittenDonut()
    {
        // Angles run from +z toward +x, from 110 to 390 degrees, which leaves the bite open
        // between 30 and 110.
        Xyz[] arc = [.. Enumerable.Range(0, 12).Select(i => (110 + 280 * i / 11f) * MathF.PI / 180)
            .Select(angle => new Xyz(.032f * MathF.Sin(angle), 0, .032f * MathF.Cos(angle)))];
        // These angles are in radians: 2 to 6.8, or about 115 to 390 degrees, so the nine
        // sprinkles keep to the ring. A tenth at this step would hang in the bite, at about 64
        // degrees.
        var sprinkles = Repeat(9, i => Capsule(i % 2 == 0 ? Palette.Sky : Palette.Mustard, .002f, .01f).Turned(z: 90, y: 40 * i)
            .At(.032f * MathF.Sin(2 + .6f * i), .016f, .032f * MathF.Cos(2 + .6f * i)));
        // The icing is painted while the ring is still centred on height 0, so .004 means just
        // above its middle. Lifting by the tube's radius comes last.
        return (Tube(Palette.Bun, .018f, arc).Banded(Palette.Pink, .004f, 1).Glossy(.6f) + sprinkles).At(y: .018f);
    }

    static Shape BittenSandwich()
    {
        // The tip is bitten off.
        Xy[] triangle = [(-.05f, -.04f), (.05f, -.04f), .. Curves.Arc((0, .034f), .014f, -20, -160, 6)];
        // Growing scales the outline about the origin, so lettuce at 1.08 sticks out past the
        // bread and tomato at .95 stays within it.
        Shape Layer(Color color, float thickness, float y, float grow = 1) =>
            Slab(color, thickness, [.. triangle.Select(point => new Xy(point.X * grow, point.Y * grow))]).At(y: y);
        // Each height is the sum of the thicknesses below it, so changing one layer's thickness
        // means moving those above.
        return Merge(Layer(Crumb, .012f, 0), Layer(Palette.Lettuce, .006f, .012f, 1.08f), Layer(Palette.Tomato, .006f, .018f, .95f),
                Layer(Crumb, .012f, .024f));
    }

    /// <summary>
    /// The lowest ring sits at its own tube radius, touching the ground, and each ring above sinks
    /// a little into the one below: the first reaches .032, the second starts at .026.
    /// </summary>
    static Shape Swirl() => Merge(
        Torus(Palette.Patty, .03f, .016f).At(y: .016f),
        Torus(Palette.Patty.Lighter(.08f), .02f, .014f).At(y: .04f),
        Torus(Palette.Patty.Lighter(.15f), .01f, .012f).At(y: .06f),
        Cone(Palette.Patty.Lighter(.2f), .012f, .03f).At(y: .064f)).Glossy(.5f);

    static Shape Bag() => Merge(
        Sphere(Palette.Shadow, .07f, .06f, .065f).At(y: .06f).Refined(.02f).Lumpy(.008f, .04f, seed: 3).Glossy(.7f),
        Cone(Palette.Shadow, .022f, .04f).At(y: .11f).Glossy(.7f),
        Capsule(Palette.Shadow.Lighter(.1f), .008f, .05f).Turned(z: 60).At(.015f, .15f).Glossy(.7f),
        Capsule(Palette.Shadow.Lighter(.1f), .008f, .05f).Turned(z: -50).At(-.015f, .15f).Glossy(.7f));

    /// <summary>
    /// The lid is lifted before it is tilted, so the 20 degrees swing it about the bin's foot and
    /// carry it about .04 sideways as well.
    /// </summary>
    static Shape SmallBin() => Merge(
        Lathe(Palette.Teal, (0, 0), (.05f, 0), (.06f, .12f), (.055f, .12f), (.045f, .01f), (0, .01f)).Glossy(.5f)
            .Striped(Palette.Teal.Lighter(.2f), (0, 1, 0), .03f, .006f),
        Cylinder(Palette.Teal.Darker(.2f), .063f, .012f).At(y: .12f).Turned(z: 20).At(.01f, .01f),
        Crumpled(0).At(0, .11f, .015f));

    static Shape Crumpled(int seed) => Sphere(Palette.White, .018f).Refined(.01f).Lumpy(.005f, .012f, seed);

    /// <summary>
    /// Sticks .03 wide at steps of .032 span .094, so the two .1 straps reach just past them. The
    /// casing rests on their tops at .03, and the glowing panel stands .002 out of it.
    /// </summary>
    static Shape Explosive() => Merge(
        Box(Palette.Mustard.Lighter(.2f), .03f, .03f, .1f, .006f).Row(3, x: .032f).At(y: .015f),
        Box(Palette.Ink.Lighter(.2f), .1f, .032f, .014f, .003f).Row(2, z: .05f).At(y: .016f),
        Box(Palette.Iron, .05f, .012f, .03f, .004f).At(0, .036f),
        Box(Palette.Tomato, .036f, .004f, .016f, .001f).Glowing().At(0, .042f),
        Tube(Palette.Tomato, .0025f, (-.02f, .035f, .015f), (-.03f, .05f, .03f), (-.04f, .033f, .045f)),
        Tube(Palette.Sky, .0025f, (.02f, .035f, .015f), (.035f, .05f, .03f), (.045f, .033f, .04f)));

    static Shape Detonator() => Merge(
        Box(Palette.Iron, .045f, .025f, .08f, .01f).At(y: .0125f),
        Dome(Palette.Tomato, .013f).At(0, .025f, .01f).Glossy(),
        Rod(Palette.Steel, .003f, (.015f, .02f, -.035f), (.015f, .08f, -.05f)).Glossy(),
        Sphere(Palette.Tomato, .006f).At(.015f, .082f, -.05f));

    /// <summary>Lying along x, the needle toward +x.</summary>
    static Shape Syringe(Color dose) => Merge(
        Cylinder(Palette.Glass, .008f, .06f).Turned(z: 90).At(.03f, .009f).Glossy(),
        Cylinder(dose, .0065f, .035f).Turned(z: 90).At(.025f, .009f).Glossy(.5f),
        Rod(Palette.Steel, .0012f, (.03f, .009f, 0), (.055f, .009f, 0)).Glossy(),
        Cylinder(Palette.White, .012f, .004f).Turned(z: 90).At(-.028f, .009f),
        Rod(Palette.White, .0025f, (-.03f, .009f, 0), (-.05f, .009f, 0)),
        Cylinder(Palette.White, .009f, .004f).Turned(z: 90).At(-.05f, .009f));
}
