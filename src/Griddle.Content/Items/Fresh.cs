using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.FoodPaints;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>What is served as it is: the salad's vegetables and the ice.</summary>
static class Fresh
{
    /// <summary>Torn leaves, tomato wedges and cucumber rounds, in a heap that fits the bowl.</summary>
    public static SceneObject Vegetables() => Item(IngredientName.jcsc_mixed_vegetables, Tags.Ingredient, .08f,
        [Model(Heap()), .. Seasoning.On(.05f, .045f)])
        .Solid(new(.12f, .05f, .12f), y: .025f);

    public static SceneObject IceCube() => Item(IngredientName.twl_ice, Tags.Ingredient, .01f,
        Model(Cube()))
        .Solid(new(.026f));

    public static Shape Cube() =>
        (Box(Ice, .026f, .026f, .026f, .006f) + Box(Color.White, .01f, .004f, .006f, .002f).At(-.004f, .013f, .004f)).Glossy();

    static Shape Heap()
    {
        // Leaves this small and this heaped show no more frills at a third of the detail of the lettuce's.
        Shape Leaf(int i) => BurgerParts.Leaf(.034f, 5, .012f).Detail(.3f).Turned(x: 25 * Jitter(i, 1), y: 60 * i, z: 20 * Jitter(i, 2))
            .At(.03f * Jitter(i, 3), .01f + .006f * (i % 3), .03f * Jitter(i, 4));
        Shape Wedge(int i) => Dome(Palette.Tomato, .02f, .018f).Scaled(z: .55f)
            .Spotted(Palette.Tomato.Lighter(.4f), (0, .004f, .011f), .008f).Glossy(.6f)
            .Turned(y: 130 * i).At(.03f * Jitter(i, 5), .026f, .03f * Jitter(i, 6));
        Shape Round(int i) => (Cylinder(Cucumber, .015f, .006f) + Cylinder(Cucumber.Lighter(.6f), .012f, .0065f))
            .Turned(x: 30 * Jitter(i, 7), z: 25).At(.035f * Jitter(i, 8), .03f, .035f * Jitter(i, 9));
        // The wedges and rounds are a few pixels across in the bowl; fewer segments keep their outline.
        return Repeat(7, Leaf) + (Repeat(3, Wedge) + Repeat(3, Round)).Detail(.6f);
    }
}
