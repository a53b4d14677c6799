/*
 * Checks how shadow casters move between the moving, settled and fixed layers as they stay still.
 * Each Plan call stands for one frame, and the layers compare its casters with those of earlier
 * calls, so the number and order of calls decide the outcome. Nothing is rendered.
 */
namespace Griddle.Engine.Tests.Graphics;

public sealed class ShadowLayersTests
{
    /// <summary>Enough triangles for a still caster to be worth a kept layer.</summary>
    const int CasterTriangles = 1200;

    /// <summary>
    /// All indices point at one vertex, as only the number of triangles matters here.
    /// </summary>
    static readonly Mesh Crate = new([new Vertex()], new int[3 * CasterTriangles]);
    static readonly ShadowProjection Light = new(Matrix4x4.Identity, WidthPerW: 1);
    /// <summary>
    /// The three differ only in x, so Moved is Resting at another place.
    /// </summary>
    static readonly MeshDraw Room = Caster(x: 0), Resting = Caster(x: 1), Moved = Caster(x: 2);

    readonly ShadowLayers layers = new();

    [Theory]
    [InlineData(ShadowLayers.SettleFrames, ShadowRedraw.Settled, false)]
    [InlineData(ShadowLayers.SettleFrames, ShadowRedraw.Settled, true)]
    [InlineData(ShadowLayers.FixFrames, ShadowRedraw.All, false)]
    [InlineData(ShadowLayers.FixFrames, ShadowRedraw.All, true)]
    public void A_kept_caster_that_moves_or_goes_is_drawn_again_where_it_is_now(int stillFrames, ShadowRedraw redraw, bool goes)
    {
        MeshDraw[] still = [Room, Resting];
        // The room is alone for FixFrames frames and then joined for stillFrames + 2, enough for
        // the newcomer to reach the layer under test.
        for (int frame = 0; frame <= ShadowLayers.FixFrames + stillFrames + 1; frame++)
            layers.Plan(Light, frame < ShadowLayers.FixFrames ? [Room] : still);
        Assert.Equal(ShadowRedraw.None, layers.Redraw);
        Assert.Empty(layers.Moving.Draws.ToArray());

        layers.Plan(Light, goes ? [Room] : [Room, Moved]);

        Assert.Equal(redraw, layers.Redraw);
        MeshDraw[] kept = [.. layers.Fixed.Draws, .. layers.Settled.Draws];
        Assert.DoesNotContain(Resting, kept);
        // The room has not moved, so it is listed only when everything is redrawn. A layer's Draws
        // thus name what to draw again, not all that it holds.
        Assert.Equal(redraw == ShadowRedraw.All, kept.Contains(Room));
        Assert.Equal(goes ? [] : [Moved], layers.Moving.Draws.ToArray());
    }

    [Fact]
    public void Only_a_still_caster_is_kept_and_a_new_light_draws_all_again()
    {
        // The second caster stands elsewhere each frame, so it never gets kept and never forces a
        // kept layer to be redrawn.
        for (int frame = 0; frame <= ShadowLayers.FixFrames + 1; frame++)
            layers.Plan(Light, [Room, Caster(x: frame)]);
        Assert.Equal(ShadowRedraw.None, layers.Redraw);
        Assert.Single(layers.Moving.Draws.ToArray());

        layers.Plan(Light with { WidthPerW = 2 }, [Room]);

        Assert.Equal(ShadowRedraw.All, layers.Redraw);
        // The room's long rest still counts under the new light, so it goes straight back to the
        // fixed layer.
        Assert.Equal([Room], layers.Fixed.Draws.ToArray());
        Assert.Empty(layers.Moving.Draws.ToArray());
    }

    static MeshDraw Caster(float x) => new(Crate, Material.Plain, Matrix4x4.CreateTranslation(x, 0, 0), Color.White, Layer: 0);
}
