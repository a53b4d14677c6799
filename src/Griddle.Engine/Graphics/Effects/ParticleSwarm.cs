/*
 * Simulates the particles of one style. Start arms the clock; each Advance first ages and moves
 * what is alive, then, while IsEmitting, has Emit work out how many to add. In that order a new
 * particle stays at its starting place until the next call. Stop ends the supply, but Advance must
 * go on being called for the living to age and vanish.
 */
using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics.Effects;

/// <summary>The living particles of one style in one emitter.</summary>
sealed partial class ParticleSwarm(ParticleStyle style)
{
    const int MostParticles = 256;

    /// <summary>The share of a turn from one particle of a stream to the next, which never repeats or bunches.</summary>
    const float GoldenTurn = .381966f;

    /// <summary>Its position is measured from <see cref="Home"/>, along the world's axes and in the emitter's units.</summary>
    struct Particle
    {
        public Vector3 Home, Position, Velocity, TumbleAxis;
        /// <summary>
        /// Age is the share of life spent, from 0 up to 1, not seconds. Angle and Spin are in
        /// degrees.
        /// </summary>
        public float Scale, Age, Life, Size, Angle, Spin;
        public Color Color;
        public Sprite? Sprite;
    }

    readonly List<Particle> particles = [];
    /// <summary>
    /// Below zero, clock is the delay still to wait; due carries fractions of a particle between
    /// frames.
    /// </summary>
    float clock, due;
    int made;
    bool hasBurst;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    // Starting with one due lets a stream show at once, unless a burst does that.
    public void Start() => (IsEmitting, hasBurst, clock, due) = (true, false, -style.Delay, style.Burst == 0 ? 1 : 0);

    public void Stop(bool clear)
    {
        IsEmitting = false;
        if (clear) particles.Clear();
    }

    public void Advance(float seconds, ParticleEmitter emitter)
    {
        if (Count > 0) Move(seconds);
        if (IsEmitting) Emit(seconds, emitter);
    }

    void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-style.Drag * seconds);
        // The exact distance factor for speed that decays during the step, so the path hardly
        // depends on frame rate. With drag 2 over half a second, slowing is .37 and coasting .32.
        // Without drag it would divide by zero, hence the plain seconds.
        var coasting = style.Drag > 0 ? (1 - slowing) / style.Drag : seconds;
        var orbit = Quaternion.Around(Vector3.Up, style.Orbit * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds / particle.Life;
            if (particle.Age >= 1) continue;

            particle.Velocity.Y -= style.Gravity * seconds;
            particle.Position = orbit * (particle.Position + particle.Velocity * coasting);
            particle.Velocity = orbit * particle.Velocity * slowing;
            particle.Angle += particle.Spin * seconds;
            // Closes gaps in place and in order; kept never passes the particle being read, so
            // nothing unread is overwritten.
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    void Emit(float seconds, ParticleEmitter emitter)
    {
        // Only time after the delay earns particles: from clock -.01, a step of .03 counts as .02.
        var before = Math.Max(0, clock);
        clock += seconds;
        if (clock < 0) return;

        var random = EffectStage.Current.Random;
        if (!hasBurst)
        {
            var firstTurn = random.NextSingle();
            for (var i = 0; i < style.Burst; i++) Add(firstTurn + (float)i / style.Burst, emitter, random);
            hasBurst = true;
        }

        // Settled before the stream's last share is made, so the final frame still emits up to
        // Seconds.
        IsEmitting = style.Rate > 0 && clock < style.Seconds;
        if (style.Rate == 0) return;
        due += (Math.Min(clock, style.Seconds) - before) * style.Rate;
        // Add advances made, giving each its own turn. At 1.6 due, one appears and .6 waits.
        for (; due >= 1; due--) Add(made * GoldenTurn, emitter, random);
    }

    void Add(float turn, ParticleEmitter emitter, Random random)
    {
        // When full, the particle is dropped, not postponed, as the caller still counts it as
        // paid.
        if (particles.Count == MostParticles) return;

        var rotation = style.StaysUpright || emitter.IsOnCanvas ? Quaternion.Identity : emitter.Owner.Rotation;
        var heading = Heading(turn, rotation, emitter, random);
        // The cube root fills the volume evenly: an eighth of the draws fall within half the
        // radius.
        var scatter = OnSphere(random) * MathF.Cbrt(random.NextSingle()) * style.Area;
        // Rotation is baked in here, but scale waits until drawing. The floor under Life keeps a
        // step of zero seconds from dividing zero by zero.
        particles.Add(new()
        {
            Home = emitter.Owner.Position,
            Scale = ScaleOf(emitter.Owner),
            Position = rotation * (style.Offset + scatter) + heading * style.StartRadius,
            Velocity = heading * style.Speed.Draw(random),
            TumbleAxis = OnSphere(random),
            Life = Math.Max(style.Life.Draw(random), float.Epsilon),
            Size = style.Size.Draw(random),
            Angle = style.Tilt.Draw(random),
            Spin = style.Spin.Draw(random),
            Color = style.Colors[made++ % style.Colors.Length],
            Sprite = style.Sprites.Length > 0 ? style.Sprites[random.Next(style.Sprites.Length)] : null,
        });
    }

    Vector3 Heading(float turn, Quaternion rotation, ParticleEmitter emitter, Random random)
    {
        var (sin, cos) = float.SinCos(turn * MathF.Tau);
        if (style.Spray == Spray.Sunburst)
        {
            var view = emitter.IsOnCanvas ? Viewpoint.Flat : Viewpoint.Main;
            return view.Right * cos + view.Up * sin;
        }

        var ahead = MathF.Cos(style.ConeAngle * Scalar.RadiansPerDegree);
        // An even draw of the cosine spreads headings evenly over the cone's cap; at 60 degrees it
        // runs from .5 to 1.
        if (style.Spray == Spray.Cone) ahead = float.Lerp(ahead, 1, random.NextSingle());
        var aside = MathF.Sqrt(Math.Max(0, 1 - ahead * ahead));
        return rotation * Quaternion.Between(Vector3.Forward, style.Direction) * new Vector3(cos * aside, sin * aside, ahead);
    }

    /// <summary>
    /// Height alone counts, and a mirrored owner still gives a positive scale.
    /// </summary>
    static float ScaleOf(SceneObject owner) => MathF.Abs(owner.WorldScale.Y);

    static Vector3 OnSphere(Random random)
    {
        // Bands of equal height on a sphere have equal area, so an even y does not crowd the
        // poles.
        var y = random.NextSingle() * 2 - 1;
        var (sin, cos) = float.SinCos(random.NextSingle() * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }
}
