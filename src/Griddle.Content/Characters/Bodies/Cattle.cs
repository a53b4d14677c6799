/*
 * Describes the cow customer as data: Fit holds its placement and loot settings, Plan its joints
 * and shapes. Both are built anew on each read, from colours and a Face that are set once. Plan
 * takes the limbs, ear and tail from Anatomy and the skull from Head. Several lengths appear both
 * as a joint and inside a shape, and those have to change together.
 */
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A big-headed cow: patches, a pink muzzle, curved horns and a tufted tail.</summary>
static class Cattle
{
    static readonly Color Coat = Palette.White, Patch = Color.Hex(0x4A3B47), Muzzle = Color.Hex(0xF6B3A6);
    static readonly Color Horn = Palette.Cream.Darker(.08f);

    /// <summary>
    /// MouthZ is the front of the muzzle in Head: its centre at .18 plus its depth of .11 gives
    /// .29. A deeper muzzle would swallow the mouth.
    /// </summary>
    static readonly Face Face = new(Radius: .24f, EyeY: .21f, EyeSpacing: .095f, EyeSize: .046f)
    {
        Centre = new(0, .16f, 0),
        MouthY = .045f,
        MouthZ = .29f,
        MouthWidth = .05f,
        BlinkSeconds = 3.7f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.024f, .026f, .085f),
        Cola = new Vector3(-.106f, -.001f, .031f),
        HeadEffect = new Vector3(0, .422f, .207f),
        SitHeight = .46f,
        ChairHeight = .3f,
        Loot = nameof(IngredientName.jcsc_steak),
        FaceByLayers = true,
    };

    /// <summary>
    /// HoofLeg gets the same .42 as HipHeight, which keeps the hooves on the floor. The tail's tuft
    /// is centred .03 below the last tail point with a half height of .06, so it covers the tip.
    /// </summary>
    public static BodyPlan Plan => new(nameof(CustomerType.Cattle), Face)
    {
        HipHeight = .42f,
        ChestHeight = .26f,
        NeckHeight = .18f,
        Shoulder = new(-.2f, .02f, 0),
        ArmLength = .26f,
        Hip = new(-.11f, 0, 0),
        HeadRadius = .26f,
        Torso = Belly(Coat, .23f, .56f, .2f).At(y: .12f).Spotted(Patch, (-.2f, .2f, -.1f), .12f).Spotted(Patch, (.18f, 0, .12f), .09f),
        Head = Head(),
        Arm = Arm(Coat, .24f, .065f).Spotted(Patch, (0, -.08f, 0), .06f),
        Hand = Mitten(Patch, .065f),
        Leg = HoofLeg(Coat, .42f, .075f, Patch),
        Extras =
        [
            new(Rig.Head, Rig.EarL, Ear(Coat, Muzzle, .09f, .06f), new(-.21f, .24f, -.02f)) { Turn = new(0, -20, 75) },
            new(Rig.Hips, Rig.Tail, Tail(Coat, .022f, (0, 0, 0), (0, -.12f, -.08f), (.03f, -.26f, -.1f))
                + Sphere(Patch, .045f, .06f, .045f).At(.03f, -.29f, -.1f), new(0, .02f, -.2f)),
        ],
    };

    /// <summary>
    /// Each horn starts at (-.12, .32, 0), inside the skull, so its root shows no gap. Its radius
    /// falls from .034 to about .01 at t = 1.
    /// </summary>
    static Shape Head() => Merge(
        Sphere(Coat, .25f, .23f, .22f).At(0, .16f, 0).Spotted(Patch, (.16f, .3f, .05f), .09f),
        Sphere(Muzzle, .17f, .11f, .11f).At(0, .06f, .18f),
        Sphere(Patch.Lighter(.2f), .022f, .014f, .01f).At(.06f, .08f, .285f).Mirrored(),
        Sphere(Patch, .09f, .06f, .08f).At(0, .36f, 0),
        Tube(Horn, t => .034f * (1 - t * .7f), (-.12f, .32f, 0), (-.22f, .38f, 0), (-.26f, .47f, .03f)).Mirrored());
}
