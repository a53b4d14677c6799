using Griddle.Content.Characters.Hands;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>What the cook fights with. Each points along +z: the muzzle, the nozzle, the bat's tip, the pan.</summary>
static class Weapons
{
    const float PanRadius = .115f, PanDepth = .034f;

    /// <summary>Where the skillet's handle leaves its bowl, on the inside of the rim's wall.</summary>
    static readonly Vector3 HandleRoot = new(0, PanDepth - .01f, -PanRadius + .01f);

    /// <summary>The handle is solid too, so that a click on it takes the pan: wider than it is drawn, to be easy to hit.</summary>
    const float HandleLength = .17f, HandleGripWidth = .05f;

    /// <summary>How far a shot pushes a toy-sized gun back in the hand, and how many pushes add up before it goes no further.</summary>
    const float GunKickMetres = .01f, MostKicks = 4;

    static readonly Color Gunmetal = Palette.Iron.Lighter(.1f), Grip = Palette.Wood.Darker(.15f);

    /// <summary>
    /// A cast-iron pan with a teal handle toward -z; the food it fries rests on its "trigger". The handle's root stands just
    /// inside the wall of the bowl's rim, and the handle's own origin is that root, so that a wider pan can move it out to its rim.
    /// </summary>
    public static SceneObject Skillet() => Item(IngredientName.cj_skillet, Tags.Tool, 1.2f,
            Group(ItemPaths.Model,
                Model(ItemPaths.Handle,
                        Rod(Palette.Iron, .012f, (0, 0, 0), (0, .015f, -.06f)),
                        Capsule(Palette.Teal, .014f, .12f).Turned(x: 80).At(0, .025f, -.11f).Glossy(.4f))
                    .At(HandleRoot),
                Model(ItemPaths.Bowl,
                        Lathe(Palette.Iron, (0, 0), (PanRadius - .02f, 0), (PanRadius, PanDepth), (PanRadius - .008f, PanDepth + .002f),
                            (PanRadius - .025f, .008f), (0, .008f)).Glossy(.5f),
                        Cylinder(Palette.Iron.Lighter(.18f), PanRadius - .03f, .001f).At(y: .0085f))
                    .Solid(new(.03f, PanDepth, 2 * PanRadius), x: PanRadius - .015f, y: PanDepth / 2)
                    .Solid(new(.03f, PanDepth, 2 * PanRadius), x: -PanRadius + .015f, y: PanDepth / 2)),
            Point(ItemPaths.Trigger, y: .012f).Trigger(new(.16f, .06f, .16f), y: .02f).With(new Trigger_Skillet()),
            Grip(0, PanDepth + .015f, -PanRadius - .1f))
        .Solid(new(2 * PanRadius, .012f, 2 * PanRadius), y: .006f)
        .Solid(new(HandleGripWidth, HandleGripWidth, HandleLength), y: PanDepth + .01f, z: -PanRadius - HandleLength / 2 + .01f);

    public static SceneObject Bat() => Item(IngredientName.cj_baseball_bat, Tags.Tool, .9f,
            Model(
                Tube(Palette.Wood.Lighter(.15f), t => .014f + .028f * t * t, (0, 0, -.34f), (0, 0, 0), (0, 0, .34f))
                    .Striped(Palette.Wood.Lighter(.3f), across: (0, 0, 1), spacing: .09f, width: .012f).Glossy(.4f),
                Cylinder(Palette.Tomato, .017f, .12f).Turned(x: 90).At(z: -.34f).Striped(Palette.White, (0, 0, 1), .03f, .008f),
                Cylinder(Palette.Wood.Darker(.2f), .024f, .014f).Turned(x: 90).At(z: -.36f)),
            Point(ItemPaths.BatAttackPoint, z: .3f),
            Grip(z: -.26f))
        .With(new CapsuleCollider { Radius = .04f, Height = .76f, Axis = ColliderAxis.Z });

    public static SceneObject Pistol() => Gun(IngredientName.cj_gun, .6f,
            Merge(
                Box(Palette.Teal, .04f, .05f, .12f, .012f).At(0, .02f, -.01f),
                Cylinder(Gunmetal, .012f, .12f).Turned(x: 90).At(0, .032f, .05f).Glossy(),
                Cylinder(Palette.Steel, .026f, .04f).Turned(x: 90).At(0, .022f, 0).Glossy(),
                Box(Grip, .034f, .1f, .045f, .012f).Turned(x: -18).At(0, -.035f, -.06f),
                Torus(Gunmetal, .016f, .004f).Turned(z: 90).At(0, -.01f, -.015f)),
            muzzle: .17f, height: .032f)
        .With(Hands.GunGrip(ItemPaths.GunRightHand, isLeft: false, (0, -.03f, -.065f)),
            Hands.GunGrip(ItemPaths.GunLeftHand, isLeft: true, (0, -.045f, -.035f)));

