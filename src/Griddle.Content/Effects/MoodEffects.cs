/*
 * Builds the effects that play around a customer's head, each as a new scene object. Most are
 * emitters that combine styles from Particles with the local Halo, Hearts and AngrySteam, where a
 * side of -1 or 1 mirrors a style across the head. HeadRadius and ToHeadMiddle tie offsets and
 * depths to one head size, so changing either moves several moods together. Rainbow differs: it
 * pairs a mesh arc, animated by the Gush clip, with a splash emitter whose delays are matched by
 * hand to that clip.
 */
using static Griddle.Content.Effects.Particles;

namespace Griddle.Content.Effects;

/// <summary>
/// What shows a customer's feelings across the room. They keep to the sides of the head and leave the face clear.
/// </summary>
static class MoodEffects
{
    /// <summary>
    /// Besides placing things beside the head, it sets depth: a positive TowardsViewer of this size
    /// brings a picture in front of the head, while Halo uses a negative share of it to stay
    /// behind.
    /// </summary>
    const float HeadRadius = .3f;

    /// <summary>Most moods are placed at about the chin.</summary>
    static readonly Vector3 ToHeadMiddle = new(0, .22f, 0);

    static readonly Color Queasy = Color.Hex(0xB5D95A);

    /// <summary>
    /// The arc stays hidden for .2 seconds, springs out by .5, holds until 1.65 and is gone at 1.9.
    /// The two sways have 5 and 13 cycles, which share no factor, so the wobble doesn't look like a
    /// plain swing. The clip moves the part named "arc", so Rainbow must keep that name.
    /// </summary>
    static readonly Clip Gush = Clip.Once("gush", 2)
        .Key(0, Postures.Scale("arc", 0)).Hold(.2f).Key(.5f, Posture.Rest, Ease.OutBack)
        .Hold(1.65f).Key(1.9f, Postures.Scale("arc", 0), Ease.InBack)
        .Sway(Postures.Turn("arc", y: 7), cycles: 5).Sway(Postures.Turn("arc", x: 3), cycles: 13);

    /// <summary>Placed on top of the head.</summary>
    public static SceneObject Angry() => Emitter("angry",
        AngrySteam(side: -1), AngrySteam(side: 1),
        Emblem("Anger", .2f, seconds: .62f) with
        {
            Rate = 2,
            Offset = new(.14f, .03f, 0),
            Tilt = (-18, 18),
            FollowsEmitter = true,
            TowardsViewer = .3f,
        },
        Emblem("Bolt", .1f, seconds: .4f) with
        {
            Burst = 0,
            Rate = 2.5f,
            ConeAngle = 50,
            StartRadius = .18f,
            Speed = .35f,
            PointsAhead = true,
            TowardsViewer = .2f,
        });

    /// <summary>
    /// The drop appears .3 seconds late and lives 1.5, so it is gone at 1.8, just before the
    /// speechless emblem ends at 1.9.
    /// </summary>
    public static SceneObject Silent() => Emitter("silent",
        Emblem("Speechless", .36f, seconds: 1.9f) with { Offset = new(0, .6f, 0), Speed = .02f, TowardsViewer = HeadRadius },
        Emblem("Sweat", .085f, seconds: 1.5f) with
        {
            Delay = .3f,
            Offset = new(.22f, .36f, 0),
            Direction = Vector3.Down,
            Speed = .1f,
            TowardsViewer = HeadRadius,
        });

    /// <summary>
    /// Each side gives off a heart about every .59 seconds (1 / 1.7). The delay of .3 is half of
    /// that, so the sides take turns.
    /// </summary>
    public static SceneObject Satisfied() => Emitter("satisfied", Hearts(side: -1), Hearts(side: 1) with { Delay = .3f });

    /// <summary>
    /// A short outburst: the hearts come at twice their usual rate but stop after .7 seconds, which
    /// gives two or three a side. The stars get a slower speed and weaker gravity than their radius
    /// would give (1.4 against 1.8 to 2.5, and .3 against 1.35), so they hang around the head for
    /// longer.
    /// </summary>
    public static SceneObject Exultant() => Emitter("exultant",
        Confetti(.5f, count: 36) with { Offset = ToHeadMiddle * 1.8f, TowardsViewer = .2f },
        Stars(.45f, count: 7) with
        {
            Offset = ToHeadMiddle,
            StartRadius = .25f,
            Speed = 1.4f,
            Gravity = .3f,
            Life = 1.1f,
            Size = (.12f, .16f),
            TowardsViewer = .25f,
        },
        Hearts(side: -1) with { Rate = 3.5f, Seconds = .7f }, Hearts(side: 1) with { Rate = 3.5f, Seconds = .7f });

    /// <summary>
    /// Halo and both Twinkles set no Seconds, so the glow goes on for as long as the effect plays.
    /// The burst of five shows snowflakes at once, where the rate alone would bring only four in
    /// the first second.
    /// </summary>
    public static SceneObject Bright() => Emitter("bright",
        Halo(Palette.Sky, 1.2f) with { Offset = ToHeadMiddle },
        Twinkle(.45f, perSecond: 6) with { Offset = ToHeadMiddle, Colors = [Palette.White], Size = (.1f, .15f) },
        Twinkle(.48f, perSecond: 4) with
        {
            Sprites = EffectSprites.Named("Snowflake"),
            Colors = [Color.White],
            Offset = ToHeadMiddle,
            Burst = 5,
            Life = (.9f, 1.2f),
            Size = (.1f, .15f),
        });

