/*
 * Checks which draws a camera's shot picks, in what order and batches, and with which mesh. Tests
 * place small cubes on the camera's line of sight, each at its own z, so that a list of z values
 * tells which draws came out and in what order. Take draws the world into a fresh list and lets a
 * new shot choose from it. The last test leaves shots aside and checks the camera's and the shadow
 * map's projections.
 */
namespace Griddle.Engine.Tests.Graphics;

public sealed class ShotTests : IDisposable
{
    static readonly Mesh Cube = ShapeKit.Box(Color.White, 0.2f, 0.2f, 0.2f).ToMesh();

    readonly World world = new();
    /// <summary>
    /// Spawned into the world made by the initialiser above, so the two fields must keep this
    /// order.
    /// </summary>
    readonly Camera camera = Scene.Spawn(new SceneObject("eye").At(y: 1.5f)).Add(new Camera());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_shot_holds_what_the_camera_sees_with_solids_near_first_and_glass_far_first()
    {
        var glass = Material.Plain with { IsTransparent = true };
        camera.LayerMask = ~(1 << 5);
        Place(z: 4);
        Place(z: 2);
        Place(z: -3);
        Place(z: 5).Owner.Layer = 5;
        Place(z: 6).Tint = Color.Clear;
        Place(z: 1, material: glass);
        // A see-through tint makes a draw transparent even with a solid material; a fully clear
        // one, as at z 6, is not drawn.
        Place(z: 3).Tint = Color.White.WithAlpha(0.5f);

        var shot = Take();

        Assert.Equal([2, 4], Depths(shot.Opaque));
        // Far first, because glass blends over what is already behind it.
        Assert.Equal([3, 1], Depths(shot.Transparent));
    }

    [Fact]
    public void Something_out_of_view_still_casts_its_shadow_into_it()
    {
        Lighting.Current = Lighting.Afternoon with { Direction = Vector3.Down };
        Place(z: 2, material: Material.Plain with { CastsShadow = false });
        // Too high to be seen, but straight above the view, so the downward light throws its
        // shadow into it.
        Place(z: 2.1f, y: 6);
        // Behind the camera, and its shadow falls there too, so it appears in neither list.
        Place(z: -9);

        var shot = Take();

        Assert.Equal([2], Depths(shot.Opaque));
        Assert.Equal([2.1f], Depths(shot.Casters));
    }

    [Fact]
    public void Like_draws_go_together_where_the_nearest_of_them_stands()
    {
        var figure = Scene.Spawn(new SceneObject("figure")).With(new DrawGroup());
        var painted = Material.Plain with { Tint = Color.Hex(0xE8503A) };
        Part(z: 5);
        Part(z: 2);
        Part(z: 3, material: painted);
        Place(z: 4);
        Place(z: 6);
        // A mirrored scale turns the winding of the faces round, so this cube cannot join the
        // others.
        Place(z: 7).Owner.LocalScale = new Vector3(-1, 1, 1);
        var ball = Place(z: 8);
        ball.Mesh = ShapeKit.Sphere(Color.White, 0.1f).ToMesh();

        var shot = Take();

        // The part at 5 comes before the one at 3 because its batch stands where its nearest
        // member, at 2, does. The loose cubes stay apart from the figure's although mesh and
        // material are the same.
        Assert.Equal([[2, 5], [3], [4, 6], [7], [8]], Batches(shot.Opaque, shot.OpaqueBatches));
        // Tint does not matter to a shadow, so the painted part joins its figure's batch, and
        // casters keep the order of placing.
        Assert.Equal([[5, 2, 3], [4, 6], [7], [8]], Batches(shot.Casters, shot.CasterBatches));

        void Part(float z, Material? material = null) =>
            figure.With(new SceneObject("part").At(0, 1.5f, z).With(new MeshView(Cube, material)));
    }

    [Fact]
    public void Glass_goes_together_only_with_its_neighbours_and_a_batch_has_room_for_so_many()
    {
        var glass = Material.Plain with { IsTransparent = true };
        foreach (float z in (float[])[1, 2, 4])
            Place(z, material: glass);
        Place(z: 3, material: glass with { Tint = Color.Hex(0x2FA59A) });
        for (int i = 0; i < Batching.MostPerBatch + 3; i++)
            Place(z: 10 + i * .1f);

        var shot = Take();

        // The pane at 4 is like those at 2 and 1, but joining them would draw it on the wrong side
        // of the one at 3.
        Assert.Equal([[4], [3], [2, 1]], Batches(shot.Transparent, shot.TransparentBatches));
        int[] sizes = [.. shot.OpaqueBatches.ToArray().Select(batch => batch.GetOffsetAndLength(shot.Opaque.Length).Length)];
        Assert.Equal([Batching.MostPerBatch, 3], sizes);
    }

