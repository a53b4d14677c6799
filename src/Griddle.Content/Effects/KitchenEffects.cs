/*
 * Builds the particle and mesh effects for cooking, seasoning, serving and eating. Each method
 * returns a new scene object; nearly all take shared styles from Particles, sized by a radius, and
 * replace single values through "with", so a change to a shared style also reaches the effects
 * here that don't override that value. Dressing is the exception: it is a mesh moved by the Pour
 * clip, which finds its part by the name "stream".
 */
using static Griddle.Content.Effects.Particles;

namespace Griddle.Content.Effects;

/// <summary>What cooking and seasoning look like.</summary>
static class KitchenEffects
{
    const float FoodRadius = .08f;

    /// <summary>
    /// Stars normally drop, with a gravity of three times the radius; the negative gravity here
    /// makes them drift upwards with the glints instead.
    /// </summary>
    public static SceneObject DishDone() => Emitter("done",
        Shockwave(.13f) with { Colors = [Palette.Cream], TowardsViewer = .1f },
        Twinkle(.13f, perSecond: 12) with { Burst = 3, Seconds = .6f, TowardsViewer = .1f },
        Stars(.1f, count: 5) with { Gravity = -.1f, TowardsViewer = .1f });

    public static SceneObject Frying() => Emitter("frying", Steam(FoodRadius), Sizzle(FoodRadius));

    public static SceneObject HotSkillet() => Emitter("skillet", Steam(.1f) with { Rate = 2 }, Sizzle(.11f) with { Rate = 12 });

    /// <summary>
    /// Sizzle still supplies the ring spray and PointsAhead, so the streaks lie along their flight
    /// like sparks. The fixed Size replaces one that would be .0128 to .0208 at this radius.
    /// </summary>
    public static SceneObject Roasting() => Emitter("roasting",
        Smoke(FoodRadius),
        Sizzle(FoodRadius) with
        {
            Sprites = EffectSprites.Named("Streak"),
            Colors = [Palette.Tomato, Palette.Gold],
            Rate = 10,
            Size = .007f,
        });

    public static SceneObject Chill() => Emitter("chill",
        Twinkle(.05f, perSecond: 2) with { Colors = [Palette.White], FollowsEmitter = true, TowardsViewer = .04f },
        Twinkle(.055f, perSecond: 2.5f) with
        {
            Sprites = EffectSprites.Named("Snowflake"),
            Colors = [Color.White],
            Burst = 3,
            Life = (1, 1.4f),
            Size = (.022f, .032f),
            FollowsEmitter = true,
            TowardsViewer = .04f,
        });

    public static SceneObject Salt() => Sprinkle(Palette.White, Palette.Glass);

    public static SceneObject Paprika() => Sprinkle(Palette.Tomato, Palette.Tomato.Darker(.25f), Color.Hex(0xF2762B));

    /// <summary>
    /// A squiggle two units long, which <see cref="EffectLengthAdjust"/> stretches from the nozzle down to the food.
    /// </summary>
    public static SceneObject Dressing(Color sauce)
    {
        // Seventeen points put t at steps of 1/16, from 0 at the nozzle to 1 at the food. The sine
        // and cosine of 14t wind a little over two turns, widening from nothing to a radius of 2.
        const int Points = 17;
        var squiggle = Enumerable.Range(0, Points).Select(i => i / (Points - 1f))
            .Select(t => new Vector3(MathF.Sin(t * 14) * t * 2, -t * 30, MathF.Cos(t * 14) * t * 2));
        // The tube is shaped 30 units long and then squashed to 2. With the scale below, its
        // height shrinks by 2/30 * .075 = .005, the same as its width, so the stream keeps its
        // proportions at a length of .15.
        var effect = Group("dressing", Scenery("stream", Tube(sauce, t => 1 + t * .7f, [.. squiggle]).Glossy().Scaled(y: 2 / 30f)));
        effect.LocalScale = new(.005f, .075f, .005f);
        return effect.With(new EffectLengthAdjust(), new EffectRecycle(), new ClipPlayer(Pour) { PlaysWhenEnabled = true });
    }

    public static SceneObject Money() => Emitter("money", Coins(.14f), Twinkle(.14f, perSecond: 14) with { Seconds = .6f });

    /// <summary>The crumbs that a bite knocks off: a spray of bun, patty and lettuce bits that falls away.</summary>
    public static SceneObject Crumbs() => Emitter("crumbs", new ParticleStyle
    {
        Sprites = EffectSprites.Named("Grain"),
        Colors = [Palette.Bun, Palette.Bun.Darker(.2f), Palette.Patty, Palette.Lettuce, Palette.Cream],
        Burst = 22,
        Seconds = 0,
        Life = (.6f, .85f),
        Area = new(.025f),
        Direction = Vector3.Down,
        // Wide enough that some bits fly out sideways before they drop, so the bite reads from across the counter.
        ConeAngle = 110,
        Speed = (.3f, .6f),
        Gravity = 2.5f,
        Size = (.018f, .028f),
        Tilt = (0, 90),
        Spin = (-500, 500),
        ShrinkOut = .3f,
        TowardsViewer = .05f,
    });

    /// <summary>
    /// The stream shoots down in a tenth of a second, holds, then thins to a fifth of its width at
    /// full length. Meanwhile it makes two and a half turns, which sets the coil running.
    /// </summary>
    static readonly Clip Pour = Clip.Once("pour", .5f)
        .Key(0, Postures.Scale("stream", y: .1f)).Key(.1f, Posture.Rest, Ease.InQuad)
        .Hold(.4f).Key(.5f, Postures.Scale("stream", .2f, 1, .2f))
        .Also().Key(.5f, Postures.Turn("stream", y: 900), Ease.Linear);

    /// <summary>
    /// Eight grains at once and 130 a second for .24 seconds come to about 39 a shake.
    /// </summary>
    static SceneObject Sprinkle(params Color[] colors) => Emitter("sprinkle", new ParticleStyle
    {
        Sprites = EffectSprites.Named("Grain"),
        Colors = colors,
        Burst = 8,
        Rate = 130,
        Seconds = .24f,
        Life = (.22f, .27f),
        StaysUpright = true,
        Direction = Vector3.Down,
        ConeAngle = 35,
        Area = new(.016f),
        Speed = (.35f, .7f),
        Gravity = 3,
        Size = (.009f, .015f),
        Tilt = (0, 90),
        Spin = (-400, 400),
        ShrinkOut = .15f,
    });
}