    public static SceneObject Rifle() => Gun(IngredientName.cj_rifle, 2.5f,
            Merge(
                Box(Palette.Wood, .04f, .06f, .26f, .015f).At(0, -.01f, -.22f),
                Box(Gunmetal, .035f, .05f, .18f, .01f).At(0, .01f, 0).Glossy(.6f),
                Cylinder(Gunmetal, .01f, .34f).Turned(x: 90).At(0, .02f, .08f).Glossy(),
                Cylinder(Palette.Teal, .016f, .12f).Turned(x: 90).At(0, .055f, -.06f).Glossy(.6f),
                Box(Grip, .03f, .07f, .035f, .01f).Turned(x: -15).At(0, -.045f, -.06f)),
            muzzle: .42f, height: .02f)
        .With(Badge());

    /// <summary>Six barrels round a drum, with a carrying handle on top. The hand shrinks it to 0.6 when it holds it.</summary>
    public static SceneObject Gatling() => Gun(IngredientName.cj_gatlin, 6,
            Merge(
                Repeat(6, i => Cylinder(Gunmetal, .013f, .45f).Turned(x: 90)
                    .At(.032f * MathF.Cos(i * MathF.Tau / 6), .032f * MathF.Sin(i * MathF.Tau / 6))).Glossy(),
                Cylinder(Palette.Steel, .052f, .03f).Turned(x: 90).At(z: .36f).Glossy(),
                Cylinder(Palette.Steel, .052f, .03f).Turned(x: 90).At(z: .12f).Glossy(),
                Box(Palette.Mustard, .12f, .12f, .2f, .03f).At(z: -.08f).Glossy(.4f),
                Pipe(Gunmetal, .01f, (0, .06f, -.15f), (0, .11f, -.12f), (0, .11f, .02f), (0, .06f, .04f)),
                Box(Grip, .035f, .09f, .04f, .012f).At(0, -.09f, -.12f)),
            muzzle: .47f, height: 0)
        .With(Badge());

    public static SceneObject Extinguisher() => Item(IngredientName.fire_extinguisher, Tags.Tool, 3,
            Model(
                Capsule(Palette.Tomato, .055f, .34f).At(y: .17f).Glossy(.6f),
                Cylinder(Palette.White, .057f, .05f).At(y: .14f),
                Cylinder(Gunmetal, .02f, .05f).At(y: .33f),
                Box(Gunmetal, .03f, .015f, .1f, .006f).At(0, .37f, -.02f).Glossy(),
                Tube(Palette.Iron, .008f, (0, .36f, .015f), (0, .3f, .08f), (0, .18f, .08f), (0, .12f, .07f)),
                Cone(Palette.Iron, .018f, .05f).Turned(x: 90).At(0, .36f, .02f)),
            Point(ItemPaths.ExtinguisherMouth, 0, .36f, .075f),
            Grip(0, .36f, -.03f),
            Badge())
        .RoundSolid(.055f, .4f);

    public static SceneObject Grenade() => Item(IngredientName.grenade, Tags.Ingredient, .4f,
            Model(GrenadeShape()),
            Grip(y: .04f))
        .With(new SphereCollider { Radius = .04f, Center = new(0, .042f, 0) });

    /// <summary>A ribbed green egg with its lever and pin, standing on its bottom; the display grenade looks the same.</summary>
    public static Shape GrenadeShape() => Merge(
        Sphere(Palette.Lettuce.Darker(.35f), .034f, .042f, .034f).At(y: .042f)
            .Striped(Palette.Lettuce.Darker(.5f), across: (0, 1, 0), spacing: .018f, width: .004f).Glossy(.3f),
        Cylinder(Gunmetal, .014f, .02f).At(y: .078f).Glossy(),
        Box(Palette.Steel, .01f, .06f, .008f, .003f).Turned(z: -12).At(.018f, .07f).Glossy(),
        Torus(Palette.Mustard, .012f, .0025f).Turned(x: 90).At(-.016f, .095f).Glossy());

    /// <summary>Each shot kicks the gun up, a little to a side and back in the hand, and it eases back between bursts.</summary>
    static SceneObject Gun(IngredientName name, float kilograms, Shape body, float muzzle, float height) =>
        Item(name, Tags.Tool, kilograms,
                Model(body),
                Point(ItemPaths.Muzzle, 0, height, muzzle),
                Point(ItemPaths.BulletPoint, 0, height, muzzle - .02f),
                AimedGrip())
            .SolidToFit()
            .With(new GunRecoil { backwardForce = GunKickMetres, maxBackwardForce = GunKickMetres * MostKicks });

    /// <summary>Held by its middle, turned so that at rest in the hand its barrel points where the aim dot is.</summary>
    static SceneObject AimedGrip()
    {
        var (position, rotation) = Hands.GunRestInRightHand();
        var grip = Point(ItemPaths.Snap, position);
        grip.LocalRotation = rotation;
        return grip;
    }

    /// <summary>The rewarded-video badge that some weapons carry. It is kept hidden.</summary>
    static SceneObject Badge() => Scenery(ItemPaths.RewardBadge,
            Cylinder(Palette.Teal, .03f, .008f).Turned(x: 90) + Extrude(Palette.White, .006f, [(-.008f, -.011f), (.013f, 0),
                (-.008f, .011f)]).At(z: .006f))
        .At(y: .12f).Hidden();
}
