/*
 * Checks rays, swept shapes, overlap queries and collider bounds against distances worked out from
 * box faces. Most casts go along one shared ray, from (0, 2, 0) towards positive z, so an expected
 * distance is simply the z of the nearest face, less the reach of the cast shape. Several tests
 * move, resize or switch colliders between casts, and the answer has to reflect that without
 * waiting for a step.
 */
namespace Griddle.Engine.Tests.Physics;

public class CastTests : Playground
{
    static readonly Ray Ahead = new(new(0, 2, 0), Vector3.Forward);

    [Theory]
    [InlineData("ray", 4.5f)]
    [InlineData("sphere", 4.4f)]
    [InlineData("box", 4.3f)]
    [InlineData("capsule", 4.4f)]
    public void A_cast_skips_what_it_starts_in_and_stops_at_the_nearest_even_a_trigger(string kind, float distance)
    {
        Scene.Spawn(Block("around", Vector3.One).At(y: 2));
        Scene.Spawn(Block("far", Vector3.One).At(0, 2, 8));
        var near = Scene.Spawn(Block("near", Vector3.One, isTrigger: true).At(0, 2, 5));

        CastHit hit;
        // The near box's face is at 5 - 0.5 = 4.5, and a sphere of radius 0.1 stops 0.1 earlier.
        // The cast box is given by half sizes, and its quarter turn points the 0.2 side along the
        // ray, giving 4.3.
        Assert.True(kind switch
        {
            "ray" => Casts.Ray(Ahead, out hit),
            "sphere" => Casts.Sphere(Ahead, 0.1f, out hit),
            "box" => Casts.Box(Ahead, new(0.2f, 0.1f, 0.1f), Quaternion.FromAngles(0, 90, 0), out hit),
            _ => Casts.Capsule(Ahead, Ahead.Origin + Vector3.Right, 0.1f, out hit),
        });

        Assert.Same(near, hit.Object);
        Assert.Equal(distance, hit.Distance, 0.001f);
        // The point lies on the surface that was hit, not at the centre of the cast shape, so it
        // is the same for all four kinds.
        Assert.Equal(4.5f, hit.Point.Z, 0.001f);
        AssertNear(Vector3.Back, hit.Normal, 0.01f);
    }

    [Fact]
    public void Slanted_casts_at_a_wide_floor_land_where_they_should()
    {
        for (int i = 0; i < 500; i++)
        {
            var target = Rng.InsideSphere.Flat * 8;
            var from = new Vector3(Rng.Range(-3f, 3f), Rng.Range(0.5f, 2f), Rng.Range(-3f, 3f));
            // Aiming above the target by the sphere's radius makes the sphere touch the floor at
            // the target itself.
            var lift = new Vector3(0, 0.05f, 0);

            Assert.True(Casts.Ray(new Ray(from, target - from), out var byRay));
            Assert.True(Casts.Sphere(new Ray(from, target + lift - from), lift.Y, out var bySphere));

            AssertNear(target, byRay.Point, 0.005f);
            AssertNear(target, bySphere.Point, 0.02f);
            AssertNear(Vector3.Up, byRay.Normal, 0.02f);
        }
    }

    [Fact]
    public void Masks_and_distances_choose_among_hits_which_come_nearest_first()
    {
        // The cubes are spawned out of order, so the names come out sorted only if the cast sorts
        // by distance. Each also gets its z as its layer, which the masks below rely on.
        foreach (int z in (int[])[6, 2, 4, 8])
            Scene.Spawn(Cube($"{z}").At(0, 2, z)).Layer = z;
        Scene.Spawn(Cube("beside").At(0.2f, 2, 3));
        static string Names(List<CastHit> hits) => string.Join(' ', hits.Select(hit => hit.Object.Name));

        Assert.Equal("2 4 6", Names(Casts.RayAll(Ahead, distance: 7)));
        // The cube beside the ray spans x from 0.15 to 0.25, so the plain ray misses it while a
        // sphere of radius 0.2 grazes it.
        Assert.Equal("2 beside 6 8", Names(Casts.SphereAll(Ahead, 0.2f, mask: ~(1 << 4))));
        Assert.False(Casts.Ray(Ahead, out _, distance: 5, mask: 1 << 6));
        Assert.False(Casts.Ray(new Ray(Ahead.Origin, Vector3.Zero), out _));
        // The sphere reaches from z = 1.8 to 4.2. The mask drops the cubes at 2 and 3, and the one
        // at 6 is out of reach, leaving 4.
        Assert.Equal("4", Assert.Single(Casts.OverlapSphere(new(0, 2, 3), 1.2f, mask: 1 << 4 | 1 << 6)).Owner.Name);
        // The quarter turn lays the half size of 1 along z, so the box covers 6 to 8 and overlaps
        // the cubes at both ends.
        Assert.Equal(2, Casts.OverlapBox(new(0, 2, 7), new(1, 0.1f, 0.1f), Quaternion.FromAngles(0, 90, 0)).Count);
    }

