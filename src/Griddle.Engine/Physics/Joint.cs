using Jitter2.Dynamics.Constraints;

namespace Griddle.Engine.Physics;

/// <summary>
/// Pins the <see cref="Body"/> on its object to another; the two do not collide. The way they stand when the joint first runs
/// after being connected is its rest pose, so a ragdoll that was put away crumpled keeps its limits.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    BallSocket? pin;
    (Vector3 Anchor, Quaternion Rotation)? rest;
    (Vector3 Own, Vector3 Other) arms;

    /// <summary>With none the joint holds nothing.</summary>
    public Body? Connected
    {
        get;
        set
        {
            (field, rest) = (value, null);
            Release();
            if (IsRunning)
                RememberRestPose();
        }
    }

    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>
    /// The pivot in the connected object's own space. Left out, it is wherever <see cref="Anchor"/> is in the rest pose.
    /// </summary>
    public Vector3? ConnectedAnchor { get; init; }

    internal void BeforeStep()
    {
        if (Owner.Get<Body>()?.Proxy is not { } own || Connected?.Proxy is not { } other || own == other || rest == null)
            return;

        var newArms = (
            Own: Anchor * Owner.WorldScale - own.CenterOfMass,
            Other: (ConnectedAnchor ?? rest.Value.Anchor) * Connected.Owner.WorldScale - other.CenterOfMass);
        if (pin is not { IsValid: true })
            pin = Build(own, Quaternion.Normalize(other.Rotation * rest.Value.Rotation));
        else if (PoseTolerance.Same(arms.Own, newArms.Own) && PoseTolerance.Same(arms.Other, newArms.Other))
            return;

        arms = newArms;
        pin.Anchor1 = other.Rigid.Position + SolverUnits.From(other.Rotation * arms.Other);
        pin.Anchor2 = own.Rigid.Position + SolverUnits.From(own.Rotation * arms.Own);
        own.Wake();
    }

    /// <summary>Adds the constraints on turning, for a joint whose object has the given rotation in the world.</summary>
    private protected abstract void LimitTurning(Quaternion rotation);

    private protected T Add<T>() where T : Constraint, new()
    {
        SolverBody own = Owner.Require<Body>().Proxy!, other = Connected!.Proxy!;
        (own.MayBeJoined, other.MayBeJoined) = (true, true);
        var constraint = own.Rigid.World.CreateConstraint<T>(other.Rigid, own.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    protected sealed override void Enabled()
    {
        World.Shared<PhysicsSystem>().Joints.Add(this);
        RememberRestPose();
    }

    protected sealed override void Disabled()
    {
        World.Shared<PhysicsSystem>().Joints.Remove(this);
        Release();
    }

    void RememberRestPose()
    {
        if (Connected is { Owner: { } other })
            rest ??= (other.PointToLocal(Owner.PointToWorld(Anchor)), other.Rotation.Inverted * Owner.Rotation);
    }

    /// <summary>
    /// Jitter measures limits from the pose in which they are made, so the body takes its rest pose for that moment.
    /// </summary>
    BallSocket Build(SolverBody own, Quaternion restRotation)
    {
        var rotation = own.Rotation;
        own.Rigid.Orientation = restRotation;
        constraints.Clear();
        var socket = Add<BallSocket>();
        socket.Initialize(own.Rigid.Position);
        LimitTurning(restRotation);
        own.Rigid.Orientation = rotation;
        return socket;
    }

    void Release()
    {
        foreach (var constraint in constraints)
        {
            if (!constraint.IsValid)
                continue;
            constraint.Body1.SetActivationState(true);
            constraint.Body2.SetActivationState(true);
            constraint.Body1.World.Remove(constraint);
        }

        constraints.Clear();
        pin = null;
    }
}
