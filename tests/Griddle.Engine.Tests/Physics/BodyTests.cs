/*
 * Drops bodies into a simulated scene, lets time run, and compares where they end up with
 * positions worked out from their sizes and from the laws of motion. Many tests first let a body
 * come to rest and then change something around it, because a sleeping body has to notice the
 * change and wake. Others throw bodies at thin walls or push them with gravity off. Play advances
 * by seconds and Step by a single frame, which matters where the path counts and not just the end.
 */
namespace Griddle.Engine.Tests.Physics;

public class BodyTests : Playground
{
    [Theory]
    [InlineData("slice", 0.004f)]
    [InlineData("ball", 0.04f)]
    [InlineData("sausage", 0.02f)]
    [InlineData("plate", 0.01f)]
    public void A_tossed_thing_comes_to_rest_on_the_floor(string kind, float restingHeight)
    {
        Collider shape = kind switch
        {
            "slice" => new BoxCollider { Size = new(0.1f, 0.008f, 0.1f) },
            "ball" => new SphereCollider { Radius = 0.04f },
            "sausage" => new CapsuleCollider { Radius = 0.02f, Height = 0.15f, Axis = ColliderAxis.X },
            _ => new CylinderCollider { Radius = 0.12f, Height = 0.02f },
        };
        // The tilt and sideways velocity make the shape topple and slide before it settles. It
        // should end on its flattest side, so its centre rests at half its thickness: the slice at
        // 0.008 / 2 = 0.004, the sausage at its radius of 0.02.
        var body = Drop(new SceneObject(kind).With(shape).At(y: 1).Turned(20, 30, 10), new Body { Velocity = new(1, 0, 0.3f) });

        Play(seconds: 5);

        Assert.True(body.IsSleeping);
        Assert.Equal(0, body.Speed);
        Assert.Equal(restingHeight, body.Owner.Position.Y, 0.002f);
    }

    /// <summary>A body in open space is searched for contacts less often than one that is about to land, which must not sink in.</summary>
    [Theory]
    [InlineData(0.002f)]
    [InlineData(0.012f)]
    [InlineData(0.3f)]
    public void A_dropped_thing_lands_without_sinking_into_the_floor(float dropMetres)
    {
        // The bun is 0.04 high and rests with its centre at 0.02, so dropMetres is the gap beneath
        // it.
        var body = Drop(Block("bun", new(0.1f, 0.04f, 0.1f)).At(y: 0.02f + dropMetres));

        // The lowest point is tracked on each step, since a body that sank in and was pushed out
        // again would look right at the end. The range's upper limit of 0.021 also proves that the
        // bun did land.
        float lowest = float.MaxValue;
        for (int i = 0; i < 50; i++)
        {
            Step();
            lowest = Math.Min(lowest, body.Owner.Position.Y);
        }

        Assert.InRange(lowest, 0.018f, 0.021f);
        Assert.Equal(0.02f, body.Owner.Position.Y, 0.0015f);
    }

    [Fact]
    public void A_stack_of_thin_slices_stands_and_falls_once_its_table_is_gone()
    {
        var table = Scene.Spawn(Block("table", Vector3.One).At(y: 0.5f));
        // Slices 0.015 thick start 0.02 apart, so they close small gaps as they settle. The top
        // one then rests at 1 + 5 * 0.015 + 0.0075 = 1.0825.
        var slices = Enumerable.Range(0, 6)
            .Select(i => Drop(Block("slice", new(0.1f, 0.015f, 0.1f)).At(y: 1.01f + i * 0.02f))).ToList();

        Play(seconds: 2);
        AssertNear(new(0, 1.0825f, 0), slices[^1].Owner.Position, 0.01f);
        Assert.All(slices, slice => Assert.True(slice.IsSleeping));

        // The slices are asleep here, so losing their support has to wake them or they would hang
        // in the air.
        table.IsActive = false;
        Play(seconds: 1);
        Assert.All(slices, slice => Assert.InRange(slice.Owner.Position.Y, 0, 0.2f));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(30)]
    public void A_fast_throw_stops_at_a_thin_wall_and_is_heard(float speed)
    {
        // The wall is so thin that a pea at 30 m/s crosses its thickness in a third of a
        // millisecond. Comparing positions at the ends of steps would miss it.
        var wall = Scene.Spawn(Block("wall", new(4, 4, 0.01f)).At(y: 2, z: 1)).Add<Ear>();
        var pea = Drop(Block("pea", new(0.02f)).At(y: 2), new Body { Velocity = new(0, 0, speed) });

        Play(seconds: 0.4f);

        Assert.True(pea.Owner.Position.Z < 1);
        // Just the start is compared, because the pea may touch the wall again after bouncing.
        Assert.StartsWith("touch pea", wall.Take());
    }

