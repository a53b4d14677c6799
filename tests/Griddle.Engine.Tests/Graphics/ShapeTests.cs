/*
 * Checks that shape recipes become closed, outward-facing meshes, that their coarse versions stay
 * close to them, that paint cuts faces cleanly, and that equal recipes share one mesh. Most checks
 * reduce a mesh to a number, a volume or an area, which Faces supplies from the triangles. The
 * solids are listed once by name with their ideal volume, and two theories go through that list.
 */
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Engine.Tests.Graphics;

public class ShapeTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Volumes are those of the ideal solids. The capsule's 2 is its whole length: a ball of radius
    /// .5 has .524 and the cylinder of length 1 between its caps .785, together 1.309. The mirrored
    /// box counts double because mirroring keeps the first half, and shearing leaves the ball's
    /// 4.189 unchanged.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Red, 1, 2, 3), 6),
        ["mirrored box"] = (Box(Red, 1, 2, 3).At(x: 2).Mirrored(), 12),
        ["sphere"] = (Sphere(Red, 1, .5f, 1), 2.094f),
        ["tall ellipsoid"] = (Sphere(Red, .3f, 1, .2f), .2513f),
        ["dome"] = (Dome(Red, 1), 2.094f),
        ["capsule"] = (Capsule(Red, .5f, 2), 1.309f),
        ["cylinder"] = (Cylinder(Red, 1, 2), 6.283f),
        ["striped torus"] = (Torus(Red, 1, .3f).Striped(Blue, (1, 1, 0), .1f, .03f).Banded(Red, 0, .1f), 1.777f),
        ["lathe drawn top down"] = (Lathe(Red, (0, 1), (1, 0), (0, 0)), 1.047f),
        ["rod"] = (Rod(Red, .5f, (0, 0, 0), (.6f, 0, .8f)), 1.309f),
        ["concave clockwise outline"] = (Extrude(Red, 1, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)]), 3),
        ["bevel wider than the corners"] = (Extrude(Red, 1, Curves.RoundedRectangle(2, 2, .02f), bevel: .1f), 4),
        ["painted and sheared"] = (
            Sphere(Red, 1).Wedged(Blue, 5).Spotted(Red, (0, 0, 1), .2f).Deformed(p => p with { X = p.X + p.Y }), 4.189f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a face that is inside out changes the volume, more so far from the origin.</summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = shape.At(5, 7, 9).ToMesh();

        // Each face spans a tetrahedron with the origin, whose signed volume is a third of this
        // dot product. Over a closed surface the parts outside the solid cancel.
        float volume = Faces(mesh).Sum(face => Vector3.Dot(face.A.Position, face.Area) / 3);

        // Flat facets cut inside a curve, so the range allows more below the ideal volume than
        // above it.
        Assert.InRange(volume, expected * .94f, expected * 1.01f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), tolerance: 1e-3));
    }

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_s_coarse_mesh_is_closed_too_and_never_finer(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = shape.At(5, 7, 9).ToMesh();
        var coarse = CoarseOf(mesh);

        float volume = Faces(coarse).Sum(face => Vector3.Dot(face.A.Position, face.Area) / 3);

        // Fewer facets lose more volume, hence the wider margin than for the full mesh.
        Assert.InRange(volume, expected * .85f, expected * 1.01f);
        // Equal counts are allowed, for shapes that have nothing to simplify.
        Assert.InRange(coarse.TriangleCount, 1, mesh.TriangleCount);
    }

    [Fact]
    public void Curves_sheets_and_refined_faces_have_half_the_segments_when_coarse_and_a_long_ear_is_cut_by_its_girth()
    {
        Shape[] shapes =
        [
            Sphere(Red, .1f), Lathe(Red, (0, 0), (.1f, 0), (.08f, .2f), (0, .2f)),
            Sheet(Red, 40, 6, (u, v) => new Vector3(u, 0, v)), Box(Red, .2f, .02f, .2f).Refined(.02f),
        ];

        Assert.All(shapes, shape => Assert.InRange(CoarseOf(shape.ToMesh()).TriangleCount, 1, shape.ToMesh().TriangleCount * .6f));
        // The two share their longest radius, so the thin one can only have fewer triangles if its
        // girth sets the segments.
        Assert.InRange(Sphere(Red, .065f, .22f, .023f).ToMesh().TriangleCount, 1, Sphere(Red, .22f).ToMesh().TriangleCount * .7f);
    }

    [Fact]
    public void Paint_has_crisp_edges_even_on_two_triangles()
    {
        var square = Flat(Red, Curves.Rectangle(1, 1));

        // Three stripes of width .1 fit across the unit square at a spacing of .4, which makes .3.
        Assert.Equal(.3f, BlueArea(square.Striped(Blue, across: (1, 0, 0), spacing: .4f, width: .1f)), tolerance: 1e-4);
        // The spot is a polygon in place of a circle of area pi * .1 * .1, so it gets a looser
        // tolerance.
        Assert.Equal(MathF.PI * .01f, BlueArea(square.Spotted(Blue, (.2f, -.1f, 0), .1f)), tolerance: 2e-3);
    }

    [Fact]
    public void Equal_recipes_share_a_mesh_and_others_never_do()
    {
        // The lambda captures top, so recipes must be compared by captured values too, not just by
        // the code they run.
        static Mesh Bun(float radius, Color top) =>
            (Dome(Red, radius).Painted(p => p.Y > .5f ? top : Red) + Box(Red, 1, 1, 1)).ToMesh();

        Assert.Same(Bun(1, Blue), Bun(1, Blue));
        Assert.NotSame(Bun(1, Blue), Bun(1.001f, Blue));
        Assert.NotSame(Bun(1, Blue), Bun(1, Red));
        Assert.NotSame(Sphere(Red, 1).Glossy().ToMesh(), Sphere(Red, 1).Glowing().ToMesh());

        var kept = Dome(Red, 1);
        // Meshing a part first must not change the identity of the sum that it later joins.
        kept.ToMesh();
        Assert.Same((kept + Box(Red, 1, 1, 1)).ToMesh(), (Dome(Red, 1) + Box(Red, 1, 1, 1)).ToMesh());
    }

    [Fact]
    public void Finding_the_mesh_of_a_recipe_made_afresh_allocates_nothing()
    {
        static Shape Bun() => (Dome(Red, 1).Painted(p => p.Y > .5f ? Blue : Red) + Box(Red, 1, 1, 1).At(y: -.5f)).Turned(y: 30);
        var first = Bun().ToMesh();
        // Building the recipe allocates, so it is done before the count starts; only the lookup is
        // measured.
        var again = Bun();

        // Counts this thread alone, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var found = again.ToMesh();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, found);
    }

    static Mesh CoarseOf(Mesh mesh)
    {
        // The coarse mesh is made in the background; reading it too early would test something
        // else.
        Assert.True(SpinWait.SpinUntil(() => !mesh.IsCoarsePending, TimeSpan.FromSeconds(10)));
        return mesh.Coarse;
    }

    /// <summary>
    /// Judges a face by its first corner, which is enough only because paint splits faces along its
    /// edges.
    /// </summary>
    static float BlueArea(Shape shape) => Faces(shape.ToMesh()).Where(face => face.A.Color == Blue).Sum(face => face.Area.Length());

    /// <summary>
    /// Area points to the side from which the corners run anticlockwise, so a face wound the wrong
    /// way counts negative in a volume.
    /// </summary>
    static IEnumerable<(Vertex A, Vector3 Area)> Faces(Mesh mesh) =>
        from corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
        let origin = corners[0].Position
        select (corners[0], Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin) / 2);
}
