using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A shaggy orange ape with long, long arms, a pale face with cheek pads and a tuft on top.</summary>
static class Orangutan
{
    static readonly Color Fur = Color.Hex(0xE0782E), Face = Color.Hex(0xF3C79B), Palm = Color.Hex(0x9A5A3A);

    static readonly Face Features = new(Radius: .2f, EyeY: .18f, EyeSpacing: .07f, EyeSize: .042f)
    {
        Centre = new(0, .12f, .06f),
        MouthY = .05f,
        MouthZ = .255f,
        MouthWidth = .06f,
        BlinkSeconds = 4.1f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.057f, .003f, -.084f),
        Cola = new Vector3(-.083f, -.063f, -.098f),
        HeadEffect = new Vector3(0, .198f, 0),
        SitHeight = .59f,
        ChairHeight = 1.05f,
        Loot = nameof(IngredientName.jcsc_steak),
    };

    public static BodyPlan Plan => new(nameof(CustomerType.Orangutan), Features)
    {
        HipHeight = .32f,
        ChestHeight = .26f,
        NeckHeight = .13f,
        Shoulder = new(-.22f, .06f, 0),
        ArmLength = .56f,
        Hip = new(-.1f, 0, 0),
        HeadRadius = .24f,
        Torso = Belly(Fur, .25f, .58f, .22f).At(y: .14f).Lumpy(.015f, .06f, 2),
        Head = Merge(
            Sphere(Fur, .22f, .22f, .2f).At(0, .14f, -.02f).Lumpy(.012f, .05f, 4),
            Sphere(Face.Darker(.1f), .06f, .11f, .05f).At(.2f, .1f, .06f).Mirrored(),
            Sphere(Face.Darker(.05f), .1f, .06f, .05f).At(0, .05f, .2f),
            Repeat(3, i => Cone(Fur, .03f, .12f).Turned(z: (i - 1) * 25).At((i - 1) * .03f, .33f, 0))),
        FacePicture = Sphere(Face, .2f, .17f, .08f).Mapped(.4f, .34f).At(0, .12f, .13f),
        Arm = Tube(Fur, t => .06f - t * .015f, (0, 0, 0), (-.05f, -.3f, .02f), (-.03f, -.56f, .03f)).Lumpy(.008f, .04f, 9),
        Hand = Mitten(Palm, .065f),
        Leg = Leg(Fur, .32f, .06f, Palm, .11f),
    };
}
