using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>The knife, the shakers, the squeeze bottles and the ice scoop.</summary>
static class Utensils
{
    const float ShakerRadius = .03f, ShakerHeight = .1f, BottleRadius = .032f, BottleHeight = .105f;

    /// <summary>Lying flat, its point along +z and its edge toward +x, so that turning it on its side puts the edge down.</summary>
    public static SceneObject Knife() => Item(IngredientName.cj_knife, Tags.Tool, .15f,
            Model(
                Slab(Palette.Steel, .004f, [(-.018f, 0), (.02f, 0), (.022f, .1f), (.008f, .15f), (-.018f, .1f)], .0015f)
                    .Turned(y: 0).At(y: .008f).Faded(Palette.Steel.Lighter(.5f), .008f, .012f).Glossy(),
                Box(Palette.Steel.Darker(.2f), .04f, .012f, .012f, .004f).At(0, .01f, -.004f).Glossy(),
                Box(Palette.Teal, .026f, .018f, .1f, .008f).At(0, .01f, -.06f).Glossy(.4f),
                Sphere(Palette.Steel, .003f).Row(3, z: .03f).At(0, .0195f, -.06f).Glossy()),
            Point(ItemPaths.KnifeBlade, y: .01f).Trigger(new(.045f, .03f, .14f), z: .075f).With(new Trigger_Knife()),
            Grip(0, .01f, -.06f))
        .Solid(new(.045f, .02f, .26f), y: .01f, z: .02f);

    /// <summary>Held turned, so that the hand's shaking pose tips its mouth down over what was tapped.</summary>
    public static SceneObject Shaker(IngredientName name, Color body, Color label) => Item(name, Tags.Ingredient, .1f,
            Model(
                Lathe(body, (0, 0), (ShakerRadius, 0), (ShakerRadius * 1.08f, ShakerHeight * .5f), (ShakerRadius * .95f,
                    ShakerHeight * .78f), (0, ShakerHeight * .78f)).Banded(label, .03f, .055f).Glossy(.6f),
                Dome(Palette.Steel, ShakerRadius * .98f, .03f).At(y: ShakerHeight * .76f).Glossy(),
                Repeat(5, i => Speck(Palette.Iron, .003f).At(.01f * MathF.Cos(i * 1.26f), 0, .01f * MathF.Sin(i * 1.26f)))
                    .At(y: ShakerHeight * .76f + .03f),
                Torus(Palette.Steel.Darker(.15f), ShakerRadius * .97f, .003f).At(y: ShakerHeight * .77f).Glossy()),
            Point(ItemPaths.EffectPoint, y: ShakerHeight + .015f),
            // A lesson's spotlight sizes its hole by a box, which the round shaker has only here.
            Point(ItemPaths.Trigger).Trigger(new(2 * ShakerRadius, ShakerHeight, 2 * ShakerRadius), y: ShakerHeight / 2),
            Grip().Turned(x: 37, z: -10))
        .RoundSolid(ShakerRadius, ShakerHeight);

    /// <summary>
    /// Short enough, and held turned, that its nozzle comes down over a burger when squeezed, yet above its top: the first
    /// squeeze starts from the pose the hand took it in.
    /// </summary>
    public static SceneObject Bottle(IngredientName name, Color body, Color cap) => Item(name, Tags.Ingredient, .2f,
            Model(
                Lathe(body, (0, 0), (BottleRadius, 0), (BottleRadius * 1.05f, BottleHeight * .55f), (BottleRadius * .8f,
                    BottleHeight * .85f), (0, BottleHeight * .86f)).Glossy(.8f),
                Cylinder(Palette.White, BottleRadius * 1.07f, .035f).At(y: .03f),
                Cylinder(cap, BottleRadius * .7f, .018f).At(y: BottleHeight * .84f).Glossy(.5f),
                Cone(cap, BottleRadius * .35f, .03f).At(y: BottleHeight * .84f + .016f).Glossy(.5f)),
            Point(ItemPaths.EffectPoint, y: BottleHeight + .035f),
            Grip().Turned(x: 46, y: 27, z: 59))
        .RoundSolid(BottleRadius, BottleHeight);

    /// <summary>A steel scoop whose handle points along -z.</summary>
    public static SceneObject IceScoop() => Item(IngredientName.cj_Ice_shovel, Tags.Tool, .12f,
            Model(
                Lathe(Palette.Steel, (0, 0), (.034f, 0), (.036f, .09f), (.032f, .09f), (.03f, .004f), (0, .004f))
                    .Turned(x: 90).Without(p => p.Y - .012f).At(y: .035f, z: -.01f).Glossy(),
                Rod(Palette.Teal, .009f, (0, .035f, -.02f), (0, .04f, -.1f)).Glossy(.4f)),
            Point(ItemPaths.Trigger, y: .035f, z: .04f).Trigger(new(.06f, .06f, .06f)),
            Grip(0, .04f, -.07f))
        .Solid(new(.08f, .07f, .17f), y: .035f, z: -.02f);
}
