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
    const float BottomHeight = .026f, TopHeight = .052f, PattyRadius = .062f, PattyHeight = .02f;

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
            Model(
                Cylinder(Palette.Bun, BunRadius, BottomHeight - .004f, top: BunRadius * 1.02f, round: .008f).Faded(Crust, 0, .01f),
                Cylinder(Crumb, BunRadius * .95f, .004f, round: .002f).At(y: BottomHeight - .006f)),
            Point(ItemPaths.Trigger).Trigger(new(2 * BunRadius, .03f, 2 * BunRadius), y: BottomHeight + .015f).With(new Trigger_Hamburg()),
            .. Seasoning.On(BunRadius * .9f, BottomHeight),
        ])
        .StackSolid(BunRadius, BottomHeight + Settle);

    public static SceneObject Patty() => Item(IngredientName.jcsc_meat, Tags.Ingredient, .08f,
        [
            Looks(ItemPaths.Model,
                PattyShape(RawMeat).Spotted(RawMeatDark, (.02f, PattyHeight, .01f), .012f)
                    + Scatter(18, PattyRadius * .8f, PattyHeight - .001f, 3, i => Speck(Fat, .004f)),
                PattyShape(Browned).Faded(Palette.Patty.Lighter(.28f), PattyHeight * .2f, 0)
                    .Striped(Seared.Darker(.2f), across: (1, 0, 1), spacing: .022f, width: .006f),
                PattyShape(Charred).Striped(Embers, across: (1, 0, -.4f), spacing: .017f, width: .003f)),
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

    public static Shape Leaf(float radius, int frills, float lift) => Sheet(LeafLight, 120, 6, (u, v) =>
    {
        float angle = u * MathF.Tau;
        float reach = radius * v * (1 + .07f * MathF.Sin(angle * frills) + .03f * MathF.Sin(angle * frills * 3));
        float ruffle = lift * v * v * v * MathF.Sin(angle * frills * 2 + 1) + lift * .5f * v;
        return new(reach * MathF.Cos(angle), ruffle + .002f, reach * MathF.Sin(angle));
    }).Painted(p => Color.Mix(LeafLight, FoodPaints.Leaf, MathF.Min(1, new Vector2(p.X, p.Z).Length() / radius * 1.4f)));

    static Shape PattyShape(Color color) =>
        Cylinder(color, PattyRadius, PattyHeight, round: .008f).Refined(.012f).Lumpy(.002f, .02f, seed: 4);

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

    static Shape Seeds(int count, float radius, float height, float twist) =>
        Sphere(Seed, .0042f, .0024f, .0075f).Turned(x: -25).At(y: height).Ring(count, radius).Turned(y: twist);
}
