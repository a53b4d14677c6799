using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Griddle.Engine.Physics.Solving;

/// <summary>Keeps Jitter's world in step with the solid colliders, and runs it.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    public const float SliceSeconds = Clock.FixedStep / SlicesPerStep;
    public const int SlicesPerStep = 4;

    /// <summary>
    /// Below these speeds a body travels no further in a whole step than a body at the speed where sweeping starts does in
    /// a slice, so a step of them in open space needs one search for contacts.
    /// </summary>
    public const float CoarseBelowSpeed = Body.ContinuousAboveSpeed / SlicesPerStep;

    public const float CoarseBelowRadiansPerSecond = Body.TopRadiansPerSecond / SlicesPerStep;

    /// <summary>How far beyond its own travel a moving body looks for something that it may meet within a step.</summary>
    const float NearMetres = .01f;

    bool needsFineSlices = true;

    readonly CollisionRules rules;
    readonly Dictionary<Collider, SolverBody> scenery = [];
    readonly Jitter2.World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = SolverUnits.From(Body.Gravity),
    };

    public Solver(CollisionRules rules, INarrowPhaseFilter listener)
    {
        this.rules = rules;
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = listener;
    }

    public SolverBody CreateBody(SceneObject owner, MotionType motion) => new(world, owner, motion);

    /// <summary>
    /// Takes over whatever has changed about a collider: its body, its place on that body, its size, its surface.
    /// </summary>
    public void Follow(Collider collider)
    {
        collider.CatchUp();
        if (collider.IsTrigger)
        {
            Forget(collider);
            return;
        }

        if (collider.FollowedRevision == collider.Revision && collider.IsHeld)
            return;
        collider.FollowedRevision = collider.Revision;
        var shape = collider.SolverShape ??= new SolverShape(collider);

        var body = collider.KnownBody;
        if (body != null && shape.Holder != body.Proxy)
            Forget(collider);
        var holder = body?.Proxy ?? SceneryFor(collider);
        if (shape.Holder != holder)
        {
            shape.Holder?.Remove(shape);
            holder.Add(shape);
        }

        Fit(shape, body?.Owner ?? collider.Owner);
        if (body == null)
            holder.ReshapeIfChanged();
    }

    public void Forget(Collider collider)
    {
        if (collider.SolverShape is not { Holder: { } holder } shape)
            return;
        holder.Remove(shape);
        if (scenery.Remove(collider))
            holder.LeaveWorld();
    }

    /// <summary>Makes the solver drop the contacts of a collider that may no longer be allowed them.</summary>
    public static void Reconsider(Collider collider)
    {
        collider.SolverShape?.Holder?.NoteShapeChanged();
        collider.Invalidate();
    }

    /// <summary>
    /// How many slices share one search for contacts in the coming step. Every search costs the same however little moves,
    /// so a quiet step makes one and solves its slices from it; a step in which something is fast, placed by code or just
    /// made searches before every slice.
    /// </summary>
    public int SlicesPerSearch => needsFineSlices ? 1 : SlicesPerStep;

    /// <summary>For the coming step only: something in it needs contacts looked for before every slice.</summary>
    public void NeedFineSlices() => needsFineSlices = true;

    public void Step()
    {
        int slices = SlicesPerSearch;
        world.SubstepCount = slices;
        for (int i = 0; i < SlicesPerStep / slices; i++)
            world.Step(SliceSeconds * slices, multiThread: false);
        needsFineSlices = false;
    }

    /// <summary>
    /// The share of speed that a drag per second takes from a body over one search's slices, as if it were taken slice by
    /// slice; the solver takes it once per search.
    /// </summary>
    public float SearchLoss(float dragPerSecond) =>
        1 - MathF.Pow(1 - Scalar.Clamp01(dragPerSecond * SliceSeconds), SlicesPerSearch);

    /// <summary>
    /// Whether anything that the body may collide with lies within <paramref name="metres"/> of it, so that it could meet
    /// it in a step without being seen to before the next search.
    /// </summary>
    public bool HasNeighbourWithin(SolverBody body, float metres)
    {
        var reach = SolverUnits.From(Vector3.One * (metres + NearMetres));
        for (int i = 0; i < body.Shapes.Count; i++)
        {
            var shape = body.Shapes[i];
            var box = shape.WorldBoundingBox;
            box = new JBoundingBox(box.Min - reach, box.Max + reach);
            var neighbours = new NeighbourSink(this, shape);
            world.DynamicTree.Query(ref neighbours, box);
            if (neighbours.IsFound)
                return true;
        }

        return false;
    }

    public bool MayCollide(SolverShape? a, SolverShape? b) =>
        a?.Holder is { } first && b?.Holder is { } second && first != second && (first.IsDynamic || second.IsDynamic)
        && rules.Allow(a.Collider, b.Collider) && !first.IsJoinedTo(second);

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        MayCollide((SolverShape)proxyA, (SolverShape)proxyB);

    SolverBody SceneryFor(Collider collider)
    {
        var owner = collider.Owner;
        if (!scenery.TryGetValue(collider, out var holder))
        {
            NeedFineSlices();
            return scenery[collider] = CreateBody(owner, MotionType.Static);
        }

        if (!PoseTolerance.Same(holder.Position, owner.Position) || !PoseTolerance.Same(holder.Rotation, owner.Rotation))
        {
            // A static body would pass through sleeping ones without waking them.
            holder.Rigid.MotionType = MotionType.Kinematic;
            holder.Place(owner.Position, owner.Rotation);
            NeedFineSlices();
        }

        return holder;
    }

    static void Fit(SolverShape shape, SceneObject frame)
    {
        var collider = shape.Collider;
        ref readonly var volume = ref collider.Volume;
        var back = frame.Rotation.Inverted;
        var (position, rotation) = (back * (volume.Position - frame.Position), back * volume.Rotation);
        var surface = (collider.KnownLayer, collider.Friction, collider.Bounce);
        if (shape.Surface == surface && shape.Local.Shape == volume.Shape
            && PoseTolerance.Same(shape.Local.Position, position) && PoseTolerance.Same(shape.Local.Rotation, rotation))
            return;

        shape.Surface = surface;
        shape.Local = new Volume(volume.Shape, position, Quaternion.Normalize(rotation));
        shape.Holder!.NoteShapeChanged();
    }

    /// <summary>Takes note of any proxy in the box that the shape may collide with.</summary>
    struct NeighbourSink(Solver solver, SolverShape shape) : ISink<IDynamicTreeProxy>
    {
        public bool IsFound { get; private set; }

        public void Add(in IDynamicTreeProxy proxy) => IsFound |= proxy is SolverShape other && solver.MayCollide(shape, other);
    }
}
