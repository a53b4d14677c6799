/*
 * Builds the effects of a fight as fresh scene objects. Each but the stuck knife is an emitter of
 * several layers or one: a preset such as Poof, Streaks or Emblem gives a layer its ordinary look,
 * and a with-expression copies it and overrides what this effect needs. The layers of one emitter
 * start together unless a Delay holds one back, so their delays and lives together make the
 * timing. The knife is a solid model that a clip shakes.
 */
using static Griddle.Content.Effects.Particles;

namespace Griddle.Content.Effects;

/// <summary>Slapstick: stars, puffs and bangs. Whatever shoots does so along its z.</summary>
static class FightEffects
{
    static readonly Color Flame = Color.Hex(0xFF8A2B);

    /// <summary>
    /// Seven swings in .7 s, ten a second. The clip finds what it turns by the name "model", so the
    /// knife's mesh must carry that name under the object that plays it.
    /// </summary>
    static readonly Clip Twang = Clip.Once("twang", .7f).Wobble(Postures.Turn("model", x: 14), cycles: 7);

    /// <summary>Shown at a quarter of this size.</summary>
    public static SceneObject Hit()
    {
        // One value for all the layers, so that they keep their depth relative to each other when
        // it is tuned.
        const float Nearer = 1;
        // The bang's tilt is drawn from the whole circle, so that blows in quick succession do not
        // look stamped.
        return Emitter("hit",
            Streaks(1.2f) with { TowardsViewer = Nearer },
            Emblem("Bang", 1.5f, seconds: .3f) with { Tilt = (0, 360), TowardsViewer = Nearer },
            Stars(1.1f, count: 5) with { TowardsViewer = Nearer });
    }

    /// <summary>Shown at half this size, at the feet. The cloud is thickest when the body vanishes behind it.</summary>
    public static SceneObject Dead()
    {
        const float Nearer = .8f;
        // The layers share this centre above the feet; at half size it comes to .4 up.
        var middle = new Vector3(0, .8f, 0);
        // The ghost waits .4 s, so it appears while the cloud is thick, and with 1.55 s to live it
        // lasts until 1.95 s, well after the last puffs have gone at 1.15 s. It fades rather than
        // shrinks, so it keeps its size as it rises. A shorter life would lose it in the cloud.
        return Emitter("dead",
            Emblem("Ghost", .9f, seconds: 1.55f) with
            {
                Delay = .4f,
                Offset = middle,
                Speed = 1.2f,
                Tilt = -10,
                Spin = 14,
                ShrinkOut = 0,
                FadeOut = .35f,
                TowardsViewer = Nearer,
            },
            Poof(1.15f, count: 10) with { Offset = middle, Life = (.9f, 1.15f), TowardsViewer = Nearer },
            Poof(1.3f, count: 4) with { Offset = middle, Life = .9f, Speed = 1, TowardsViewer = Nearer },
            Stars(1.4f) with { Delay = .3f, Offset = middle, Size = (.3f, .42f), TowardsViewer = Nearer });
    }

    /// <summary>A blast on the worktop is drawn over what stands round it, which would cut its puffs off square.</summary>
    public static SceneObject Explosion()
    {
        const float Nearer = .3f;
        // The dark smoke starts .08 s late and lives up to 1.6 s, so the bright puffs show first
        // and the smoke is what remains. The shockwave and streaks are left at their own depth,
        // while the other layers are brought nearer.
        ParticleStyle[] parts =
        [
            Poof(.75f, count: 10) with
            {
                Delay = .08f,
                Colors = [Palette.Iron.Lighter(.2f)],
                EndColor = Palette.Steel,
                Life = (1.1f, 1.6f),
                TowardsViewer = Nearer,
            },
            Poof(.8f, count: 4) with
            {
                Colors = [Flame],
                EndColor = Palette.Steel,
                Life = (.9f, 1.3f),
                Speed = .9f,
                TowardsViewer = Nearer,
            },
            Poof(.6f, count: 9) with { Colors = [Palette.Gold, Flame], EndColor = Palette.Tomato, TowardsViewer = Nearer },
            Shockwave(1.1f), Streaks(1.1f, count: 14),
            Emblem("Bang", 1.2f, seconds: .36f) with { Tilt = (0, 360), TowardsViewer = Nearer },
            Stars(1, count: 7) with { Size = (.14f, .22f), Life = (.9f, 1.2f), TowardsViewer = Nearer },
        ];
        // Set in one place on a copy of every layer, so that a layer added to the list above is
        // drawn over its surroundings too.
        return Emitter("explosion", [.. parts.Select(part => part with { DrawnOver = true })]);
    }

