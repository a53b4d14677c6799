using Griddle.Game.Player;

namespace Griddle.Content.Characters.Hands;

/// <summary>
/// One hand of one skin, its wrist at the origin, fingers along +z and the back of the hand up. The palm and cuff are one
/// mesh; each finger is two joints, named alike in every skin, so that one animator curls whichever skin is shown.
/// </summary>
static class HandModel
{
    public static readonly string[] Fingers = ["index", "middle", "ring", "pinky"];
    public const string Thumb = "thumb";

    const float PalmWidth = .078f, PalmThickness = .03f, PalmLength = .08f;

    /// <summary>A share of the usual segments: a flat palm looks as round with fewer, and keeps to what the box it replaced cost.</summary>
    const float PalmDetail = .55f;

    const string SleevePart = "sleeve";
    const float SleeveRadius = .04f, SleeveFromWrist = .04f;

    /// <summary>
    /// The sleeve that runs to the shoulder is an arm's: a forearm narrow at the wrist and a little wider at the elbow, then an
    /// upper arm wider again up to the shoulder, so that it reads as an arm in a sleeve and not as a pole.
    /// </summary>
    const float ArmSleeveWristRadius = .031f, ArmSleeveElbowRadius = .035f, ArmSleeveShoulderRadius = .04f;

    /// <summary>A forearm's length, and how far it turns off the line to the shoulder at the elbow.</summary>
    const float ForearmMetres = .27f, ElbowDegrees = 35;

    /// <summary>The rolled hem where the sleeve ends above the cuff, and how much darker its underside is in its own shade.</summary>
    const float HemThickness = .007f, UndersideShade = .28f;

    /// <summary>How far the rounded back and the pad stand from the palm's middle where the trim is laid on them.</summary>
    const float PalmBack = .018f;
    static readonly float[] FingerX = [-.026f, -.009f, .008f, .025f];
    static readonly float[] FingerLength = [.034f, .038f, .035f, .028f];

    /// <param name="curl">Degrees that each joint bends by, baked in: a gun's grip.</param>
    /// <summary>
    /// Given a shoulder, the sleeve is its own part that runs from the wrist to it wherever the hand goes; without one the
    /// sleeve is a forearm's length, for hands that stay where they are held.
    /// </summary>
    public static SceneObject Build(HandSkin skin, bool isLeft, float curl = 0, SceneObject? shoulder = null)
    {
        float side = isLeft ? -1 : 1;
        var hand = Model(skin.Name, Palm(skin, withSleeve: shoulder == null).Scaled(x: side));
        if (shoulder != null)
        {
            var hem = Model(SleevePart + "Hem", Hem(skin));
            var elbow = Model(SleevePart + "Elbow", Sphere(skin.Sleeve, ArmSleeveElbowRadius * 1.08f));
            var upperArm = Model(SleevePart + "Upper", ArmSleeve(skin, ArmSleeveElbowRadius * 1.05f, ArmSleeveShoulderRadius));
            var arm = new ArmToShoulder
            {
                Shoulder = shoulder,
                FromWristMetres = SleeveFromWrist,
                ForearmMetres = ForearmMetres,
                ElbowDegrees = ElbowDegrees,
                Hem = hem,
                Elbow = elbow,
                UpperArm = upperArm,
            };
            hand.With(Model(SleevePart, ArmSleeve(skin, ArmSleeveWristRadius, ArmSleeveElbowRadius)).With(arm)).With(hem, elbow, upperArm);
        }
        for (int i = 0; i < Fingers.Length; i++)
        {
            float length = FingerLength[i] * (skin.Kind == HandKind.Paw ? .7f : 1);
            hand.With(Finger(skin, Fingers[i], length, curl).At(side * FingerX[i], 0, PalmLength + .003f));
        }
        var thumb = Finger(skin, Thumb, .03f, curl * .5f).At(side * -.038f, -.006f, .03f).Turned(y: side * -50, z: side * 30);
        return hand.With(thumb);
    }