    [Fact]
    public void Tumbling_slices_do_not_cartwheel_through_a_wall()
    {
        Scene.Spawn(Block("wall", new(8, 8, 0.05f)).At(y: 4, z: 2));
        for (int i = 0; i < 150; i++)
        {
            var slice = Block("slice", new(0.1f, 0.006f, 0.2f)).At(Vector3.Up * 2 + Rng.InsideSphere);
            Drop(slice.Turned(Rng.Range(0, 360), Rng.Range(0, 360)), new Body { Velocity = new(0, 1, 9) });
            // At 9 m/s a slice would cover 5.4 m in this time, so one that got through would be
            // well past z = 2 when checked.
            Play(seconds: 0.6f);
            Assert.True(slice.Position.Z < 2, $"Throw {i} went through");
            // Removing the slice keeps earlier throws from piling up in front of the wall and
            // shielding it.
            slice.DestroyNow();
        }
    }

    [Fact]
    public void A_body_follows_when_code_moves_or_reparents_it()
    {
        var body = Drop(Cube().At(y: 0.05f));
        var shelf = Scene.Spawn(Block("shelf", new(1, 0.1f, 1)).At(5, 1, 0).Turned(y: 40).Scaled(2));
        Play(seconds: 1);

        body.Owner.Position = new(2, 1, 0);
        Play(seconds: 1.5f);
        AssertNear(new(2, 0.05f, 0), body.Owner.Position, 0.01f);

        // The shelf is 0.2 thick after scaling, so its top is at 1.1. The cube keeps its world
        // size of 0.1 under the scaled parent and comes to rest at 1.1 + 0.05 = 1.15.
        body.Owner.SetParent(shelf);
        body.Owner.LocalPosition = new(0, 0.2f, 0);
        Play(seconds: 1);
        AssertNear(new(5, 1.15f, 0), body.Owner.Position, 0.01f);
    }

    [Fact]
    public void A_held_body_stays_put_and_flies_when_let_go()
    {
        var body = Drop(Cube().At(y: 2), new Body { IsKinematic = true, Velocity = Vector3.One });
        Play(seconds: 0.5f);
        Assert.Equal((new Vector3(0, 2, 0), 0f), (body.Owner.Position, body.Speed));

        body.IsKinematic = false;
        body.Velocity = new(2, 0, 0);
        Play(seconds: 0.5f);
        // The position shown trails the simulation by one fixed step, so the expected flight is
        // that much shorter than the time played.
        const float ShownSeconds = 0.5f - Clock.FixedStep;
        AssertNear(new(2 * ShownSeconds, 2 - 9.81f / 2 * ShownSeconds * ShownSeconds, 0), body.Owner.Position, 0.03f);
    }

    [Fact]
    public void A_piece_that_loses_its_body_joins_the_one_above_and_leaves_it_on_getting_another()
    {
        var plate = Drop(Block("plate", new(0.4f, 0.02f, 0.4f)).At(y: 0.01f));
        var piece = Drop(Cube().At(y: 0.08f)).Owner;
        piece.SetParent(plate.Owner);
        Play(seconds: 1);

        // Without a body of its own, the piece's collider becomes part of the plate's body. Turned
        // upside down, the plate then stands on the piece, its centre at 0.1 + 0.01 = 0.11.
        piece.Require<Body>().Remove();
        plate.Owner.Position = new(3, 0.5f, 0);
        plate.Owner.Angles = new(180, 0, 0);
        Step();
        // Frozen rotation keeps the wide plate from tipping off the small cube under it.
        plate.Frozen = Freeze.Rotation;
        Play(seconds: 1);
        Assert.Same(plate, piece.Require<Collider>().AttachedBody);
        Assert.Equal(0.11f, plate.Owner.Position.Y, 0.005f);

        // A new body takes the piece's collider back from the plate, which drops flat to half its
        // thickness. The piece is still a child of the plate but must not be dragged along by that
        // fall.
        piece.Add<Body>();
        piece.Position = new(5, 0.05f, 0);
        Play(seconds: 1);
        Assert.Equal(0.01f, plate.Owner.Position.Y, 0.003f);
        AssertNear(new(5, 0.05f, 0), piece.Position);
    }

