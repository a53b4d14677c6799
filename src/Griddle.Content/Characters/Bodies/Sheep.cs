using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A sheep that is mostly a cloud of wool, with a dark face peeping out and stubby dark legs.</summary>
static class Sheep
{
    static readonly Color Wool = Palette.Cream.Lighter(.4f), Skin = Color.Hex(0x5E4A52);

    static readonly Face Face = new(Radius: .17f, EyeY: .17f, EyeSpacing: .075f, EyeSize: .04f)
    {
        Centre = new(0, .12f, .04f),
        MouthY = .05f,
        MouthWidth = .035f,
        Pupil = Palette.Ink,
        BlinkSeconds = 3.9f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.054f, .026f, .076f),
        Cola = new Vector3(-.117f, -.007f, .02f),
        HeadEffect = new Vector3(0, .658f, .1f),
        SitHeight = .7f,
        ChairHeight = 1.1f,
        Loot = nameof(IngredientName.jcsc_steak),
        FaceByLayers = true,
        Little = true,
    };

    public static BodyPlan Plan => new(nameof(CustomerType.Sheep), Face)
    {
        HipHeight = .28f,
        ChestHeight = .2f,
        NeckHeight = .16f,
        Shoulder = new(-.25f, .02f, 0),
        ArmLength = .18f,
        Hip = new(-.1f, 0, 0),
        HeadRadius = .24f,
        Torso = Cloud(.3f, .28f, seed: 3).At(y: .12f),
        Head = Head(),
        Arm = Arm(Skin, .16f, .045f) + Sphere(Wool, .075f).Lumpy(.012f, .03f, 5),
        Hand = Sphere(Skin, .05f),
        Leg = Leg(Skin, .28f, .05f, Skin.Darker(.3f), .06f),
        Extras = [new(Rig.Head, Rig.EarL, Sphere(Skin, .1f, .035f, .05f).At(-.08f, 0, 0), new(-.14f, .17f, .02f)) { Turn = new(0, 20, -15) }],
    };

    /// <summary>Puffs heaped into a lumpy ball.</summary>
    static Shape Cloud(float width, float height, int seed) => Merge(
        Sphere(Wool, width, height, width * .9f),
        Repeat(9, i => Sphere(Wool, width * .42f).At(
            MathF.Cos(i * 2.4f) * width * .75f, MathF.Sin(i * 1.7f) * height * .6f, MathF.Sin(i * 2.4f) * width * .65f)))
        .Lumpy(.015f, .05f, seed);

    static Shape Head() => Merge(
        Sphere(Skin, .17f, .2f, .17f).At(0, .1f, .03f),
        Cloud(.16f, .09f, seed: 7).At(0, .28f, -.01f));
}