    static Shape Palm(HandSkin skin, bool withSleeve)
    {
        // A soft, bar-of-soap palm, rounded every way, whose front reaches the knuckles: a hand, not a brick.
        var palm = Sphere(skin.Skin, PalmWidth * .52f, PalmThickness * .64f, PalmLength * .6f).Detail(PalmDetail).At(z: PalmLength / 2 + .004f);
        var wrist = Capsule(skin.Skin, .022f, .05f).Scaled(x: 1.3f).Turned(x: 90).At(z: -.005f);
        var cuff = Cylinder(skin.Cuff, .036f, .03f, top: .033f).Turned(x: -90).At(z: -.012f);
        var sleeve = Cylinder(skin.Sleeve, SleeveRadius, .12f).Turned(x: -90).At(z: -SleeveFromWrist);
        return withSleeve ? Merge(palm, wrist, cuff, sleeve, Trim(skin)) : Merge(palm, wrist, cuff, Trim(skin));
    }

    /// <summary>
    /// One metre of tapered sleeve along +z, stretched between its ends as the hand moves; its underside lies in its own shade,
    /// so that it stays round where the toon light falls flat on it.
    /// </summary>
    static Shape ArmSleeve(HandSkin skin, float near, float far) => Cylinder(skin.Sleeve, near, 1, top: far)
        .Turned(x: 90)
        .Painted((position, own) => Color.Mix(own, own.Darker(UndersideShade), -position.Y / far));

    /// <summary>The sleeve's rolled end round the wrist, kept to its size while the sleeve behind it stretches.</summary>
    static Shape Hem(HandSkin skin) => Torus(skin.Sleeve.Darker(.08f), ArmSleeveWristRadius, HemThickness).Turned(x: 90);

    /// <summary>What tells the skins apart besides their paint.</summary>
    static Shape Trim(HandSkin skin) => skin.Kind switch
    {
        HandKind.Paw => Merge(
            Sphere(Palette.Pink, .02f, .006f, .017f).At(0, -PalmBack, .045f),
            Box(skin.Skin.Darker(.2f), .05f, .004f, .008f, .002f).Row(3, z: .022f).At(0, PalmBack, .045f)),
        HandKind.Glove => Box(skin.Skin.Darker(.12f), .004f, .002f, .045f, .001f).Row(3, x: .017f).At(0, PalmBack, .05f)
            + Torus(skin.Cuff, .037f, .008f).Turned(x: 90).At(z: .0f),
        HandKind.Robot => Sphere(Palette.Teal, .009f).Row(3, x: .022f).At(0, PalmBack, .06f).Glossy(),
        HandKind.Bandaged => Box(Palette.White, PalmWidth + .006f, PalmBack * 2 + .006f, .014f, .006f).At(z: .035f)
            + Box(Palette.Tomato.Lighter(.3f), .01f, .003f, .01f, .002f).At(.01f, PalmBack + .005f, .035f),
        _ => Merge(),
    };

    static SceneObject Finger(HandSkin skin, string name, float length, float curl)
    {
        float radius = skin.Kind == HandKind.Paw ? .011f : skin.Kind == HandKind.Glove ? .0095f : .0085f;
        Shape Joint(float reach) => Segment(skin, radius, reach);
        var tip = Model(name + "2", Joint(length * .85f)).At(z: length).Turned(x: curl);
        return Model(name, Joint(length)).Turned(x: curl).With(tip);
    }

    static Shape Segment(HandSkin skin, float radius, float length)
    {
        var bone = Capsule(skin.Skin, radius, length + radius).Turned(x: 90).At(z: length / 2);
        return skin.Kind switch
        {
            HandKind.Robot => bone.Glossy() + Sphere(Palette.Teal, radius * 1.1f).Glossy(),
            HandKind.Bandaged => bone + Cylinder(Palette.White, radius * 1.15f, length * .3f).Turned(x: 90).At(z: length * .35f),
            HandKind.Paw => bone + Sphere(Palette.Pink, radius * .6f, radius * .3f, radius * .6f).At(0, -radius * .8f, length * .6f),
            _ => bone,
        };
    }
}
