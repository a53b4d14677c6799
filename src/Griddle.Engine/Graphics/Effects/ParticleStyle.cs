namespace Griddle.Engine.Graphics.Effects;

/// <summary>How particles leave their emitter.</summary>
public enum Spray
{
    /// <summary>At random, within the cone around the direction.</summary>
    Cone,

    /// <summary>Evenly spaced around the rim of that cone.</summary>
    Ring,

    /// <summary>Evenly spaced and outwards as the viewer sees it, like the rays of a drawn sun.</summary>
    Sunburst,
}

/// <summary>
/// One kind of particle, and when it appears. Lengths are in the emitter's own units, times in seconds, angles in degrees.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Turned to face the viewer; each particle picks one.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Drawn, tumbling, in place of a sprite, scaled by <see cref="Size"/>. Each costs a draw call.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles take these in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that all have reached by the end of their life, if they change.</summary>
    public Color? EndColor { get; init; }

    public bool IsAdditive { get; init; }

    public float Delay { get; init; }

    /// <summary>How many appear at once after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second from then on, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    /// <summary>The middle of the place where they appear.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its way out a particle starts.</summary>
    public float StartRadius { get; init; }

    public Spray Spray { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>From the direction to the cone's side: 180 is every way.</summary>
    public float ConeAngle { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downwards; below zero it lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the emitter's up axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Moves with the emitter, where others are left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Ignores how the emitter is turned, so that steam rises from a flipped patty too.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>Draws it this much nearer, so that it is not buried in the thing that it marks.</summary>
    public float TowardsViewer { get; init; }

    /// <summary>Drawn over the world: a burst far larger than the things round it would be cut off square where they stand in front.</summary>
    public bool DrawnOver { get; init; }

    /// <summary>A sprite's width.</summary>
    public Spread Size { get; init; } = .1f;

    /// <summary>The share of its size that it has at the end of its life.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The share of its life in which it pops up from nothing, overshooting a little.</summary>
    public float PopIn { get; init; } = .15f;

    /// <summary>The last share of its life, in which it shrinks to nothing.</summary>
    public float ShrinkOut { get; init; }

    public float FadeIn { get; init; }

    public float FadeOut { get; init; }

    public Spread Tilt { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points the sprite's top the way it flies.</summary>
    public bool PointsAhead { get; init; }

    internal float SizeAt(float age) => float.Lerp(1, EndSize, age)
        * (PopIn > 0 ? Ease.OutBack.At(age / PopIn) : 1)
        * (ShrinkOut > 0 ? Ease.OutQuad.At((1 - age) / ShrinkOut) : 1);

    internal Color ColorAt(Color start, float age)
    {
        var color = EndColor is { } end ? Color.Mix(start, end, age) : start;
        var fade = Math.Min(FadeIn > 0 ? age / FadeIn : 1, FadeOut > 0 ? (1 - age) / FadeOut : 1);
        return color.WithAlpha(color.A * Scalar.Clamp01(fade));
    }
}
