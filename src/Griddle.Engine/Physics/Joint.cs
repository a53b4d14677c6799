using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Griddle.Engine.Physics;

/// <summary>
/// Pins the <see cref="Body"/> on its object to another; the two do not collide. Each time the joint is enabled or connected,
/// it takes the way they then stand as its rest pose.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    BallSocket? pin;
    Vector3 foundAnchor;
    (Vector3 Own, Vector3 Other) arms;

    /// <summary>With none the joint holds nothing.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Reset();
        }
    }

    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The pivot in the connected object's own space. Left out, it is wherever <see cref="Anchor"/> is in the rest pose.</summary>
    public Vector3? ConnectedAnchor { get; init; }

    internal void BeforeStep()
    {
        if (Owner.Get<Body>()?.Proxy is not { } own || Connected?.Proxy is not { } other || own == other)
            return;

        var newArms = (
            Own: Anchor * Owner.WorldScale - own.CenterOfMass,
            Other: (ConnectedAnchor ?? foundAnchor) * Connected.Owner.WorldScale - other.CenterOfMass);
        if (pin is not { IsValid: true })
        {
            constraints.Clear();
            pin = Add<BallSocket>();
            pin.Initialize(own.Rigid.Position);
            LimitTurning(own.Rotation);
        }
        else if (PoseTolerance.Same(arms.Own, newArms.Own) && PoseTolerance.Same(arms.Other, newArms.Other))
        {
            return;
        }

        arms = newArms;
        pin.Anchor1 = other.Rigid.Position + SolverUnits.From(other.Rotation * arms.Other);
        pin.Anchor2 = own.Rigid.Position + SolverUnits.From(own.Rotation * arms.Own);
        own.Wake();
    }

    /// <summary>Adds the constraints on turning, for a joint whose object has the given rotation in the world.</summary>
    private protected abstract void LimitTurning(Quaternion rotation);

    private protected T Add<T>() where T : Constraint, new()
    {
        RigidBody own = Owner.Require<Body>().Proxy!.Rigid, other = Connected!.Proxy!.Rigid;
        var constraint = own.World.CreateConstraint<T>(other, own);
        constraints.Add(constraint);
        return constraint;
    }

    protected sealed override void Enabled()
    {
        World.Shared<PhysicsSystem>().Joints.Add(this);
        Reset();
    }

    protected sealed override void Disabled()
    {
        World.Shared<PhysicsSystem>().Joints.Remove(this);
        Release();
    }

    void Reset()
    {
        Release();
        foundAnchor = Connected?.Owner.PointToLocal(Owner.PointToWorld(Anchor)) ?? Vector3.Zero;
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
