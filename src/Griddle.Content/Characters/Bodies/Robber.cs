using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>The raccoon robber: a black mask, a striped shirt, a flat cap, a ringed tail and a gun in its right hand.</summary>
static class Robber
{
    static readonly Color Fur = Color.Hex(0x9E9AA8), Mask = Color.Hex(0x3F3447), Pale = Palette.Cream.Lighter(.3f);
    static readonly Color Shirt = Palette.White, Stripes = Color.Hex(0x3F3447), Trousers = Palette.Shadow;

    static readonly Face Face = new(Radius: .22f, EyeY: .17f, EyeSpacing: .09f, EyeSize: .048f)
    {
        Centre = new(0, .14f, 0),
        MouthY = .05f,
        MouthZ = .25f,
        MouthWidth = .04f,
        BlinkSeconds = 4.4f,
        Lines = Palette.Cream,
    };

    /// <summary>Where its free fist holds a dish, where effects sit over its head, how it sits and what it leaves; it holds no cup.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.102f, .027f, -.136f),
        HeadEffect = new Vector3(0, .809f, 0),
        SitHeight = .64f,
        ChairHeight = 1.05f,
        Loot = BodyFit.Coins,
    };

    public static BodyPlan Plan => new(nameof(CustomerType.Robber), Face)
    {
        HipHeight = .3f,
        ChestHeight = .24f,
        NeckHeight = .15f,
        Shoulder = new(-.19f, .02f, 0),
        ArmLength = .23f,
        Hip = new(-.1f, 0, 0),
        HeadRadius = .24f,
        Torso = Belly(Shirt, .22f, .52f, .2f).At(y: .12f).Striped(Stripes, (0, 1, 0), .07f, .03f).Banded(Trousers, -.2f, -.03f),
        Head = Merge(
            Sphere(Fur, .23f, .2f, .21f).At(0, .14f, 0).Spotted(Mask, (-.09f, .17f, .19f), .1f).Spotted(Mask, (.09f, .17f, .19f), .1f)
                .Spotted(Mask, (0, .15f, .21f), .05f),
            Sphere(Mask, .03f, .022f, .02f).At(0, .09f, .24f),
            Cone(Fur, .07f, .11f).Scaled(z: .5f).Turned(z: 25).At(-.15f, .28f, 0).Mirrored(),
            Dome(Palette.Iron, .2f, .08f).At(0, .27f, -.01f).Scaled(z: 1.05f),
            Box(Palette.Iron, .26f, .02f, .12f, .01f).At(0, .28f, .2f)),
        FacePicture = Sphere(Pale, .12f, .07f, .09f).Mapped(.24f, .14f).At(0, .06f, .15f),
        Arm = Arm(Shirt, .21f, .055f).Striped(Stripes, (0, 1, 0), .07f, .03f),
        Hand = Mitten(Mask, .055f),
        Leg = Leg(Trousers, .3f, .065f, Mask, .1f),
        Extras =
        [
            new(Rig.Hips, Rig.Tail, Tail(Fur, .05f, (0, 0, 0), (0, -.05f, -.12f), (.05f, .02f, -.26f)).Banded(Mask, -.04f, -.01f)
                .Banded(Mask, .0f, .03f), new(0, -.05f, -.18f)),
        ],
    };

    /// <summary>A stubby toy revolver, held in the right hand and pointing where the hand points.</summary>
    public static SceneObject Gun() => Group("gun",
            Model("gunMesh", Merge(
                Box(Palette.Iron, .05f, .07f, .2f, .015f).At(0, 0, .06f),
                Cylinder(Palette.Steel, .022f, .14f).Turned(x: 90).At(0, .02f, .12f).Glossy(),
                Box(Palette.Wood, .045f, .1f, .05f, .015f).Turned(x: 20).At(0, -.06f, 0))),
            Point("muzzle", 0, .02f, .27f),
            Point("bulletPoint", 0, .02f, .24f))
        .Turned(x: 90);
}
