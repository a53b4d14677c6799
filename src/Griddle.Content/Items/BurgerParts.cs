using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>
/// What a burger is stacked from. Each piece stands on its origin, and its collider is as tall as the piece, since the stack
/// rises by collider heights.
/// </summary>
static class BurgerParts
{
    public const float BunRadius = .064f;
    const float BottomHeight = .026f, TopHeight = .052f, PattyRadius = .062f, PattyHeight = .02f, PattyDome = .003f;

    /// <summary>
    /// How far behind its middle, as a share of its radius, the fingers hold a bun: its back rim lies in them and the burger
    /// built on it stands out beyond them, in sight.
    /// </summary>
    const float HeldBackShare = .85f;

    /// <summary>How far each piece sinks into the one below, so that the stack looks pressed together.</summary>
    const float Settle = .0128f;

    public static SceneObject TopBun() => Item(IngredientName.jcsc_upbread, Tags.Ingredient, .05f,
        Model(
            Cylinder(Crumb, BunRadius * .96f, .006f, round: .003f),
            Dome(Palette.Bun, BunRadius, TopHeight - .004f).At(y: .004f).Faded(Crust, .01f, .05f).Glossy(.3f),
            Seeds(6, .022f, TopHeight - .003f, 20), Seeds(11, .044f, TopHeight - .013f, 0)))
        .StackSolid(BunRadius, TopHeight - .008f);

    public static SceneObject BottomBun() => Item(IngredientName.jcsc_downbread, Tags.Ingredient, .04f,
        [
            Model(BottomBunShape()),
            Point(ItemPaths.Trigger).Trigger(new(2 * BunRadius, .03f, 2 * BunRadius), y: BottomHeight + .015f).With(new Trigger_Hamburg()),
            Grip(z: -BunRadius * HeldBackShare),
            .. Seasoning.On(BunRadius * .9f, BottomHeight),
        ])
        .StackSolid(BunRadius, BottomHeight + Settle);

    /// <summary>
    /// Raw mince is pink and flecked with fat; cooked, the top and bottom sear dark, grill bars cross the top and the sides stay
    /// a paler brown; charred, it shrinks and goes black and dull.
    /// </summary>
    public static SceneObject Patty() => Item(IngredientName.jcsc_meat, Tags.Ingredient, .08f,
        [
            Looks(ItemPaths.Model,
                PattyShape(RawMeat, dome: .002f).Mottled(RawMeatDark, .01f, .8f, seed: 2).Glossy(.3f)
                    + Scatter(16, PattyRadius * .75f, PattyHeight - .0015f, 3, i => Speck(Fat, .0035f + .001f * Jitter(i, 5))),
                PattyShape(Seared, dome: PattyDome)
                    .Painted(p => Color.Mix(Seared, PattySide, PattyBand(p.Y)))
                    .Mottled(Browned.Lighter(.2f), .009f, .7f, seed: 1)
                    .Striped(GrillMark, across: (1, 0, 1), spacing: .021f, width: .0055f)
                    .Painted((p, own) => p.Y < PattyHeight * .75f ? Color.Mix(Seared, PattySide, PattyBand(p.Y)) : own)
                    .Glossy(.2f),
                PattyShape(Charred, dome: PattyDome * .6f).Scaled(.93f, 1.04f, .93f)
                    .Mottled(Embers, .01f, .8f, seed: 3)
                    .Striped(Charred.Darker(.4f), across: (1, 0, 1), spacing: .021f, width: .005f)),
            .. Seasoning.On(PattyRadius, PattyHeight),
        ])
        .StackSolid(PattyRadius, PattyHeight - .002f);

    /// <summary>A frilled leaf, pale at its heart: the edge rises and falls nine times round.</summary>
    public static SceneObject Lettuce() => Item(IngredientName.jcsc_lettuce, Tags.Ingredient, .01f,
        [Model(Leaf(.074f, 7, .008f)), .. Seasoning.On(.06f, .006f)])
        .StackSolid(.07f, .007f);

    /// <summary>A square slice whose corners droop over the patty.</summary>
    public static SceneObject Cheese() => Item(IngredientName.twl_cheese_flakes, Tags.Ingredient, .015f,
        [Model(CheeseSlice()), .. Seasoning.On(.05f, .004f)])
        .StackSolid(.055f, .004f);