    /// <summary>
    /// Puffs fill a cone ahead and streaks leave on a ring about the same axis. The negative
    /// gravity makes the smoke drift up. The flash sits .05 ahead of the origin, so the origin
    /// belongs at the muzzle, and it skips its pop-in because it has only .11 s to be seen.
    /// </summary>
    public static SceneObject MuzzleFlash() => Emitter("flash",
        Poof(.06f, count: 4) with
        {
            Spray = Spray.Cone,
            Direction = Vector3.Forward,
            ConeAngle = 30,
            Speed = (.4f, .9f),
            Gravity = -.5f,
        },
        Streaks(.12f, count: 6) with
        {
            Spray = Spray.Ring,
            Direction = Vector3.Forward,
            ConeAngle = 35,
            Speed = (1.5f, 2.2f),
            Life = .15f,
        },
        Emblem("Flash", .18f, seconds: .11f) with { Offset = new(0, 0, .05f), Tilt = (0, 360), PopIn = 0 });

    /// <summary>
    /// The mesh is one unit long, so Size is the shell's length, .035. It is lowered by half that
    /// unit to centre it on its origin; otherwise it would spin about its end. It flies out along x
    /// and up, across the line of fire.
    /// </summary>
    public static SceneObject Shell() => Emitter("shell", new ParticleStyle
    {
        Mesh = (Cylinder(Palette.Gold, .25f, 1) + Cylinder(Palette.Bun, .3f, .15f)).Glossy().At(y: -.5f).ToMesh(),
        Burst = 1,
        Life = .8f,
        Direction = new(1, 1.4f, 0),
        ConeAngle = 12,
        Speed = (1.1f, 1.5f),
        Gravity = 6,
        Size = .035f,
        Spin = (600, 1000),
        PopIn = 0,
        ShrinkOut = .15f,
    });

    public static SceneObject BulletMark()
    {
        const float Nearer = .08f;
        // The scorch outlives the rest by far, at 4.8 s. With no pop-in and no shrinking it is
        // there at full size from the first frame, as a mark should be, and goes only by fading.
        return Emitter("mark",
            Emblem("Scorch", .1f, seconds: 4.8f) with
            {
                Tilt = (0, 360),
                PopIn = 0,
                ShrinkOut = 0,
                FadeOut = .3f,
                TowardsViewer = Nearer,
            },
            Poof(.12f, count: 5) with { Colors = [Palette.Cream], TowardsViewer = Nearer },
            Streaks(.24f, count: 8) with { TowardsViewer = Nearer },
            Emblem("Flash", .2f, seconds: .14f) with { Tilt = (0, 360), TowardsViewer = Nearer });
    }

    public static SceneObject Foam()
    {
        // A short burst: 55 a second for .3 s makes about 16 puffs. They leave fast and narrow,
        // then drag slows them while they swell, so the jet ends as a cloud.
        var jet = new ParticleStyle
        {
            Sprites = EffectSprites.Puffs,
            Colors = [Palette.White, Palette.Glass],
            Rate = 55,
            Seconds = .3f,
            Life = (.5f, .68f),
            Direction = Vector3.Forward,
            ConeAngle = 11,
            Speed = (3, 4.5f),
            Drag = 2.6f,
            Gravity = .7f,
            Size = (.06f, .09f),
            EndSize = 5,
            Spin = (-120, 120),
            ShrinkOut = .35f,
        };
        // The droplets copy the jet, then spread twice as wide and barely grow. Speed, life, drag
        // and colours come from the jet, so changing those there changes both layers.
        return Emitter("foam", jet, jet with
        {
            Sprites = EffectSprites.Named("Dot"),
            Rate = 35,
            ConeAngle = 22,
            Size = (.015f, .03f),
            EndSize = 1.5f,
        });
    }

    /// <summary>Stuck in up to its origin, with its point along z.</summary>
    public static SceneObject StuckKnife() => Group("knife", Model(
            Extrude(Palette.Steel, .008f, [(-.07f, .024f), (.06f, .024f), (.13f, .02f), (.07f, -.025f), (-.07f, -.036f)])
                .Glossy().Turned(y: -90).At(z: -.06f),
            Box(Palette.Iron, .024f, .062f, .014f).At(y: -.002f, z: -.133f),
            Box(Palette.Tomato, .026f, .038f, .12f, round: .012f).At(y: .006f, z: -.195f),
            Sphere(Palette.Cream, .006f).At(x: .011f).Mirrored().Row(2, z: .045f).At(y: .006f, z: -.195f)))
        .With(new ClipPlayer(Twang) { PlaysWhenEnabled = true });
}