    /// <summary>Placed over the head.</summary>
    public static SceneObject Sick() => Emitter("sick",
        Smoke(.13f) with
        {
            Colors = [Queasy],
            EndColor = Palette.Lettuce,
            Area = new(.25f, 0, .1f),
            Speed = .15f,
            Life = .9f,
            Seconds = 1,
        },
        Emblem("Swirl", .15f, seconds: 1.8f) with
        {
            Burst = 3,
            Spray = Spray.Ring,
            ConeAngle = 90,
            StartRadius = .22f,
            Orbit = 170,
            Spin = 300,
            TowardsViewer = .25f,
        });

    /// <summary>Gushes from the mouth, along its z.</summary>
    public static SceneObject Rainbow()
    {
        // Drop and Reach fix where the arc ends, and both the bands and the splash are worked out
        // from them.
        const float BandRadius = .017f, Reach = .4f, Drop = .32f;
        Color[] bands =
            [Palette.Tomato, Color.Hex(0xF58A2E), Palette.Gold, Palette.Lettuce, Color.Hex(0x4FB3E8), Color.Hex(0x9A6FD0)];
        // The same height and depth as the last point of every band, so the splash sits where the
        // rainbow comes down.
        var landing = new Vector3(0, -Drop, Reach);
        // The bands are centred on x = 0: with six of them, i - 2.5 runs from -2.5 to 2.5, which
        // puts the outer two at -.068 and .068. The puffs start at .4, when the arc is nearly out;
        // their delay, 1.1 seconds of emission and life of .4 add up to 1.9, the moment when Gush
        // has closed the arc. A change to the clip's times needs the same change here.
        return Group("rainbow",
                Model("arc", [.. bands.Select((color, i) => Band(color, (i - (bands.Length - 1) / 2f) * BandRadius * 1.6f))]),
                Emitter("splash",
                    Poof(.12f) with
                    {
                        Delay = .4f,
                        Burst = 0,
                        Rate = 26,
                        Seconds = 1.1f,
                        Life = .4f,
                        Offset = landing,
                        TowardsViewer = .05f,
                    },
                    Twinkle(.2f, perSecond: 14) with
                    {
                        Delay = .4f,
                        Seconds = 1,
                        Colors = bands,
                        Offset = landing * .8f,
                        TowardsViewer = .1f,
                    }))
            .With(new ClipPlayer(Gush) { PlaysWhenEnabled = true }, new EffectFollow { followSpeed = EffectFollow.SnapSpeed });

        // The band thickens from .6 to 1.6 times BandRadius while its x fans out from half to 1.6
        // times the given value. Neighbours therefore overlap all the way: at the mouth they are
        // .0136 apart and .0204 thick, at the landing .0435 apart and .0544 thick. Widening the
        // fan without thickening the bands would open gaps.
        static Shape Band(Color color, float x) => Tube(color, t => BandRadius * (.6f + t),
            (x * .5f, 0, 0), (x * .8f, -.01f, Reach * .4f), (x * 1.2f, -Drop * .35f, Reach * .8f), (x * 1.6f, -Drop, Reach))
            .Glowing(.5f);
    }

    /// <summary>Placed on the head itself.</summary>
    public static SceneObject VipGlow() => Emitter("glow",
        Halo(Palette.Gold, 1.3f) with { Offset = ToHeadMiddle * .6f },
        Twinkle(.48f, perSecond: 9) with { Offset = ToHeadMiddle * .6f, Size = (.09f, .15f) });

    /// <summary>Rays behind the head. Each set fades in as the last fades out, so together they shimmer for ever.</summary>
    static ParticleStyle Halo(Color color, float size) => new()
    {
        Sprites = EffectSprites.Named("Rays"),
        Colors = [color.WithAlpha(.8f)],
        Rate = 1,
        Life = 2,
        Size = size,
        Spin = 30,
        PopIn = 0,
        FadeIn = .3f,
        FadeOut = .5f,
        FollowsEmitter = true,
        StaysUpright = true,
        TowardsViewer = -HeadRadius * .6f,
    };

    /// <summary>
    /// The side must be -1 or 1, since it scales both the offset and the outward lean. Hearts start
    /// one head radius from the middle and rise about 14 degrees away from it, so they don't cross
    /// the face.
    /// </summary>
    static ParticleStyle Hearts(int side) => new()
    {
        Sprites = EffectSprites.Named("Heart"),
        Rate = 1.7f,
        Life = (1.1f, 1.3f),
        Offset = new(side * HeadRadius, .15f, 0),
        Area = new(.06f),
        Direction = new(side * .25f, 1, 0),
        ConeAngle = 12,
        Speed = (.32f, .42f),
        Size = (.14f, .19f),
        Tilt = (-20, 20),
        Spin = (-15, 15),
        PopIn = .25f,
        ShrinkOut = .3f,
        TowardsViewer = .2f,
    };

    /// <summary>
    /// One jet from the side of the head, with side as in Hearts. The puffs leave fast, about 35
    /// degrees above level, but the strong drag soon stops them and the negative gravity then lifts
    /// them. At 7 a second and a life of .55, about four are in sight on each side.
    /// </summary>
    static ParticleStyle AngrySteam(int side) => new()
    {
        Sprites = EffectSprites.Puffs,
        Colors = [Palette.Tomato.Lighter(.15f)],
        EndColor = Palette.White,
        Rate = 7,
        Life = .55f,
        Offset = new(side * .22f, -.08f, 0),
        Direction = new(side, .7f, 0),
        ConeAngle = 10,
        Speed = (.8f, 1),
        Drag = 3.5f,
        Gravity = -.6f,
        Size = .1f,
        EndSize = 2.6f,
        Spin = (-90, 90),
        ShrinkOut = .4f,
    };
}
