/*
 * Turns the collisions that the solver finds during a step into contact hooks for both sides.
 * While the solver runs, Filter passes each near enough hit to Note, which marks the pair's Touch
 * as fresh. Review then compares fresh and earlier touches to queue news, and Deliver sends it, so
 * Review must follow each step and come before Deliver.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Griddle.Engine.Physics.Solving;

/// <summary>Listens to the solver's collisions during a step and afterwards reports which began, went on and ended.</summary>
sealed class ContactTracker : INarrowPhaseFilter
{
    /// <summary>A gap in metres that still counts as touching, so that a settling thing does not land over and over.</summary>
    const float TouchingGap = 0.003f;

    readonly Dictionary<ColliderPair, Touch> touches = [];
    readonly List<(Hook Hook, ColliderPair Pair, Contact Contact)> news = [];

    public void Review(Solver solver)
    {
        news.Clear();
        // Removing entries and writing through the ref leave this enumeration valid; adding a pair
        // here would break it.
        foreach (var pair in touches.Keys)
        {
            ref var touch = ref CollectionsMarshal.GetValueRefOrNullRef(touches, pair);
            // A lapsed pair is dropped without a ContactEnded.
            Hook? hook = pair.HasLapsed ? null : Judge(pair, touch, solver);
            if (hook != null)
                news.Add((hook.Value, pair, touch.AsFirstSeesIt));
            (touch.IsReported, touch.IsFresh) = (true, false);
            if (pair.HasLapsed || hook == Hook.ContactEnded)
                touches.Remove(pair);
        }
    }

    public void Deliver()
    {
        foreach (var (hook, pair, contact) in news)
        {
            // A listener told earlier in this loop may have disabled one of the two.
            if (pair.HasLapsed)
                continue;
            var (first, second) = (ListenerFor(pair.First), ListenerFor(pair.Second));
            var mirrored = new Contact(pair.First, contact.Point, -contact.Normal, -contact.RelativeVelocity);
            Listeners.Tell(first, hook, pair.Second, contact);
            Listeners.Tell(second, hook, pair.First, mirrored);
        }
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        // A negative penetration is a gap: 0.002 m apart still counts as touching, 0.004 m does
        // not.
        if (penetration >= -TouchingGap * SolverUnits.PerMetre)
            Note(((SolverShape)shapeA).Collider, ((SolverShape)shapeB).Collider, SolverUnits.ToMetres(pointA), normal);
        return true;
    }

    static SceneObject ListenerFor(Collider collider) => collider.KnownBody?.Owner ?? collider.Owner;

    static Vector3 VelocityOf(Collider collider) => collider.KnownBody?.VelocityBeforeStep ?? Vector3.Zero;

    static bool IsAwake(Collider collider) => collider.SolverShape?.Holder?.Rigid.IsActive == true;

    /// <summary>Null for a pair that is asleep.</summary>
    static Hook? Judge(ColliderPair pair, in Touch touch, Solver solver)
    {
        if (touch.IsFresh)
            return touch.IsReported ? Hook.ContactStayed : Hook.ContactBegan;
        if (!solver.MayCollide(pair.First.SolverShape, pair.Second.SolverShape))
            return Hook.ContactEnded;
        if (!IsAwake(pair.First) && !IsAwake(pair.Second))
            return null;
        // The solver did not report this pair, yet it may still rest within the gap, so the
        // distance decides.
        return pair.First.Volume.DistanceTo(pair.Second.Volume) <= TouchingGap ? Hook.ContactStayed : Hook.ContactEnded;
    }

    void Note(Collider a, Collider b, Vector3 point, Vector3 fromAToB)
    {
        var pair = new ColliderPair(a, b);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, pair, out _);
        // Several searches in a step can meet the same pair; the first one's contact is kept.
        if (touch.IsFresh)
            return;
        touch.IsFresh = true;
        // The normal points from the second collider to the first, and the velocity is the
        // second's less the first's, from before the step. If the first falls at 3 m/s onto
        // scenery, which counts as still, that gives 3 m/s upwards.
        touch.AsFirstSeesIt = new Contact(
            pair.Second, point, pair.First == a ? -fromAToB : fromAToB, VelocityOf(pair.Second) - VelocityOf(pair.First));
        a.KnownBody?.IsTouching = true;
        b.KnownBody?.IsTouching = true;
    }

    struct Touch
    {
        public Contact AsFirstSeesIt;
        public bool IsReported;

        /// <summary>The solver met it during the last step.</summary>
        public bool IsFresh;
    }
}
