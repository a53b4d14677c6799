using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>What flies across the room: customers' stones and burgers, bullets, and a plate in pieces.</summary>
static class Thrown
{
    public const string BrokenPlate = "cj_plate_broke_rigidbody";
    public const string Bullet = "bullet_gun";
    public const int PlatePieces = 6;

    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [nameof(IngredientName.tzw_stone)] = Stone,
        [nameof(IngredientName.tzw_hamburg)] = Burger,
        [BrokenPlate] = PlateShards,
        [Bullet] = BulletShot,
    };

    static SceneObject Stone() => Item(IngredientName.tzw_stone, Tags.Missile, .3f, Model(Pebble()))
        .With(new SphereCollider { Radius = .03f });

    /// <summary>A lumpy slate-grey pebble, flecked dark and pale, so that it reads as stone and not as a lump of clay.</summary>
    public static Shape Pebble()
    {
        var stone = Color.Mix(Palette.Steel, Palette.Wood, .25f).Darker(.3f);
        var (dark, pale) = (stone.Darker(.3f), stone.Lighter(.4f));
        return Sphere(stone, .035f, .026f, .03f).Refined(.012f).Lumpy(.005f, .02f, seed: 5)
            .Spotted(pale, (.01f, .02f, .02f), .01f)
            .Spotted(dark, (-.02f, .015f, .015f), .008f)
            .Spotted(dark, (.022f, .008f, -.018f), .007f)
            .Spotted(pale, (-.012f, .022f, -.014f), .006f)
            .Spotted(dark, (.004f, .024f, -.004f), .004f);
    }

    /// <summary>A whole burger in one piece, as an angry customer throws it.</summary>
    static SceneObject Burger() => Item(IngredientName.tzw_hamburg, Tags.Missile, .2f,
            Model(Merge(
                Cylinder(Palette.Bun, BurgerParts.BunRadius, .022f, round: .008f),
                Cylinder(FoodPaints.Browned, .062f, .02f, round: .008f).At(y: .02f),
                BurgerParts.Leaf(.07f, 7, .006f).At(y: .038f),
                Dome(Palette.Bun, BurgerParts.BunRadius, .045f).At(y: .044f).Glossy(.3f),
                Sphere(FoodPaints.Seed, .004f, .0024f, .0075f).At(y: .087f).Ring(7, .03f))).Scaled(.8f))
        .With(new SphereCollider { Radius = .05f, Center = new(0, .04f, 0) });

    /// <summary>Wedges of a plate, each its own body, which the rules lay out and let fall.</summary>
    static SceneObject PlateShards() => Group(BrokenPlate, Enumerable.Range(0, PlatePieces).Select(piece =>
    {
        float from = 360f * piece / PlatePieces + 8 * Jitter(piece), to = 360f * (piece + 1) / PlatePieces + 8 * Jitter(piece + 1);
        Xy[] wedge = [(0, 0), .. Curves.Arc((0, 0), Vessels.PlateRadius * (.85f + .1f * Jitter(piece, 2)), from, to, 4)];
        var shard = Slab(Palette.White, .01f, wedge).Glossy(.7f)
            + Slab(Palette.Teal, .0105f, [.. Curves.Arc((0, 0), Vessels.PlateRadius * .8f, from, to, 4),
                .. Curves.Arc((0, 0), Vessels.PlateRadius * .72f, to, from, 4)]);
        return Model($"piece{piece}", shard).With(new BoxCollider { Size = new(.07f, .01f, .07f), Center = new(0, .005f, 0) },
            new Body { Mass = .05f });
    }));

    /// <summary>A short glowing slug along +z.</summary>
    static SceneObject BulletShot() => Group(Bullet,
            Model(Capsule(Palette.Gold, .006f, .03f).Turned(x: 90).Glowing(.6f)
                + Capsule(Palette.Gold.Lighter(.5f), .004f, .05f).Turned(x: 90).At(z: -.02f).Glowing()))
        .With(new SphereCollider { Radius = .01f, IsTrigger = true });
}
