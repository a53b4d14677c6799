using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>A ginger tabby: pointed ears, long whiskers, a pink nose and a tail held high in a question mark.</summary>
static class CatCustomer
{
    static readonly Color Fur = Color.Hex(0xF2A541), Stripe = Color.Hex(0xC9711E), Pale = Palette.Cream.Lighter(.3f);

    const float StripeSpacing = .07f, StripeHalfWidth = .013f;

    /// <summary>Stripes over the crown and down the back of the head, clear of the face.</summary>
    static float TabbyForehead(Vector3 p) => MathF.Min(p.Y - .25f + MathF.Max(0, -p.Z) * .8f,
        StripeHalfWidth - MathF.Abs(p.X - MathF.Round(p.X / StripeSpacing) * StripeSpacing));

    static readonly Face Face = new(Radius: .22f, EyeY: .17f, EyeSpacing: .09f, EyeSize: .05f)
    {
        Centre = new(0, .14f, 0),
        MouthY = .06f,
        MouthZ = .25f,
        MouthWidth = .035f,
        Pupil = Color.Hex(0x2F5A3A),
        BlinkSeconds = 3.6f,
    };

    /// <summary>Where its fist holds a dish and a cup, where effects sit over its head, how it sits and what it leaves.</summary>
    public static BodyFit Fit => new()
    {
        Food = new Vector3(-.018f, .027f, .084f),
        Cola = new Vector3(-.102f, -.002f, .024f),
        HeadEffect = new Vector3(0, .658f, 0),
        SitHeight = .64f,
        ChairHeight = 1.05f,
        Loot = nameof(IngredientName.jcsc_steak),
        FaceByLayers = true,
    };

    public static BodyPlan Plan => new(nameof(CustomerType.CatCustomer), Face)
    {
        HipHeight = .3f,
        ChestHeight = .22f,
        NeckHeight = .16f,
        Shoulder = new(-.17f, .02f, 0),
        ArmLength = .22f,
        Hip = new(-.09f, 0, 0),
        HeadRadius = .24f,
        Torso = Belly(Fur, .2f, .48f, .18f).At(y: .12f).Striped(Stripe, (0, 1, 0), .09f, .025f)
            + Sphere(Pale, .12f, .18f, .05f).At(0, .1f, .14f),
        Head = Merge(
            Sphere(Fur, .23f, .2f, .21f).At(0, .14f, 0).PaintedWhere(Stripe, TabbyForehead),
            Sphere(Pale, .1f, .06f, .07f).At(.045f, .07f, .17f).Mirrored(),
            Sphere(Palette.Pink.Darker(.15f), .025f, .018f, .014f).At(0, .1f, .225f),
            Repeat(3, i => Rod(Palette.Ink.Lighter(.3f), .004f, (.08f, .08f, .21f), (.24f, .06f + (i - 1) * .04f, .2f))).Mirrored(),
            Cone(Fur, .075f, .13f).Scaled(z: .5f).Turned(z: 22).At(-.13f, .3f, 0).Mirrored(),
            Cone(Palette.Pink, .045f, .08f).Scaled(z: .3f).Turned(z: 22).At(-.128f, .31f, .02f).Mirrored()),
        Arm = Arm(Fur, .2f, .05f),
        Hand = Mitten(Pale, .05f),
        Leg = Leg(Fur, .3f, .06f, Pale, .1f),
        Extras =
        [
            new(Rig.Hips, Rig.Tail, Tail(Fur, .035f, (0, 0, 0), (0, .1f, -.12f), (0, .34f, -.16f), (.04f, .44f, -.08f), (.08f, .4f, -.02f))
                .Striped(Stripe, (0, 1, 0), .1f, .03f), new(0, -.05f, -.16f)),
        ],
    };
}
