/*
 * Describes the rabbit customer as data: Fit for placement and loot, Plan for joints and shapes,
 * each built anew when read. Its height comes from long legs and ears, and the bow tie belongs to
 * the chest so that it moves with that bone.
 */
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A tall lilac rabbit: very long ears, buck teeth, a bow tie, a cotton tail and big feet.</summary>
static class Rabbit
{
    /// <summary>
    /// Belly is a colour here, yet Plan also calls Belly(...): C# skips members that can't be
    /// invoked when it looks up a call, so that one reaches Anatomy's method.
    /// </summary>
    static readonly Color Fur = Color.Hex(0xCDB8E6), Belly = Palette.White, Inner = Palette.Pink;
    static readonly Color Bow = Palette.Tomato;

    static readonly Face Face = new(Radius: .2f, EyeY: .17f, EyeSpacing: .075f, EyeSize: .046f)
    {
        Centre = new(0, .12f, 0),
        MouthY = .04f,
        MouthWidth = .035f,
        BlinkSeconds = 2.9f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.022f, .066f, -.012f),
        Cola = new Vector3(-.072f, -.009f, -.091f),
        HeadEffect = new Vector3(0, .389f, 0),
        SitHeight = .1f,
        ChairHeight = .1f,
        Loot = nameof(IngredientName.jcsc_chicken),
        FaceByLayers = true,
    };

    /// <summary>
    /// Leg repeats HipHeight's .66 to keep the feet on the floor. The ear's .22 is a half length:
    /// the leaf is centred at .187 and runs from -.033 to .407 along the ear, so its root sinks
    /// into the head. In the bow only the wing is mirrored; the knot is added afterwards and stays
    /// single.
    /// </summary>
    public static BodyPlan Plan => new(nameof(CustomerType.Rabbit), Face)
    {
        HipHeight = .66f,
        ChestHeight = .34f,
        NeckHeight = .22f,
        Shoulder = new(-.16f, .04f, 0),
        ArmLength = .34f,
        Hip = new(-.09f, 0, 0),
        HeadRadius = .22f,
        Torso = Belly(Fur, .19f, .5f, .17f).At(y: .14f) + Sphere(Belly, .13f, .2f, .06f).At(0, .12f, .13f),
        Chest = Sphere(Bow, .045f, .035f, .02f).Turned(z: 15).At(-.04f, .12f, .13f).Mirrored() + Sphere(Bow.Darker(.15f), .022f).At(0, .12f, .14f),
        Head = Merge(
            Sphere(Fur, .2f, .19f, .19f).At(0, .12f, 0),
            Sphere(Belly, .09f, .06f, .06f).At(0, .05f, .15f),
            Sphere(Inner.Darker(.1f), .022f, .016f, .012f).At(0, .08f, .205f),
            Box(Palette.White, .036f, .03f, .012f, .006f).At(0, .005f, .2f)),
        Arm = Arm(Fur, .32f, .045f),
        Hand = Mitten(Belly, .05f),
        Leg = Leg(Fur, .66f, .055f, Belly, .14f),
        Extras =
        [
            new(Rig.Head, Rig.EarL, Ear(Fur, Inner, .22f, .065f), new(-.08f, .28f, -.02f)) { Turn = new(-8, 0, 12) },
            new(Rig.Hips, Rig.Tail, Sphere(Belly, .07f).Lumpy(.01f, .03f, 1), new(0, -.05f, -.18f)),
        ],
    };
}
