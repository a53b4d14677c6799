using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics;

/// <summary>What one camera sees of a <see cref="DrawList"/>, culled and in drawing order. Keep one and refill it.</summary>
public sealed class Shot
{
    /// <summary>Beyond the distance where a coarse mesh's corners stray from the full one's by less than this, it stands in.</summary>
    const float CoarseStrayPixels = .75f;

    readonly Ranking<MeshDraw> opaque = new(), transparent = new();
    readonly Ranking<QuadBatch> quads = new();
    readonly List<MeshDraw> casters = [];
    readonly Batching opaqueBatches = new(), transparentBatches = new(), casterBatches = new();
    readonly List<Bounds> boxes = [];
    readonly HashSet<DrawGroup> groupsIn = [], coarseGroups = [], notCoarseGroups = [];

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
        foreach (var draw in meshes)
            boxes.Add(draw.Mesh.Bounds.Transformed(draw.Matrix));
        FindGroupsIn(frustum, meshes);
        var eye = Camera.Owner.Position;
        FindCoarseGroups(meshes);

        Bounds? seen = null;
        for (int i = 0; i < meshes.Count; i++)
        {
            var (draw, box) = (meshes[i], boxes[i]);
            if (!Shows(draw) || !IsIn(frustum, draw, box))
                continue;
            seen = seen?.Including(box) ?? box;

            // Going by the far side puts the room, whose middle may be close, after the things in it.
            float distance = Vector3.Distance(eye, box.Center);
            bool isCoarse = draw.Group is { } group ? coarseGroups.Contains(group) : LooksTheSameCoarse(box, distance);
            var shown = isCoarse ? draw with { Mesh = draw.Mesh.Coarse } : draw;
            if (draw.IsTransparent)
                transparent.Add(shown, 0, -distance);
            else
                opaque.Add(shown, 0, distance + box.HalfSize.Length());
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
        FindGroupsIn(frustum, meshes);

        // Every part that has its coarse mesh casts with it, even in a figure that waits for another part's: a blink or a
        // new face shows a part for the first time, and the whole figure would cast at full detail for those frames. Its
        // batch changes only as the last coarse meshes come in, not with the distance as the picture's does.
        for (int i = 0; i < meshes.Count; i++)
        {
            var draw = meshes[i];
            if (draw.CastsShadow && Shows(draw) && IsIn(frustum, draw, boxes[i]))
                casters.Add(draw with { Mesh = draw.Mesh.Caster });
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

    /// <summary>
    /// A figure is kept or left out whole, so that its batch stays the same as it comes into view and is not made afresh
    /// for each of its parts that crosses the edge.
    /// </summary>
    void FindGroupsIn(Frustum frustum, List<MeshDraw> meshes)
    {
        groupsIn.Clear();
        for (int i = 0; i < meshes.Count; i++)
        {
            if (meshes[i].Group is { } group && !groupsIn.Contains(group) && frustum.Touches(boxes[i]))
                groupsIn.Add(group);
        }
    }

    /// <summary>
    /// A figure goes coarse whole, once all its parts have their coarse meshes and all may take them. Part by part, its batch
    /// would be made afresh at every step.
    /// </summary>
    void FindCoarseGroups(List<MeshDraw> meshes)
    {
        coarseGroups.Clear();
        notCoarseGroups.Clear();
        for (int i = 0; i < meshes.Count; i++)
        {
            if (meshes[i].Group is not { } group || !groupsIn.Contains(group) || notCoarseGroups.Contains(group))
                continue;
            var box = boxes[i];
            bool mayBeCoarse = LooksTheSameCoarse(box, Vector3.Distance(Camera.Owner.Position, box.Center));
            if (!meshes[i].Mesh.IsCoarsePending && mayBeCoarse)
                coarseGroups.Add(group);
            else
                notCoarseGroups.Add(group);
        }

        coarseGroups.ExceptWith(notCoarseGroups);
    }

    bool IsIn(Frustum frustum, in MeshDraw draw, Bounds box) =>
        draw.Group is { } group ? groupsIn.Contains(group) : frustum.Touches(box);

    /// <summary>Whether the coarse mesh of something this big, this far off, strays by less than a pixel.</summary>
    bool LooksTheSameCoarse(Bounds box, float distance)
    {
        if (Camera.OrthographicSize != null)
            return false;
        float radius = box.HalfSize.Length(), nearest = MathF.Max(distance - radius, Camera.Near);
        float pixelsPerMetre = Camera.PixelSize.Y / (2 * Camera.HalfExtent.Y * nearest);
        return ShapeKit.CoarseStray(radius) * pixelsPerMetre < CoarseStrayPixels;
    }

    bool Shows(in MeshDraw draw) => Camera.Sees(draw.Layer) && draw.Tint.A > 0 && draw.Mesh.TriangleCount > 0;
}
