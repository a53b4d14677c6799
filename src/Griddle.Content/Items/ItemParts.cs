using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Items;

/// <summary>The words that item templates are written in, beyond those of <see cref="Parts"/>.</summary>
static class ItemParts
{
    /// <summary>A pickable item: named by its id, tagged with its kind, on the pickable layer, with a body. Add its colliders.</summary>
    public static SceneObject Item(IngredientName name, string tag, float kilograms, params SceneObject[] parts) =>
        Item(name.ToString(), tag, kilograms, Layers.Pickable, parts);

    public static SceneObject Item(string name, string tag, float kilograms, int layer, params SceneObject[] parts) =>
        new SceneObject(name).Tagged(tag).OnLayer(layer).With(parts).With(new Body { Mass = kilograms, AngularDrag = 2 });

    /// <summary>
    /// The snap point, whose local pose the item takes on the hand's hold point. It is written as the point of the item that the
    /// fingers close on, so it stands mirrored through the item's origin: held, that point of the item lies on the hold point.
    /// </summary>
    public static SceneObject Grip(float x = 0, float y = 0, float z = 0) => Point(ItemPaths.Snap, -x, -y, -z);

    /// <summary>A snap point that also turns the item in the hand, placed so that the turned grip point still lies on the hold point.</summary>
    public static SceneObject Grip(Vector3 point, Vector3 turn) =>
        Point(ItemPaths.Snap, -(Quaternion.FromAngles(turn) * point)).Turned(turn.X, turn.Y, turn.Z);

    /// <summary>One look for each doneness, raw shown. The rules show the child named by the food's texture.</summary>
    public static SceneObject Looks(string name, Shape raw, Shape cooked, Shape charred) => Group(name,
        Model(nameof(FoodTexture.food_raw), raw),
        Model(nameof(FoodTexture.food_cooked), cooked).Hidden(),
        Model(nameof(FoodTexture.food_charred), charred).Hidden());

    /// <summary>A box collider from the floor up, as the burger stacks by collider heights.</summary>
    public static SceneObject StackSolid(this SceneObject part, float radius, float height) =>
        part.Solid(new(2 * radius, height, 2 * radius), y: height / 2);

    /// <summary>A round solid from the floor up, for what rolls: cups, cans, bottles.</summary>
    public static SceneObject RoundSolid(this SceneObject part, float radius, float height, float y = 0) =>
        part.With(new CylinderCollider { Radius = radius, Height = height, Center = new(0, y + height / 2, 0) });

    /// <summary>Gives a vessel's trigger what takes the vessel's contents; a dirty vessel takes nothing.</summary>
    public static SceneObject Holding(this SceneObject trigger, Trigger_Disgrabbable vessel, bool unless = false) =>
        unless ? trigger : trigger.With(vessel);

    /// <summary>A small flat disc lying on the surface, facing up.</summary>
    public static Shape Speck(Color color, float radius) => Sphere(color, radius, radius * .45f, radius);

    /// <summary>Specks scattered over a disc at a height, always the same for the same seed.</summary>
    public static Shape Scatter(int count, float radius, float height, int seed, Func<int, Shape> speck) => Repeat(count, i =>
    {
        float turn = 360 * (.5f + .5f * Jitter(i, seed)), reach = radius * MathF.Sqrt(.5f + .5f * Jitter(i, seed + 1));
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        return speck(i).Turned(y: turn).At(reach * cos, height, reach * sin);
    });

    /// <summary>
    /// Blends the shape's own colour toward <paramref name="color"/> in soft blotches about <paramref name="size"/> across,
    /// as mince, crust and char are mottled; it needs vertices close enough together to show.
    /// </summary>
    public static Shape Mottled(this Shape shape, Color color, float size, float amount = 1, int seed = 0) =>
        shape.Painted((position, own) => Color.Mix(own, color, amount * Blotch(position, size, seed)));

    /// <summary>A smooth field of 0..1 that rises and falls in bumps about <paramref name="size"/> across.</summary>
    static float Blotch(Vector3 position, float size, int seed)
    {
        var p = position * (MathF.PI / size) + new Vector3(2.3f, 5.1f, 1.7f) * seed;
        float wave = MathF.Sin(p.X + 1.7f * MathF.Sin(p.Z * .61f)) * MathF.Sin(p.Z + 1.3f * MathF.Sin(p.X * .73f + p.Y));
        return MathF.Max(0, wave);
    }
}
