using Griddle.Desktop.Rendering;

namespace Griddle.Desktop.Tests;

public sealed class DrawTallyTests
{
    /// <summary>
    /// A batch of copies is one draw call that still sends its mesh once a copy, so counting the mesh once would make the
    /// copies look free; and a quad whose two triangles share their corners sends four vertices for six corners.
    /// </summary>
    [Fact]
    public void A_batch_is_one_draw_that_sends_every_copys_vertices_and_the_passes_sums_add_up()
    {
        var quad = new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
        var triangle = new Mesh([Corner(0, 0), Corner(1, 0), Corner(0, 1)], [0, 1, 2]);
        MeshDraw[] copies = [Draw(quad), Draw(quad), Draw(quad)], parts = [Draw(quad), Draw(triangle)];

        var ofCopies = DrawTally.Of(copies, switchesShader: true, bindsTexture: false);
        var ofBoth = ofCopies.Adding(DrawTally.Of(parts, switchesShader: false, bindsTexture: true));

        Assert.Equal(new DrawTally(Draws: 1, ShaderSwitches: 1, TextureBinds: 0, Vertices: 12, Corners: 18), ofCopies);
        Assert.Equal(new DrawTally(Draws: 2, ShaderSwitches: 1, TextureBinds: 1, Vertices: 19, Corners: 27), ofBoth);
    }

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitZ, Color.White);

    static MeshDraw Draw(Mesh mesh) => new(mesh, Material.Plain, Matrix4x4.Identity, Color.White, Layer: 0);
}
