/*
 * Describes the potato customer as data: Fit for placement and loot, Plan for joints and shapes,
 * each built anew when read. Plan gives no Torso, so the head shape has to serve as the whole body
 * and reach down to the hips.
 */
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A lumpy potato that is all head, with sprouts on top, stick arms and little boots.</summary>
static class Potato
{
    /// <summary>
    /// Eye colours the three sprout spots on the skin; the eyes it looks with come from Face.
    /// </summary>
    static readonly Color Skin = Color.Hex(0xD9A05B), Eye = Color.Hex(0xA8733D), Sprout = Palette.Lettuce;
    static readonly Color Boot = Palette.Tomato.Darker(.2f);

    static readonly Face Face = new(Radius: .27f, EyeY: .34f, EyeSpacing: .1f, EyeSize: .05f)
    {
        Centre = new(0, .26f, 0),
        MouthY = .2f,
        MouthWidth = .06f,
        BlinkSeconds = 3.3f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.096f, -.028f, .076f),
        Cola = new Vector3(-.132f, -.072f, -.007f),
        HeadEffect = new Vector3(0, .583f, .1f),
        SitHeight = .7f,
        ChairHeight = 1.1f,
        Loot = nameof(IngredientName.jcsc_raw_potato),
        FaceByLayers = true,
        Little = true,
    };

    /// <summary>
    /// Chest and neck add up to .15, and the head reaches .16 below its own joint, so it just
    /// covers the hips. The shoulder at -.26 lies slightly inside the head's half width of .28,
    /// which hides the arm's root. The crest at .6 likewise starts below the top at .64. Its leaves
    /// are moved before they are turned, so they swing about the foot of the stem.
    /// </summary>
    public static BodyPlan Plan => new(nameof(CustomerType.Potato), Face)
    {
        HipHeight = .2f,
        ChestHeight = .1f,
        NeckHeight = .05f,
        Shoulder = new(-.26f, .2f, .02f),
        ArmLength = .26f,
        Hip = new(-.1f, 0, 0),
        HeadRadius = .32f,
        Head = Merge(
            Sphere(Skin, .28f, .4f, .26f).At(0, .24f, 0).Lumpy(.03f, .12f, 11),
            Sphere(Eye, .02f, .014f, .008f).At(-.16f, .12f, .2f), Sphere(Eye, .016f, .012f, .008f).At(.18f, .44f, .15f),
            Sphere(Eye, .018f, .012f, .008f).At(.2f, .05f, .16f)),
        Arm = Arm(Skin.Darker(.3f), .24f, .032f),
        Hand = Mitten(Palette.White, .055f),
        Leg = Leg(Skin.Darker(.3f), .2f, .034f, Boot, .09f),
        Extras =
        [
            new(Rig.Head, Rig.Crest, Merge(
                Rod(Sprout.Darker(.2f), .012f, (0, 0, 0), (0, .07f, 0)),
                Sphere(Sprout, .05f, .02f, .03f).At(-.04f, .08f, 0).Turned(z: 30),
                Sphere(Sprout, .045f, .02f, .03f).At(.04f, .07f, 0).Turned(z: -30)), new(.04f, .6f, 0)),
        ],
    };
}
