/*
 * Checks meshes cut down to the faces that a set of viewpoints can see, along with the separate
 * mesh that casts their shadow. The first test compares faces directly, by their exact corners and
 * by the area they shade; the second follows both meshes through a camera's shot. Coarse meshes
 * arrive some time after the full one, so both tests wait for them with a time limit.
 */
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Engine.Tests.Graphics;

public sealed class MeshTests
{
    const float Reach = .3f;

    static readonly Vector3[] Eyes = [new(0, .5f, 5), new(4, 2, 0)];

    [Fact]
    public void A_mesh_seen_from_its_viewpoints_keeps_every_face_that_shows_from_near_them_and_casts_the_same_shadow()
    {
        var ball = Sphere(Color.White, 1).Wedged(Color.Hex(0xE8503A), 6).ToMesh();

        var seen = ball.SeenFrom(Eyes, Reach, Vector3.Down);

        // Faces are matched by corner positions in order, so a cut may neither move nor rotate the
        // corners.
        var kept = Faces(seen).Select(face => face.Corners).ToHashSet();
        var near = Eyes.SelectMany(eye => Around(eye, Reach)).ToArray();
        // A face shows to an eye in front of its plane; the dot product with its outward area is
        // then positive.
        foreach (var face in Faces(ball).Where(face => near.Any(eye => Vector3.Dot(face.Area, eye - face.Corners.A) > 0)))
            Assert.Contains(face.Corners, kept);
        // The cut must drop a fair share of the ball, or returning the whole mesh would pass the
        // check above.
        Assert.InRange(seen.TriangleCount, ball.TriangleCount / 4, ball.TriangleCount * 3 / 4);

        // Until the coarse mesh is made, the caster has as many triangles as the ball. A timeout
        // gives false and fails the test.
        Assert.True(SpinWait.SpinUntil(() => !ball.IsCoarsePending && seen.Caster.TriangleCount < ball.TriangleCount, TimeSpan.FromSeconds(10)));
        var coarse = ball.Coarse;
        // Light falls straight down, so only faces turned upwards are needed; the slack of a
        // hundredth admits those nearly edge-on.
        Assert.All(Faces(seen.Caster), face => Assert.True(face.Area.Y > -.01f * face.Area.Length(), $"{face.Area}"));
        Assert.Equal(Shade(coarse), Shade(seen.Caster), tolerance: 1e-4);
        Assert.InRange(seen.Caster.TriangleCount, coarse.TriangleCount / 4, coarse.TriangleCount * 3 / 4);
    }

    [Fact]
    public void The_picture_takes_the_seen_side_and_the_shadow_map_the_coarse_whole()
    {
        using var world = new World();
        var camera = Scene.Spawn(new SceneObject("eye").At(Eyes[0])).Add(new Camera());
        camera.Owner.LookAt(Vector3.Zero);
        var seen = Sphere(Color.White, 1).ToMesh().SeenFrom(Eyes, Reach, Lighting.Afternoon.Direction);
        Assert.True(SpinWait.SpinUntil(() => seen.Caster.TriangleCount < seen.TriangleCount, TimeSpan.FromSeconds(10)));
        Scene.Spawn(new SceneObject("ball")).Add(new MeshView(seen));
        var (list, shot) = (new DrawList(), new Shot());
        world.Draw(list);

        shot.Take(camera, list);

        Assert.Same(seen, Assert.Single(shot.Opaque.ToArray()).Mesh);
        Assert.Same(seen.Caster, Assert.Single(shot.Casters.ToArray()).Mesh);
    }

    /// <summary>Points spread evenly over the ball's surface, where its view reaches furthest round a face.</summary>
    static IEnumerable<Vector3> Around(Vector3 centre, float radius)
    {
        const int Count = 300;
        // The golden angle, about 2.4 radians, keeps successive points from lining up.
        float turn = MathF.PI * (3 - MathF.Sqrt(5));
        for (int i = 0; i < Count; i++)
        {
            // Equal steps in height cut a sphere into bands of equal area, which makes the spread
            // even; y runs from .9967 to -.9967.
            float y = 1 - 2 * (i + .5f) / Count, across = MathF.Sqrt(1 - y * y);
            yield return centre + radius * new Vector3(across * MathF.Cos(turn * i), y, across * MathF.Sin(turn * i));
        }
    }

    /// <summary>The area that a mesh's faces turned to a light from straight above cover on the floor.</summary>
    static double Shade(Mesh mesh) => Faces(mesh).Sum(face => Math.Max(0, face.Area.Y));

    /// <summary>
    /// Area is a vector: its length is the triangle's area and its direction the side that the
    /// winding faces.
    /// </summary>
    static IEnumerable<((Vector3 A, Vector3 B, Vector3 C) Corners, Vector3 Area)> Faces(Mesh mesh) =>
        from corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
        select ((corners[0], corners[1], corners[2]), Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2);
}