    [Fact]
    public void A_sleeping_body_answers_to_resizing_and_to_scenery_that_moves_into_it()
    {
        var body = Drop(Cube().At(y: 0.05f));
        var broom = Scene.Spawn(Block("broom", Vector3.One).At(-1, 0.5f));
        Play(seconds: 1);

        // Growing the box from 0.1 to 0.2 buries its lower side 0.05 deep, so it must be pushed
        // up. Halving the scale later leaves it hanging 0.05 above the floor, so it must fall.
        body.Owner.Require<BoxCollider>().Size = new(0.2f);
        Play(seconds: 1.5f);
        Assert.Equal(0.1f, body.Owner.Position.Y, 0.003f);

        body.Owner.LocalScale = new(0.5f);
        Play(seconds: 1.5f);
        Assert.Equal(0.05f, body.Owner.Position.Y, 0.003f);

        // The broom's leading face goes from x = -0.5 to 0.5, sweeping the cube ahead of it. The
        // upper limit of 0.8 catches a cube that is flung away instead of pushed.
        for (int i = 0; i < 100; i++)
        {
            broom.Position += new Vector3(0.01f, 0, 0);
            Step();
        }

        Assert.InRange(body.Owner.Position.X, 0.5f, 0.8f);
    }

    [Fact]
    public void Pushes_respect_mass_distance_drag_and_frozen_axes()
    {
        Body Floating(float x, Body body)
        {
            body.UsesGravity = false;
            return Drop(Cube().At(x, 5), body);
        }

        var near = Floating(1, new Body { Mass = 4 });
        var far = Floating(-5.01f, new Body());
        var slowed = Floating(10, new Body { Drag = 0.5f, Frozen = Freeze.PositionY });
        var spun = Floating(20, new Body { AngularDrag = 0 });

        // Force fades linearly with distance: 2000 * (1 - 1/5) = 1600, which on mass 4 gives 400
        // m/s². The expected 8 m/s is that acceleration held for 0.02 s. The far cube's centre is
        // at 5.01, outside the radius, though its near face is inside.
        near.AddExplosionForce(2000, new(0, 5, 0), radius: 5);
        far.AddExplosionForce(2000, new(0, 5, 0), radius: 5);
        slowed.AddImpulse(new(0, 1, 2));
        spun.AddTorque(new(0, 0.2f, 0));
        Play(seconds: 1);

        AssertNear(new(8, 0, 0), near.Velocity);
        Assert.Equal(0, far.Speed);
        // The frozen y axis swallows the upward part of the impulse, and drag shrinks the rest
        // exponentially, from 2 to about 1.21 after a second.
        AssertNear(new(0, 0, 2 * MathF.Exp(-0.5f)), slowed.Velocity, 0.01f);
        AssertNear(new(0, 2.2f, 0), spun.AngularVelocity, 0.3f);
    }

    [Fact]
    public void Layers_and_ignored_pairs_let_things_fall_through()
    {
        var (byLayer, byPair, kept) = (Drop(Cube().At(0, 0.05f)), Drop(Cube().At(1, 0.05f)), Drop(Cube().At(2, 0.05f)));
        byLayer.Owner.Layer = 8;
        Play(seconds: 1);

        // All three cubes have settled by now, so both this and the layer change below must reach
        // bodies already at rest. The third cube shows that nothing else loses the floor.
        Floor.Require<Collider>().Ignore(byPair.Owner.Require<Collider>());
        Play(seconds: 0.5f);
        Assert.True(byPair.Owner.Position.Y < -0.5f);

        CollisionLayers.SetMeet(8, Floor.Layer, false);
        Play(seconds: 0.5f);
        Assert.True(byLayer.Owner.Position.Y < -0.5f);
        AssertNear(new(2, 0.05f, 0), kept.Owner.Position);
    }

    [Fact]
    public void Flight_looks_even_at_any_frame_rate_while_code_turns_the_body_and_stops_with_the_clock()
    {
        var flier = Drop(Cube().At(y: 5), new Body { UsesGravity = false, Velocity = new(3, 0, 0) }).Owner;
        Play(seconds: 0.1f);

        for (int frame = 0; frame < 30; frame++)
        {
            // Frames of 1/60 s need not line up with fixed steps, so the shown position has to be
            // blended between them to advance 3/60 = 0.05 each frame. Turning the object from code
            // must not make it jump to an unblended position.
            float x = flier.Position.X;
            flier.Turn(new(0, 5, 0));
            Step(1 / 60f);
            Assert.Equal(3 / 60f, flier.Position.X - x, 0.001f);
        }

        var paused = flier.Position;
        Clock.Scale = 0;
        Play(seconds: 0.2f);
        Assert.Equal(paused, flier.Position);
    }
}