    [Fact]
    public void Far_things_and_shadows_take_the_coarse_mesh_and_near_things_the_full_one()
    {
        var ball = ShapeKit.Sphere(Color.White, 0.1f).ToMesh();
        // Coarse returns the mesh itself until the simpler one is ready.
        Assert.True(SpinWait.SpinUntil(() => ball.Coarse != ball, TimeSpan.FromSeconds(10)));
        Place(z: 1).Mesh = ball;
        Place(z: 40).Mesh = ball;

        var shot = Take();

        Assert.True(ball.Coarse.TriangleCount < ball.TriangleCount / 2);
        Assert.Equal([ball, ball.Coarse], shot.Opaque.ToArray().Select(draw => draw.Mesh));
        // The near ball casts with its coarse mesh as well, though it is shown in full.
        Assert.All(shot.Casters.ToArray(), caster => Assert.Same(ball.Coarse, caster.Mesh));
    }

    [Fact]
    public void A_figure_that_waits_for_one_part_s_coarse_mesh_casts_the_rest_with_theirs()
    {
        var ball = ShapeKit.Sphere(Color.White, 0.1f).ToMesh();
        Assert.True(SpinWait.SpinUntil(() => ball.Coarse != ball, TimeSpan.FromSeconds(10)));
        // Holds back the coarse version of one part, so that the shot is surely taken while it is
        // pending.
        using var hold = new ManualResetEventSlim();
        bool isMade = false;
        var slow = ShapeKit.Sheet(Color.White, 4, 4, (u, v) =>
        {
            // The full mesh is made at once; its coarse one waits on the gate.
            if (isMade)
                hold.Wait();
            return new Vector3(u, 0, v);
        }).ToMesh();
        isMade = true;
        try
        {
            var figure = Scene.Spawn(new SceneObject("figure").At(0, 1.5f, 2)).With(new DrawGroup());
            figure.With(new SceneObject("body").With(new MeshView(ball)), new SceneObject("lids").With(new MeshView(slow)));
            Assert.True(slow.IsCoarsePending);

            var shot = Take();

            // The picture keeps the figure whole at full detail; only the shadow map takes what is ready.
            Mesh[] shown = [.. shot.Opaque.ToArray().Select(draw => draw.Mesh)], cast = [.. shot.Casters.ToArray().Select(draw => draw.Mesh)];
            Assert.Equal(2, shown.Length);
            Assert.Contains(ball, shown);
            Assert.Equal(2, cast.Length);
            Assert.Contains(ball.Coarse, cast);
            Assert.Contains(slow, cast);
        }
        finally
        {
            // Opened even if an assertion fails, or the thread making the coarse mesh would wait
            // for ever.
            hold.Set();
        }
    }

    [Theory]
    [InlineData(22, 180, null)]
    [InlineData(2, 110, null)]
    [InlineData(37, 250, null)]
    [InlineData(51.4f, 222.4f, null)] // Along the key light.
    [InlineData(10, 0, 1.2f)]
    public void All_that_shows_lies_on_its_pixel_and_within_the_shadow_map(float pitch, float yaw, float? orthographicSize)
    {
        camera.Owner.Angles = new Vector3(pitch, yaw, 0);
        camera.OrthographicSize = orthographicSize;
        // The shadow map is fitted to this room, so sampled points outside it are checked against
        // the picture only.
        var room = new Bounds(new Vector3(-20, 0, -20), new Vector3(20, 3, 20));
        var shadow = ShadowProjection.Fit(camera, Lighting.Afternoon.Direction, room);

        for (int i = 0; i < 500; i++)
        {
            var share = new Vector2(Rng.Value, Rng.Value);
            var point = camera.ScreenToWorld((share * Screen.Size).WithZ(Rng.Range(0.3f, camera.ShadowDistance)));

            // Shares of the screen from 0 to 1 map to clip coordinates from -1 to 1, so the
            // middle, .5, lands on 0.
            Assert.InRange(Vector2.Distance(Project(point, camera.WorldToClip).XY, share * 2 - Vector2.One), 0, 1e-3f);
            if (room.Contains(point))
                Assert.True(Bounds.Around(Vector3.Zero, new Vector3(2)).Contains(Project(point, shadow.WorldToClip)), $"{point}");
        }
    }

    static Vector3 Project(Vector3 point, Matrix4x4 toClip)
    {
        // The division by W gives perspective; without it, points would not land on their pixels.
        var clip = Vector4.Transform(point, toClip);
        return clip.AsVector3() / clip.W;
    }

    /// <summary>
    /// Each range indexes into the draws, so this also shows that a batch's members lie side by
    /// side.
    /// </summary>
    static float[][] Batches(ReadOnlySpan<MeshDraw> draws, ReadOnlySpan<Range> batches)
    {
        var all = draws.ToArray();
        return [.. batches.ToArray().Select(batch => Depths(all[batch]))];
    }

    static float[] Depths(ReadOnlySpan<MeshDraw> draws) => [.. draws.ToArray().Select(draw => draw.Matrix.Translation.Z)];

    static MeshView Place(float z, float y = 1.5f, Material? material = null) =>
        Scene.Spawn(new SceneObject("cube").At(0, y, z)).Add(new MeshView(Cube, material));

    Shot Take()
    {
        var (list, shot) = (new DrawList(), new Shot());
        world.Draw(list);
        shot.Take(camera, list);
        return shot;
    }
}
