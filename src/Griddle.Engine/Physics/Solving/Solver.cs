using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Griddle.Engine.Physics.Solving;

/// <summary>Keeps Jitter's world in step with the solid colliders, and runs it.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    public const float SliceSeconds = Clock.FixedStep / SlicesPerStep;
    const int SlicesPerStep = 4;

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

    public void Step()
    {
        for (int i = 0; i < SlicesPerStep; i++)
            world.Step(SliceSeconds, multiThread: false);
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
            return scenery[collider] = CreateBody(owner, MotionType.Static);

        if (!PoseTolerance.Same(holder.Position, owner.Position) || !PoseTolerance.Same(holder.Rotation, owner.Rotation))
        {
            // A static body would pass through sleeping ones without waking them.
            holder.Rigid.MotionType = MotionType.Kinematic;
            holder.Place(owner.Position, owner.Rotation);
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
}