    [Fact]
    public void Casts_see_every_change_at_once_even_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        // Nothing steps the world between the calls, so each distance shows whether the change
        // just made is already seen.
        static float? Distance() => Casts.Ray(Ahead, out var hit) ? MathF.Round(hit.Distance, 2) : null;

        var holder = Drop(new SceneObject("holder").At(0, 2, 5).With(Block("box", Vector3.One))).Owner;
        var box = holder.Child("box").Require<BoxCollider>();
        Assert.Equal(4.5f, Distance());
        holder.Position = new(0, 2, 3);
        Assert.Equal(2.5f, Distance());
        box.Size = new(2);
        Assert.Equal(2, Distance());
        holder.LocalScale = new(0.5f);
        box.Center = new(0, 0, 1);
        // At scale 0.5 the box of size 2 is 1 wide and its centre offset of 1 becomes 0.5, so the
        // near face is at 3 + 0.5 - 0.5 = 3.
        Assert.Equal(3, Distance());
        holder.IsActive = false;
        Assert.Null(Distance());
    }

    /// <summary>A collider that has sat still stops asking its object where it is; every way of moving it must still tell it.</summary>
    [Theory]
    [InlineData("grandparent moved", 6.5f)]
    [InlineData("reparented", 1.5f)]
    [InlineData("layer changed", 4.5f)]
    [InlineData("moved while switched off", 2.5f)]
    public void A_collider_left_still_for_a_while_sees_every_later_change(string change, float distance)
    {
        const int Seen = 3;
        var (top, elsewhere) = (Scene.Spawn("top"), Scene.Spawn("elsewhere").At(0, 0, -3));
        var middle = Scene.Spawn("middle", top);
        var box = Scene.Spawn(Block("box", Vector3.One).At(0, 2, 5), middle);
        var collider = box.Require<BoxCollider>();
        // In the layer case the box starts on a layer that the casts mask out, so it can be found
        // only once the change is noticed.
        box.Layer = change == "layer changed" ? 0 : Seen;
        Play(seconds: 1);

        switch (change)
        {
            case "grandparent moved":
                top.Position = new(0, 0, 2);
                break;
            case "reparented":
                // Keeping the local pose, the box moves with its new parent to z = 5 - 3 = 2,
                // which puts its face at 1.5.
                box.SetParent(elsewhere, keepWorldPose: false);
                break;
            case "layer changed":
                box.Layer = Seen;
                break;
            default:
                collider.IsEnabled = false;
                middle.Position = new(0, 0, -2);
                // Bounds must be up to date even while the collider is disabled: 5 - 2 - 0.5 =
                // 2.5.
                Assert.Equal(2.5f, collider.Bounds.Min.Z, 0.001f);
                collider.IsEnabled = true;
                break;
        }

        Assert.True(Casts.Ray(Ahead, out var hit, mask: 1 << Seen));
        Assert.Equal(distance, hit.Distance, 0.001f);
        // Casting again after a step makes sure the step does not bring back the old pose or
        // layer.
        Step();
        Assert.True(Casts.Ray(Ahead, out hit, mask: 1 << Seen));
        Assert.Equal(distance, hit.Distance, 0.001f);
    }

    [Fact]
    public void Bounds_and_closest_points_follow_the_hierarchy()
    {
        var rod = new CapsuleCollider { Radius = 0.1f, Height = 1, Axis = ColliderAxis.Z, Center = new(0, 0, 0.5f) };
        // The quarter turn points the rod along x and the doubled scale makes it 2 long with
        // radius 0.2, rounded ends included. LocalBounds ignores both.
        Scene.Spawn(new SceneObject("arm").At(y: 3).Turned(y: 90).Scaled(2).With(new SceneObject("rod").With(rod)));

        AssertNear(new(0, 2.8f, -0.2f), rod.Bounds.Min);
        AssertNear(new(2, 3.2f, 0.2f), rod.Bounds.Max);
        AssertNear(new(0.2f, 0.2f, 1), rod.LocalBounds.Size);
        AssertNear(new(1, 3.2f, 0), rod.ClosestPoint(new(1, 5, 0)));
        // A point already inside the collider comes back unchanged.
        Assert.Equal(new(1, 3.1f, 0), rod.ClosestPoint(new(1, 3.1f, 0)));
    }
}
