using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A plump white hen: a red comb and wattle, a yellow beak, wings for arms and thin orange legs.</summary>
static class Chicken
{
    static readonly Color Feathers = Palette.White, Comb = Palette.Tomato, Beak = Palette.Mustard;
    static readonly Color Shank = Color.Hex(0xF59A3A);

    static readonly Face Face = new(Radius: .21f, EyeY: .2f, EyeSpacing: .085f, EyeSize: .042f)
    {
        Centre = new(0, .15f, 0),
        MouthY = .088f,
        MouthZ = .205f,
        MouthWidth = .032f,
        BlinkSeconds = 2.6f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.026f, .042f, .068f),
        Cola = new Vector3(-.091f, .026f, .002f),
        HeadEffect = new Vector3(0, .809f, 0),
        SitHeight = .54f,
        ChairHeight = .85f,
        Loot = nameof(IngredientName.jcsc_chicken),
        FaceByLayers = true,
        Little = true,
    };

    public static BodyPlan Plan => new(nameof(CustomerType.Chicken), Face)
    {
        HipHeight = .36f,
        ChestHeight = .2f,
        NeckHeight = .2f,
        Shoulder = new(-.2f, .02f, 0),
        ArmLength = .22f,
        Hip = new(-.08f, 0, 0),
        HeadRadius = .22f,
        Torso = Belly(Feathers, .24f, .5f, .24f).At(y: .1f) + Cone(Feathers, .08f, .14f).Turned(x: -120).At(0, .12f, -.2f),
        Head = Head(),
        Arm = Sphere(Feathers, .05f, .14f, .1f).At(-.02f, -.1f, 0).Turned(z: -12),
        Leg = BirdLeg(Shank, .36f, .022f),
        Extras =
        [
            new(Rig.Head, Rig.Crest, Repeat(3, i => Sphere(Comb, .045f, .06f, .04f).At(0, .03f * (i == 1 ? 1 : 0), (i - 1) * .055f)),
                new(0, .36f, .0f)),
            new(Rig.Head, Rig.Jaw, LowerBeak(), new(0, .084f, .19f)),
        ],
    };

    /// <summary>The upper beak is the head's; the lower one hangs from its hinge so that it can open for a cluck or a bite.</summary>
    static Shape Head() => Merge(
        Sphere(Feathers, .21f, .21f, .2f).At(0, .15f, 0),
        Cone(Beak, .05f, .1f).Turned(x: 90).Scaled(y: .55f).At(0, .094f, .19f).Glossy(.4f),
        Sphere(Comb, .022f, .035f, .018f).At(0, .01f, .19f));

    static Shape LowerBeak() => Cone(Beak.Darker(.08f), .038f, .075f).Turned(x: 90).Scaled(y: .45f).At(0, -.004f, 0).Glossy(.4f);
}
