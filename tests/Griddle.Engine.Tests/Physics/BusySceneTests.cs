/*
 * Runs a crowded heap of boxes, cylinders and joints to check that the simulation is repeatable
 * and free of steady allocation. SpawnHeap fills whichever world was just created, drawing
 * positions from its seeded random numbers, so a world must exist before it is called. Tumble runs
 * such a world for 120 frames and returns the final positions, which are compared exactly, without
 * tolerance.
 */
namespace Griddle.Engine.Tests.Physics;

public class BusySceneTests
{
    [Fact]
    public void Worlds_with_one_seed_end_alike_also_side_by_side_on_several_threads()
    {
        var alone = Tumble(seed: 7);

        // Scene and Rng are used without naming a world, so matching results require each thread's
        // calls to reach the world made on that thread.
        var together = new List<Vector3>[4];
        var threads = Enumerable.Range(0, together.Length).Select(i => new Thread(() => together[i] = Tumble(seed: 7))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(together, positions => Assert.Equal(alone, positions));
        // A different seed must end differently, or the equalities above could hold merely because
        // the seed had no effect.
        Assert.NotEqual(alone, Tumble(seed: 8));
    }

    [Fact]
    public void Steps_and_casts_allocate_nothing_once_under_way()
    {
        using var world = new World(new Host { RethrowExceptions = true });
        var bodies = SpawnHeap();
        var hits = new List<CastHit>();
        void Frame()
        {
            // Waking the heap each frame keeps the measured steps busy, as sleeping bodies would
            // leave little to do.
            bodies.ForEach(static body => body.WakeUp());
            world.Step(1 / 60f);
            Casts.SphereAll(new Ray(new(0, 3, 0), Vector3.Down), 0.3f, into: hits);
        }

        // These frames let reused buffers, such as the hits list, grow to their working size
        // before counting starts.
        for (int i = 0; i < 300; i++)
            Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
            Frame();

        // Over 60 frames 1024 bytes is about 17 a frame, less than one small object, so even a
        // single allocation per frame would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    static List<Vector3> Tumble(int seed)
    {
        using var world = new World(new Host { Seed = seed, RethrowExceptions = true });
        var bodies = SpawnHeap();
        for (int frame = 0; frame < 120; frame++)
        {
            if (frame % 10 == 0)
            {
                // Twelve times in a run a body leaves the simulation and rejoins it, so
                // repeatability is also tested across removal and re-entry.
                var tossed = Rng.Pick(bodies);
                tossed.Owner.IsActive = false;
                tossed.Owner.IsActive = true;
                tossed.Velocity = Rng.InsideSphere * 8;
            }

            world.Step(1 / 60f);
        }

        return bodies.ConvertAll(body => body.Owner.Position);
    }

    static List<Body> SpawnHeap()
    {
        Scene.Spawn(new SceneObject("floor").At(y: -0.5f).With(new BoxCollider { Size = new(40, 1, 40) }));
        Scene.Spawn(new SceneObject("zone").With(new SphereCollider { IsTrigger = true }));
        var bodies = new List<Body>();
        for (int i = 0; i < 30; i++)
        {
            var thing = Scene.Spawn(new SceneObject("thing").At(Rng.InsideSphere * 0.05f + Vector3.Up * (0.2f + i * 0.11f)));
            thing.Add<Collider>(
                i % 3 == 0 ? new CylinderCollider { Radius = 0.1f, Height = 0.04f } : new BoxCollider { Size = new(0.1f) });
            bodies.Add(thing.Add<Body>());
            // Every fifth thing is tied to the one before it, whose body is already in the list
            // because it was added on the previous pass.
            if (i % 5 == 4)
                thing.Add(new BallJoint { Connected = bodies[i - 1], SwingDegrees = 40 });
        }

        return bodies;
    }
}
