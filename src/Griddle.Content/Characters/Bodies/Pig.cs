/*
 * Describes the pig customer as data, with Fit for placement and loot and Plan for joints and
 * shapes, each built anew when read. The dungarees are no separate garment: they are a painted
 * band on the torso, straps on the chest and legs in the same colour. Head builds the skull and
 * snout, and the Face numbers are matched to it.
 */
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A round pink pig: a big flat snout, floppy ears, a curly tail and a pair of dungarees.</summary>
static class Pig
{
    static readonly Color Skin = Color.Hex(0xF7A8B2), Snout = Color.Hex(0xF08C9C), Denim = Palette.Teal;

    /// <summary>
    /// The mouth sits just under the snout, whose lower edge is at about .012 once Head has
    /// flattened it.
    /// </summary>
    static readonly Face Face = new(Radius: .24f, EyeY: .2f, EyeSpacing: .1f, EyeSize: .044f)
    {
        Centre = new(0, .15f, 0),
        MouthY = .005f,
        MouthZ = .205f,
        MouthWidth = .06f,
        BlinkSeconds = 3.1f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.063f, .035f, .06f),
        Cola = new Vector3(-.13f, -.027f, -.022f),
        HeadEffect = new Vector3(0, .52f, .207f),
        SitHeight = .62f,
        ChairHeight = .3f,
        Loot = nameof(IngredientName.jcsc_steak),
        FaceByLayers = true,
    };

    /// <summary>
    /// The straps start at -.12 in the chest's space; with ChestHeight at .22 that is .1 above the
    /// hips, where the denim band ends. Changing either height alone parts them.
    /// </summary>
    public static BodyPlan Plan => new(nameof(CustomerType.Pig), Face)
    {
        HipHeight = .3f,
        ChestHeight = .22f,
        NeckHeight = .17f,
        Shoulder = new(-.21f, .0f, 0),
        ArmLength = .22f,
        Hip = new(-.11f, 0, 0),
        HeadRadius = .26f,
        Torso = Belly(Skin, .26f, .5f, .22f).At(y: .1f).Banded(Denim, -.2f, .1f),
        Chest = Rod(Denim, .02f, (-.1f, -.12f, .16f), (-.13f, .02f, .11f)).Mirrored(),
        Head = Head(),
        Arm = Arm(Skin, .2f, .065f),
        Hand = Mitten(Skin, .062f),
        Leg = HoofLeg(Denim, .3f, .08f, Snout.Darker(.25f)),
        Extras =
        [
            new(Rig.Head, Rig.EarL, Ear(Skin, Snout, .1f, .075f), new(-.14f, .3f, .02f)) { Turn = new(30, 0, 40) },
            new(Rig.Hips, Rig.Tail, Tail(Skin, .02f, (0, 0, 0), (0, .03f, -.05f), (.04f, .06f, -.04f), (.03f, .02f, -.02f),
                (-.01f, .05f, -.05f)), new(0, .0f, -.22f)),
        ],
    };

    /// <summary>
    /// Scaling after At shrinks the snout's position too: its centre drops from .1 to .08, which is
    /// why the nostrils are at .08.
    /// </summary>
    static Shape Head() => Merge(
        Sphere(Skin, .25f, .23f, .23f).At(0, .15f, 0),
        Cylinder(Snout, .085f, .07f, round: .025f).Turned(x: 90).At(0, .1f, .2f).Scaled(y: .8f),
        Sphere(Snout.Darker(.35f), .016f, .024f, .01f).At(.032f, .08f, .27f).Mirrored());
}
