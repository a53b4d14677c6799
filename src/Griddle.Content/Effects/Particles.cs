namespace Griddle.Content.Effects;

/// <summary>
/// The particle styles that many effects share. Each is sized for a thing of the given radius; vary them with <c>with</c>.
/// </summary>
public static class Particles
{
    public static SceneObject Emitter(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).With(new ParticleEmitter(styles));

    /// <summary>White curls that keep rising from something hot.</summary>
    public static ParticleStyle Steam(float radius) => new()
    {
        Sprites = EffectSprites.Named("Steam"),
        Colors = [Color.White.WithAlpha(.85f)],
        Rate = 3.5f,
        Life = (1, 1.3f),
        StaysUpright = true,
        Offset = new(0, radius * .9f, 0),
        Area = new(radius, 0, radius * .6f),
        Speed = (radius * 1.5f, radius * 2.1f),
        ConeAngle = 8,
        Size = (radius * .55f, radius * .7f),
        EndSize = 1.5f,
        Tilt = (-10, 10),
        PopIn = 0,
        FadeIn = .2f,
        FadeOut = .5f,
    };

    /// <summary>Dark puffs that keep rolling up from something burnt.</summary>
    public static ParticleStyle Smoke(float radius) => new()
    {
        Sprites = EffectSprites.Puffs,
        Colors = [Palette.Iron, Palette.Iron.Lighter(.15f)],
        EndColor = Palette.Iron.Lighter(.45f),
        Rate = 7,
        Life = (1.1f, 1.5f),
        StaysUpright = true,
        Offset = new(0, radius * .4f, 0),
        Area = new(radius * .5f, 0, radius * .5f),
        Speed = (radius * 2.2f, radius * 3),
        ConeAngle = 12,
        Size = (radius * .6f, radius * .85f),
        EndSize = 2.2f,
        Tilt = (-30, 30),
        Spin = (-40, 40),
        ShrinkOut = .35f,
    };

    /// <summary>Drops of fat that keep spitting up from something frying.</summary>
    public static ParticleStyle Sizzle(float radius) => new()
    {
        Sprites = EffectSprites.Named("Splash"),
        Colors = [Palette.Gold, Palette.Cream, Palette.Mustard],
        Rate = 26,
        Life = (.32f, .46f),
        StaysUpright = true,
        Spray = Spray.Ring,
        ConeAngle = 20,
        StartRadius = radius * .3f,
        Area = new(radius, 0, radius),
        Speed = (radius * 7, radius * 11),
        Gravity = radius * 36,
        Size = (radius * .16f, radius * .26f),
        PointsAhead = true,
        ShrinkOut = .3f,
    };

    /// <summary>A cartoon cloud that bursts out and shrinks away.</summary>
    public static ParticleStyle Poof(float radius, int count = 8) => new()
    {
        Sprites = EffectSprites.Puffs,
        Colors = [Palette.White],
        Burst = count,
        Life = (.5f, .75f),
        Spray = Spray.Sunburst,
        StartRadius = radius * .25f,
        Speed = (radius * 3.5f, radius * 5),
        Drag = 6,
        Gravity = -radius * 2,
        Size = (radius * .7f, radius),
        Tilt = (-30, 30),
        Spin = (-60, 60),
        ShrinkOut = .6f,
    };

    /// <summary>Stars that fly out all round and drop.</summary>
    public static ParticleStyle Stars(float radius, int count = 6) => new()
    {
        Sprites = EffectSprites.Stars,
        Burst = count,
        Life = (.6f, .8f),
        Spray = Spray.Sunburst,
        StartRadius = radius * .3f,
        Speed = (radius * 4, radius * 5.5f),
        Drag = 5,
        Gravity = radius * 3,
        Size = (radius * .32f, radius * .46f),
        Tilt = (0, 72),
        Spin = (-240, 240),
        ShrinkOut = .4f,
    };

    /// <summary>Quick lines that shoot out all round.</summary>
    public static ParticleStyle Streaks(float radius, int count = 10) => new()
    {
        Sprites = EffectSprites.Named("Streak"),
        Colors = [Palette.White, Palette.Gold],
        Burst = count,
        Life = (.25f, .35f),
        Spray = Spray.Sunburst,
        StartRadius = radius * .4f,
        Speed = (radius * 5, radius * 7),
        Drag = 7,
        Size = radius * .11f,
        PointsAhead = true,
        ShrinkOut = .6f,
    };

    /// <summary>Glints that keep coming and going here and there.</summary>
    public static ParticleStyle Twinkle(float radius, float perSecond = 8) => new()
    {
        Sprites = EffectSprites.Named("Sparkle"),
        Colors = [Palette.White, Palette.Gold],
        Rate = perSecond,
        Life = (.5f, .8f),
        Spray = Spray.Sunburst,
        StartRadius = radius * .8f,
        Area = new(radius * .3f),
        Speed = radius * .3f,
        Gravity = -radius * .5f,
        Size = (radius * .25f, radius * .42f),
        Spin = (-50, 50),
        PopIn = .35f,
        ShrinkOut = .55f,
    };

    /// <summary>A hoop that widens and fades.</summary>
    public static ParticleStyle Shockwave(float radius) => new()
    {
        Sprites = EffectSprites.Named("Ring"),
        Colors = [Palette.White],
        Burst = 1,
        Life = .3f,
        Size = radius * .7f,
        EndSize = 3.2f,
        PopIn = 0,
        FadeOut = .7f,
    };

    /// <summary>One picture that pops up, stays for a moment and shrinks away.</summary>
    public static ParticleStyle Emblem(string sprite, float size, float seconds) => new()
    {
        Sprites = EffectSprites.Named(sprite),
        Burst = 1,
        Life = seconds,
        Size = size,
        PopIn = Math.Min(.3f, .2f / seconds),
        ShrinkOut = Math.Min(.4f, .25f / seconds),
    };

    /// <summary>Coins that leap up and fall.</summary>
    public static ParticleStyle Coins(float radius, int count = 8) => new()
    {
        Sprites = EffectSprites.Coins,
        Burst = count,
        Life = (.7f, .95f),
        ConeAngle = 35,
        StaysUpright = true,
        Speed = (radius * 4.5f, radius * 7),
        Gravity = radius * 15,
        Size = (radius * .35f, radius * .45f),
        Spin = (-300, 300),
        ShrinkOut = .25f,
    };

    /// <summary>Scraps of paper in the diner's colours that fly up and flutter down.</summary>
    public static ParticleStyle Confetti(float radius, int count = 24) => new()
    {
        Sprites = EffectSprites.Named("Confetti"),
        Colors = [Palette.Tomato, Palette.Mustard, Palette.Teal, Palette.Lettuce, Palette.Sky],
        Burst = count,
        Life = (1.3f, 1.8f),
        ConeAngle = 65,
        StaysUpright = true,
        Speed = (radius * 3, radius * 6.5f),
        Drag = 3.5f,
        Gravity = radius * 3.5f,
        Size = (radius * .05f, radius * .075f),
        Tilt = (0, 180),
        Spin = (-500, 500),
        ShrinkOut = .2f,
    };
}
