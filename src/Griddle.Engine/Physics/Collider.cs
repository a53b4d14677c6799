namespace Griddle.Engine.Physics;

/// <summary>
/// A shape that can be hit, cast at or entered. It takes its object's pose, scale and layer, and is a part of the nearest
/// <see cref="Body"/> on or above that object; with none it is scenery.
/// </summary>
public abstract class Collider : Component, IPoseWatcher
{
    bool isTrigger;
    bool isStale = true;
    bool isWatchingOwner, mayHaveMoved;
    int seenPoseVersion;
    Volume volume;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>
    /// A trigger stops nothing and reports what overlaps it. A change forgets all overlaps, which are then entered anew.
    /// </summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            TriggerChanges += value == isTrigger ? 0 : 1;
            Change(ref isTrigger, value);
        }
    }

    /// <summary>Where two things touch, the highest friction among their colliders counts.</summary>
    public float Friction { get; set => Change(ref field, Math.Max(0, value)); } = 0.6f;

    /// <summary>From 0 (dead) to 1 (loses nothing). Where two things touch, the highest counts.</summary>
    public float Bounce { get; set => Change(ref field, Scalar.Clamp01(value)); }

    public Body? AttachedBody => Body.OnOrAbove(Owner);

    /// <summary>The box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => Volume.Bounds;

    /// <summary>The box that holds the shape in the object's own space, before scaling.</summary>
    public Bounds LocalBounds => Measure(Vector3.One).Placed(Vector3.Zero, Quaternion.Identity).Bounds;

    /// <summary>Where the shape is now, however lately it was moved or resized.</summary>
    internal ref readonly Volume Volume
    {
        get
        {
            CatchUp();
            return ref volume;
        }
    }

    /// <summary>Tells one spell of being enabled from all others in the world; 0 while disabled.</summary>
    internal int Serial { get; private set; }

    internal int TriggerChanges { get; private set; }

    /// <summary>Grows whenever <see cref="CatchUp"/> finds a change.</summary>
    internal int Revision { get; private set; }

    /// <summary>The attached body as of the last <see cref="CatchUp"/>.</summary>
    internal Body? KnownBody { get; private set; }

    internal int KnownLayer { get; private set; }

    /// <summary>The revision at which <see cref="TriggerTracker"/> last looked for overlaps.</summary>
    internal int SearchedRevision { get; set; }

    internal SolverShape? SolverShape { get; set; }

    /// <summary>The revision at which the solver last took this collider over.</summary>
    internal int FollowedRevision { get; set; }

    /// <summary>Whether the solver has this collider's shape on one of its bodies.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>The nearest point of the shape; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    /// <summary>Makes this and one other collider neither collide nor trigger each other, or do so again.</summary>
    public void Ignore(Collider other, bool ignore = true) => World.Shared<CollisionRules>().SetIgnored(this, other, ignore);

    internal void Invalidate() => isStale = true;

    /// <summary>
    /// Most colliders sit still, so one that has heard of no move or layer change since it last looked trusts its volume without
    /// asking its object, which keeps every step from visiting every object that has a shape.
    /// </summary>
    internal void CatchUp()
    {
        if (isWatchingOwner && !mayHaveMoved && !isStale)
            return;
        if (!isWatchingOwner)
            Owner.Watch(this);
        (isWatchingOwner, mayHaveMoved) = (true, false);
        if (!isStale && seenPoseVersion == Owner.PoseVersion && KnownLayer == Owner.Layer)
            return;
        (isStale, seenPoseVersion, KnownLayer, KnownBody) = (false, Owner.PoseVersion, Owner.Layer, AttachedBody);
        volume = Measure(Owner.WorldScale).Placed(Owner.Position, Owner.Rotation);
        Revision++;
    }

    /// <summary>The shape about the object's origin, at the given scale.</summary>
    private protected abstract Volume Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    protected sealed override void Enabled()
    {
        Serial = World.Shared<PhysicsSystem>().Add(this);
        Invalidate();
    }

    void IPoseWatcher.PoseMayHaveChanged() => mayHaveMoved = true;

    protected sealed override void Disabled()
    {
        Owner.Unwatch(this);
        isWatchingOwner = false;
        Serial = 0;
        World.Shared<PhysicsSystem>().Remove(this);
    }
}