    /// <summary>A squeeze of dressing or ketchup that sits on a burger as a layer of its own.</summary>
    public static SceneObject Sauce(IngredientName name, Color color) => Item(name, Tags.Ingredient, .005f,
        Model(Merge(
            Sphere(color, .056f, .004f, .056f).At(y: .003f),
            Repeat(9, i => Sphere(color, .009f, .012f, .008f).At(z: .058f).Turned(y: 40 * i + 15 * Jitter(i))),
            Scatter(7, .045f, .004f, 9, i => Sphere(color, .011f, .004f, .008f).At(z: .01f))).Glossy()))
        .StackSolid(.05f, .004f);

    public static Shape Leaf(float radius, int frills, float lift) => Sheet(LeafLight, 72, 5, (u, v) =>
    {
        float angle = u * MathF.Tau;
        float reach = radius * v * (1 + .07f * MathF.Sin(angle * frills) + .03f * MathF.Sin(angle * frills * 3));
        float ruffle = lift * v * v * v * MathF.Sin(angle * frills * 2 + 1) + lift * .5f * v;
        return new(reach * MathF.Cos(angle), ruffle + .002f, reach * MathF.Sin(angle));
    }).Painted(p => Color.Mix(LeafLight, FoodPaints.Leaf, MathF.Min(1, new Vector2(p.X, p.Z).Length() / radius * 1.4f)));

    /// <summary>A pressed round of mince: its top a little domed, its edge uneven, its surface lumpy.</summary>
    static Shape PattyShape(Color color, float dome) =>
        Lathe(color, (0, 0), (PattyRadius * .92f, 0), (PattyRadius, PattyHeight * .3f), (PattyRadius * .97f, PattyHeight - dome),
                (PattyRadius * .75f, PattyHeight - dome * .4f), (0, PattyHeight))
            .Refined(.02f)
            .Deformed(p =>
            {
                float angle = MathF.Atan2(p.Z, p.X), wobble = 1 + .035f * MathF.Sin(5 * angle + .7f) + .02f * MathF.Sin(9 * angle + 2);
                return p with { X = p.X * wobble, Z = p.Z * wobble };
            })
            .Lumpy(.0012f, .016f, seed: 4);

    /// <summary>How pale a cooked patty's side is at a height: seared at the top and the bottom, paler between.</summary>
    static float PattyBand(float y) => Math.Clamp(1 - MathF.Abs(y / PattyHeight * 2.2f - 1.1f), 0, 1);

    static Shape CheeseSlice()
    {
        const float Side = .118f, Flat = .042f, Droop = 45;
        return Slab(FoodPaints.Cheese, .003f, Curves.RoundedRectangle(Side, Side, .008f))
            .Refined(.01f)
            .Deformed(p =>
            {
                float over = MathF.Max(0, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) - Flat);
                return p with { Y = p.Y - Droop * over * over };
            })
            .Spotted(FoodPaints.Cheese.Darker(.1f), (.02f, .003f, .015f), .007f)
            .Spotted(FoodPaints.Cheese.Darker(.1f), (-.025f, .003f, -.01f), .005f)
            .Turned(y: 20).Glossy(.3f);
    }

    /// <summary>
    /// The bottom half of a bun: its crust rounds up from a flat base, darker below, to the pale crumb of the cut face,
    /// which bulges a little as soft bread does.
    /// </summary>
    static Shape BottomBunShape()
    {
        const float Face = BottomHeight - .0025f, CrumbEdge = Face - .0012f;
        return Lathe(Palette.Bun, (0, 0), (BunRadius * .85f, 0), (BunRadius * .98f, .007f), (BunRadius, .014f),
                (BunRadius * .96f, Face - .003f), (BunRadius * .86f, Face), (0, Face + .001f))
            .Faded(Crust.Darker(.1f), .012f, 0)
            .PaintedWhere(Crumb, p => p.Y - CrumbEdge)
            .Painted((p, own) => p.Y > CrumbEdge
                ? Color.Mix(Crumb.Lighter(.3f), Crumb.Darker(.06f), new Vector2(p.X, p.Z).Length() / BunRadius)
                : own)
            .Glossy(.15f);
    }

    /// <summary>Seeds are a few pixels long even in the hand, where a few segments round each look as smooth as many.</summary>
    static Shape Seeds(int count, float radius, float height, float twist) =>
        Sphere(Seed, .0042f, .0024f, .0075f).Detail(.6f).Turned(x: -25).At(y: height).Ring(count, radius).Turned(y: twist);
}
