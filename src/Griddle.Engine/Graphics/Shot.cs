using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics;

/// <summary>What one camera sees of a <see cref="DrawList"/>, culled and in drawing order. Keep one and refill it.</summary>
public sealed class Shot
{
    readonly Ranking<MeshDraw> opaque = new(), transparent = new();
    readonly Ranking<QuadBatch> quads = new();
    readonly List<MeshDraw> casters = [];
    readonly Batching opaqueBatches = new(), transparentBatches = new(), casterBatches = new();
    readonly List<Bounds> boxes = [];

    public Camera Camera { get; private set; } = null!;

    public Lighting Lighting { get; private set; } = Lighting.Afternoon;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Nearest first, so that what is hidden is never shaded; each batch where its nearest draw comes.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => opaqueBatches.Draws;

    /// <summary>Ranges of <see cref="Opaque"/> that can be drawn in one go.</summary>
    public ReadOnlySpan<Range> OpaqueBatches => opaqueBatches.Batches;

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Transparent => transparentBatches.Draws;

    /// <summary>Ranges of <see cref="Transparent"/> that can be drawn in one go.</summary>
    public ReadOnlySpan<Range> TransparentBatches => transparentBatches.Batches;

    /// <summary>The batches in the world, then those over it; each by order and then farthest first.</summary>
    public ReadOnlySpan<QuadBatch> Quads => quads.Items;

    /// <summary>Absent when nothing casts a shadow into the view.</summary>
    public ShadowProjection? Shadow { get; private set; }

    /// <summary>They need not be in view themselves.</summary>
    public ReadOnlySpan<MeshDraw> Casters => casterBatches.Draws;

    /// <summary>Ranges of <see cref="Casters"/> that can be drawn in one go.</summary>
    public ReadOnlySpan<Range> CasterBatches => casterBatches.Batches;

    public void Take(Camera camera, DrawList list)
    {
        Camera = camera;
        Lighting = camera.Lighting ?? Lighting.Current;
        WorldToClip = camera.WorldToClip;
        var receivers = GatherMeshes(list.Meshes);
        GatherCasters(list.Meshes, receivers);
        casterBatches.Fill(CollectionsMarshal.AsSpan(casters), mayReorder: true, bySurface: false);
        GatherQuads(list.Quads);
    }

    Bounds? GatherMeshes(List<MeshDraw> meshes)
    {
        opaque.Clear();
        transparent.Clear();
        boxes.Clear();
        var frustum = new Frustum(WorldToClip);
        var eye = Camera.Owner.Position;
        Bounds? seen = null;
        foreach (var draw in meshes)
        {
            var box = draw.Mesh.Bounds.Transformed(draw.Matrix);
            boxes.Add(box);
            if (!Shows(draw) || !frustum.Touches(box))
                continue;
            seen = seen?.Including(box) ?? box;

            // Going by the far side puts the room, whose middle may be close, after the things in it.
            float distance = Vector3.Distance(eye, box.Center);
            if (draw.IsTransparent)
                transparent.Add(draw, 0, -distance);
            else
                opaque.Add(draw, 0, distance + box.HalfSize.Length());
        }

        opaque.Sort();
        transparent.Sort();
        opaqueBatches.Fill(opaque.Items, mayReorder: true);
        transparentBatches.Fill(transparent.Items, mayReorder: false);
        return seen;
    }

    void GatherCasters(List<MeshDraw> meshes, Bounds? receivers)
    {
        casters.Clear();
        Shadow = null;
        if (receivers == null || Camera.ShadowDistance <= Camera.Near)
            return;

        var shadow = ShadowProjection.Fit(Camera, Lighting.Direction, receivers.Value);
        var frustum = new Frustum(shadow.WorldToClip);
        for (int i = 0; i < meshes.Count; i++)
        {
            if (meshes[i].CastsShadow && Shows(meshes[i]) && frustum.Touches(boxes[i]))
                casters.Add(meshes[i]);
        }

        if (casters.Count > 0)
            Shadow = shadow;
    }

    void GatherQuads(List<QuadBatch> batches)
    {
        quads.Clear();
        foreach (var batch in batches)
        {
            if (batch.Space == QuadSpace.Screen || batch.Runs.Count == 0 || !Camera.Sees(batch.Layer))
                continue;
            float distance = Vector3.Distance(Camera.Owner.Position, batch.Vertices[0].Position);
            quads.Add(batch, ((long)batch.Space << 32) + batch.Order, -distance);
        }

        quads.Sort();
    }

    bool Shows(in MeshDraw draw) => Camera.Sees(draw.Layer) && draw.Tint.A > 0 && draw.Mesh.TriangleCount > 0;
}
