using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics;

/// <summary>Which of the kept shadow layers a frame draws afresh before it adds what moves.</summary>
public enum ShadowRedraw
{
    None,
    Settled,
    All,
}

/// <summary>
/// Sorts a shot's shadow casters by how long they have stood still, so that the shadow map can be kept from frame to frame
/// in two layers and only what moves is drawn again: the room and the stations in the fixed layer, things set down a while
/// ago in the settled layer over it. A layer is drawn again only when one of its casters moves or goes, or the light's
/// projection changes; each frame starts from a copy of the settled layer, which starts from a copy of the fixed one.
/// Keep one and plan every frame.
/// </summary>
public sealed class ShadowLayers
{
    /// <summary>A caster still for this many frames may join the settled layer; one that has just landed often hops on.</summary>
    public const int SettleFrames = 30;

    /// <summary>One still for this many frames may join the fixed layer; at three seconds a busy round settles quickest.</summary>
    public const int FixFrames = 180;

    /// <summary>Still casters drawn every frame with more than this many triangles make the settled layer take them in.</summary>
    const int WaitingTriangles = 1000;

    readonly HashSet<Pose> fixedPoses = [], settledPoses = [];
    readonly Dictionary<DrawGroup, int> groupStillSince = [];
    readonly List<MeshDraw> fixedDraws = [], settledDraws = [], movingDraws = [];
    readonly Batching fixedBatches = new(), settledBatches = new(), movingBatches = new();
    Dictionary<Pose, int> stillSince = [], stillSinceBefore = [];
    ShadowProjection? projection;
    int frame, fixedTriangles;

    public ShadowRedraw Redraw { get; private set; }

    /// <summary>What the fixed layer holds, given only when <see cref="Redraw"/> is <see cref="ShadowRedraw.All"/>.</summary>
    public Batching Fixed => fixedBatches;

    /// <summary>What the settled layer adds to the fixed one, given only when that layer is drawn again.</summary>
    public Batching Settled => settledBatches;

    /// <summary>What is drawn over a copy of the settled layer this frame.</summary>
    public Batching Moving => movingBatches;

    /// <param name="casters">This frame's casters, with the meshes they cast with.</param>
    public void Plan(ShadowProjection light, ReadOnlySpan<MeshDraw> casters)
    {
        frame++;
        Age(casters);
        Redraw = Decide(light, casters);
        projection = light;
        if (Redraw == ShadowRedraw.All)
            Refill(fixedPoses, casters, FixFrames, except: null);
        if (Redraw != ShadowRedraw.None)
            Refill(settledPoses, casters, SettleFrames, except: fixedPoses);
        fixedTriangles = Redraw == ShadowRedraw.All ? TrianglesOf(fixedPoses, casters) : fixedTriangles;
        Sort(casters);
    }

    /// <summary>Notes since when each caster has stood where it stands; a figure is as young as its youngest part.</summary>
    void Age(ReadOnlySpan<MeshDraw> casters)
    {
        (stillSince, stillSinceBefore) = (stillSinceBefore, stillSince);
        stillSince.Clear();
        groupStillSince.Clear();
        foreach (ref readonly var caster in casters)
        {
            var pose = Pose.Of(caster);
            int since = stillSinceBefore.GetValueOrDefault(pose, frame);
            stillSince[pose] = since;
            if (caster.Group is { } group)
                groupStillSince[group] = Math.Max(since, groupStillSince.GetValueOrDefault(group, int.MinValue));
        }
    }

    ShadowRedraw Decide(ShadowProjection light, ReadOnlySpan<MeshDraw> casters)
    {
        if (projection != light || !AreAllHere(fixedPoses))
            return ShadowRedraw.All;

        int waiting = 0, fixable = 0;
        foreach (ref readonly var caster in casters)
        {
            var pose = Pose.Of(caster);
            int frames = StillFrames(caster, pose);
            if (settledPoses.Contains(pose) && frames >= FixFrames)
                fixable += caster.Mesh.TriangleCount;
            else if (!settledPoses.Contains(pose) && !fixedPoses.Contains(pose) && frames >= SettleFrames)
                waiting += caster.Mesh.TriangleCount;
        }

        // Redrawing the fixed layer costs all of it, so it takes in long-still casters only when they would grow it by half.
        if (fixable > WaitingTriangles && fixable * 2 > fixedTriangles)
            return ShadowRedraw.All;
        return !AreAllHere(settledPoses) || waiting > WaitingTriangles ? ShadowRedraw.Settled : ShadowRedraw.None;
    }

    void Refill(HashSet<Pose> poses, ReadOnlySpan<MeshDraw> casters, int stillFrames, HashSet<Pose>? except)
    {
        poses.Clear();
        foreach (ref readonly var caster in casters)
        {
            var pose = Pose.Of(caster);
            if (StillFrames(caster, pose) >= stillFrames && except?.Contains(pose) != true)
                poses.Add(pose);
        }
    }

    void Sort(ReadOnlySpan<MeshDraw> casters)
    {
        fixedDraws.Clear();
        settledDraws.Clear();
        movingDraws.Clear();
        foreach (ref readonly var caster in casters)
        {
            var pose = Pose.Of(caster);
            var layer = fixedPoses.Contains(pose) ? fixedDraws : settledPoses.Contains(pose) ? settledDraws : movingDraws;
            layer.Add(caster);
        }

        Fill(fixedBatches, Redraw == ShadowRedraw.All ? fixedDraws : null);
        Fill(settledBatches, Redraw != ShadowRedraw.None ? settledDraws : null);
        Fill(movingBatches, movingDraws);
    }

    static void Fill(Batching batching, List<MeshDraw>? draws) =>
        batching.Fill(draws == null ? [] : CollectionsMarshal.AsSpan(draws), mayReorder: true, bySurface: false);

    int StillFrames(in MeshDraw caster, Pose pose) =>
        frame - (caster.Group is { } group ? groupStillSince[group] : stillSince[pose]);

    bool AreAllHere(HashSet<Pose> poses)
    {
        foreach (var pose in poses)
        {
            if (!stillSince.ContainsKey(pose))
                return false;
        }

        return true;
    }

    static int TrianglesOf(HashSet<Pose> poses, ReadOnlySpan<MeshDraw> casters)
    {
        int triangles = 0;
        foreach (ref readonly var caster in casters)
            triangles += poses.Contains(Pose.Of(caster)) ? caster.Mesh.TriangleCount : 0;
        return triangles;
    }

    /// <summary>All that makes a caster's depth: two copies at one pose draw the same, so they count as one.</summary>
    readonly record struct Pose(Mesh Mesh, Matrix4x4 Matrix, bool IsTwoSided)
    {
        public static Pose Of(in MeshDraw caster) => new(caster.Mesh, caster.Matrix, caster.Material.IsTwoSided);
    }
}
