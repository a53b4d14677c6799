/*
 * Checks particle emitters and trails by the quads they leave in a draw list. Run steps the world
 * and draws it each frame, and the list then holds the latest frame only. Frames of a sixteenth of
 * a second add up exactly, so lifetimes and distances come out as round numbers.
 */
namespace Griddle.Engine.Tests.Graphics;

public sealed class EffectTests : IDisposable
{
    const float FrameSeconds = 1 / 16f;

    static readonly ParticleStyle Dot = new()
    {
        Sprites = [new("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle cx="4" cy="4" r="4"/></svg>""")],
    };

    readonly World world = new(new Host { RethrowExceptions = true });
    readonly DrawList list = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_burst_appears_where_its_object_is_put_after_activation_and_at_its_scale()
    {
        var emitter = Emitter(Dot with { Burst = 1, Speed = 1, Life = 2 });
        // Emitter has already spawned the object, so the burst must wait for the first step to
        // pick up this place and scale.
        emitter.Owner.At(x: 5).Scaled(.5f);
        // One frame to emit and one second to travel: speed 1 at scale .5 lifts the particle by
        // .5.
        Run(FrameSeconds + 1);

        var corners = Assert.Single(list.Quads).Vertices;
        // Corners 0 and 2 lie diagonally opposite, so their midpoint is the particle's centre.
        Assert.Equal(0, Vector3.Distance(new(5, .5f, 0), (corners[0].Position + corners[2].Position) / 2), .001f);
        Assert.Equal(.05f, corners[2].Position.X - corners[0].Position.X, .001f);

        Run(1);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_stream_outlives_a_stop_by_one_life_and_starts_clean_when_reused()
    {
        var emitter = Emitter(Dot with { Rate = 16 });
        Run(3);
        // At 16 a second, 16 alive means that each lives one second; half a second after the stop
        // 8 are left.
        Assert.Equal(16, emitter.ParticleCount);

        emitter.Stop();
        Run(.5f);
        Assert.Equal((8, true), (emitter.ParticleCount, emitter.IsPlaying));

        emitter.Owner.IsActive = false;
        emitter.Owner.IsActive = true;
        Assert.Equal((0, true), (emitter.ParticleCount, emitter.IsPlaying));
    }

    [Fact]
    public void Emitters_share_one_draw_and_leave_the_games_random_numbers_alone()
    {
        for (var i = 0; i < 3; i++) Emitter(Dot with { Burst = 4, ConeAngle = 180, Speed = (1, 2) });
        Run(.5f);

        Assert.Equal(12, Assert.Single(Assert.Single(list.Quads).Runs).QuadCount);
        // Matches the first number of the seed only if no emitter has drawn from the shared
        // generator, though spread and speed are random here.
        Assert.Equal(new Random(world.Host.Seed).NextSingle(), Rng.Value);
    }

    [Fact]
    public void A_trail_follows_the_way_taken_and_vanishes_once_its_object_rests()
    {
        var coin = Scene.Spawn("coin").With(new Trail { Seconds = .25f });
        coin.MoveTo(new(16, 0, 0), 1).Eased(Ease.Linear);
        Run(1);

        var along = Assert.Single(list.Quads).Vertices.Select(corner => corner.Position.X).ToList();
        // The coin covers 16 units in a second, so a quarter second of trail is 4 long, from 12 to
        // 16.
        Assert.Equal((12, 16), (along.Min(), along.Max()));

        // Twice the trail's length in time, so all of its points have expired.
        Run(.5f);
        Assert.Empty(list.Quads);
    }

    static ParticleEmitter Emitter(ParticleStyle style) => Scene.Spawn("effect").Add(new ParticleEmitter(style));

    void Run(float seconds)
    {
        for (var i = 0; i < seconds / FrameSeconds; i++)
        {
            world.Step(FrameSeconds);
            world.Draw(list);
        }
    }
}
