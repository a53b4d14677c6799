/*
 * Runs the fixed physics step: Run hands changed colliders, bodies and joints to the solver, steps
 * it, passes the outcome back to the bodies and then tells listeners of contacts and triggers.
 * Between steps the nested Smoothing shows the same bodies part of the way, through the same
 * ShowBodies. Adding or removing a body also invalidates the colliders beneath it, so that the
 * next Run works out anew which body holds them.
 */
using System.Runtime.InteropServices;

namespace Griddle.Engine.Physics;

/// <summary>Knows the running colliders, bodies and joints, and takes them through each fixed step.</summary>
sealed class PhysicsSystem : IFrameSystem, IDisposable
{
    const string PhysicsPart = "physics";

    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly List<Collider> beneathBody = [];
    readonly ContactTracker contacts = new();
    readonly TriggerTracker triggers;
    readonly Solver solver;
    int lastSerial;
    int showings;
    int bodyChanges;

    public PhysicsSystem()
    {
        var rules = World.Shared<CollisionRules>();
        triggers = new TriggerTracker(rules);
        solver = new Solver(rules, contacts);
        World.Shared<Smoothing>();
    }

    public FrameStage Stage => FrameStage.Physics;

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public List<Joint> Joints { get; } = [];

    /// <returns>The collider's new serial number.</returns>
    public int Add(Collider collider)
    {
        colliders.Add(collider);
        // Counts up from 1, so a collider that is added again gets a higher number; ColliderPair
        // orders by it and lapses when it changes.
        return ++lastSerial;
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        solver.Forget(collider);
    }

    public void Add(Body body)
    {
        bodies.Add(body);
        bodyChanges++;
        InvalidateCollidersOf(body);
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        bodyChanges++;
        InvalidateCollidersOf(body);
    }

    public void Run()
    {
        var profile = World.Current.Profile;
        // Bodies join first, because Follow puts a shape on its body's Proxy and treats the
        // collider as scenery where there is none.
        foreach (var body in bodies)
            body.JoinSolver(solver);
        foreach (var collider in colliders)
            solver.Follow(collider);
        foreach (var body in bodies)
            body.BeforeStep(solver);
        foreach (var joint in Joints)
            joint.BeforeStep();
        // Drag comes last, as Solver.SearchLoss depends on SlicesPerSearch, which a NeedFineSlices
        // call up to here, such as Follow makes for new scenery, turns from 4 to 1.
        foreach (var body in bodies)
            body.ApplyDrag(solver);
        profile?.Charge(PhysicsPart, typeof(Collider));

        solver.Step();
        profile?.Charge(PhysicsPart, typeof(Solver));

        foreach (var body in bodies)
            body.AfterStep();
        ShowBodies(progress: 1);
        profile?.Charge(PhysicsPart, typeof(Body));

        // Both trackers review before either delivers, since delivery runs component code that may
        // change what they judge.
        contacts.Review(solver);
        profile?.Charge(PhysicsPart, typeof(ContactTracker));
        triggers.Review(Colliders);
        profile?.Charge(PhysicsPart, typeof(TriggerTracker));
        contacts.Deliver();
        triggers.Deliver();
        profile?.Charge(PhysicsPart, typeof(Listeners));
    }

    public void Dispose() => solver.Dispose();

    void ShowBodies(float progress)
    {
        if (!bodies.Exists(static body => body.IsUnderWay))
            return;
        showings++;
        foreach (var body in bodies)
            body.NoticeMoves();
        foreach (var body in bodies)
            body.Show(progress, showings, bodyChanges);
    }

    void InvalidateCollidersOf(Body body)
    {
        body.Owner.CollectInChildren(beneathBody);
        foreach (var collider in beneathBody)
            collider.Invalidate();
        beneathBody.Clear();
    }

    sealed class Smoothing : IFrameSystem
    {
        public FrameStage Stage => FrameStage.Animation;

        public void Run() => World.Shared<PhysicsSystem>().ShowBodies(Scalar.Clamp01(Clock.FixedStepProgress));
    }
}
