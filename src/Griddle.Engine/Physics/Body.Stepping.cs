using Jitter2.Dynamics;

namespace Griddle.Engine.Physics;

// Game code only ever touches the body's own fields. They go to the solver before a step and come back after it.
public sealed partial class Body
{
    const float TopSpeed = 60;
    internal const float TopRadiansPerSecond = 20;

    /// <summary>Slower bodies do not tunnel, and sweeping them would only cost time and bounce.</summary>
    internal const float ContinuousAboveSpeed = 4;

    /// <summary>A hard hit turns speed into spin, which can still swing a corner through a thin wall.</summary>
    const int ContinuousStepsAfterSlowing = 8;

    /// <summary>Extra angular drag while touching something, without which a ball would roll for ever.</summary>
    const float RollingDrag = 4;

    int continuousStepsLeft;
    (float Linear, float Angular) dragPerSecond;

    internal SolverBody? Proxy { get; private set; }

    /// <summary>Set by <see cref="ContactTracker"/> during a step, for the next one.</summary>
    internal bool IsTouching { get; set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    MotionType Motion => IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;

    internal void JoinSolver(Solver solver)
    {
        if (Proxy != null)
            return;
        Proxy = solver.CreateBody(Owner, Motion);
        solver.NeedFineSlices();
        isPushed = true;
        AdoptOwnersPose();
    }

    internal void BeforeStep(Solver solver)
    {
        var proxy = Proxy!;
        var rigid = proxy.Rigid;
        proxy.Mass = Mass;
        proxy.ReshapeIfChanged();

        NoticeMoves();
        if (rigid.MotionType != Motion)
        {
            rigid.MotionType = Motion;
            isPushed = wasShifted = wasTurned = true;
        }

        if (wasShifted || wasTurned)
        {
            // A pose put by code may be deep in something, and the solver gives a body that has just turned dynamic its
            // gravity one search late.
            solver.NeedFineSlices();
            proxy.Place(wasShifted ? Owner.Position : proxy.Position, wasTurned ? Owner.Rotation : proxy.Rotation);
            AdoptOwnersPose();
        }

        if (rigid.AffectedByGravity != UsesGravity || rigid.AllowedMotion != AllowedMotion)
        {
            (rigid.AffectedByGravity, rigid.AllowedMotion, isPushed) = (UsesGravity, AllowedMotion, true);
            solver.NeedFineSlices();
        }

        if (isPushed || !IsKinematic && rigid.IsActive)
            SendMotion(rigid, solver);
        if (isPushed)
            proxy.Wake();

        (before, VelocityBeforeStep, isPushed, IsTouching) = ((proxy.Position, proxy.Rotation), velocity, false, false);
    }

    internal void AfterStep()
    {
        var rigid = Proxy!.Rigid;
        after = (Proxy.Position, Proxy.Rotation);
        bool isMoving = rigid.IsActive && !IsKinematic;
        velocity = isMoving ? SolverUnits.ToMetres(rigid.Velocity) : Vector3.Zero;
        angularVelocity = isMoving ? rigid.AngularVelocity : Vector3.Zero;
    }

    MotionAxes AllowedMotion =>
        Unless(Freeze.PositionX, MotionAxes.LinearX) | Unless(Freeze.RotationX, MotionAxes.AngularX)
        | Unless(Freeze.PositionY, MotionAxes.LinearY) | Unless(Freeze.RotationY, MotionAxes.AngularY)
        | Unless(Freeze.PositionZ, MotionAxes.LinearZ) | Unless(Freeze.RotationZ, MotionAxes.AngularZ);

    MotionAxes Unless(Freeze freeze, MotionAxes axis) => (Frozen & freeze) == 0 ? axis : MotionAxes.None;

    /// <summary>
    /// A body that is fast, or near something that it touches or may meet, is searched for contacts in every slice: it would
    /// sink into what it lands on before the solver saw it, and a resting one would lie a little deep.
    /// </summary>
    bool NeedsFineSlices(Solver solver)
    {
        float turning = angularVelocity.Length();
        if (continuousStepsLeft > 0 || Speed > Solver.CoarseBelowSpeed || turning > Solver.CoarseBelowRadiansPerSecond)
            return true;
        float travel = (Speed + turning * Proxy!.Reach) * Clock.FixedStep;
        return solver.HasNeighbourWithin(Proxy, travel);
    }

    /// <summary>Once the step knows how it will be sliced, the drag that suits it.</summary>
    internal void ApplyDrag(Solver solver)
    {
        if (Proxy is { Rigid: { IsActive: true } rigid } && !IsKinematic)
            rigid.Damping = (solver.SearchLoss(dragPerSecond.Linear), solver.SearchLoss(dragPerSecond.Angular));
    }

    void SendMotion(RigidBody rigid, Solver solver)
    {
        if (torque != Vector3.Zero)
        {
            var twist = torque * (Clock.FixedStep * SolverUnits.PerMetre * SolverUnits.PerMetre);
            angularVelocity += (Vector3)Jitter2.LinearMath.JVector.Transform(twist, rigid.Data.InverseInertiaWorld.ToMatrix());
            torque = Vector3.Zero;
        }

        // Setting a velocity restarts the wait for sleep, so an undisturbed body keeps the one that the solver gave it.
        if (isPushed || Speed > TopSpeed || angularVelocity.Length() > TopRadiansPerSecond)
        {
            rigid.Velocity = SolverUnits.From(velocity.LimitedTo(TopSpeed));
            rigid.AngularVelocity = angularVelocity.LimitedTo(TopRadiansPerSecond);
        }

        continuousStepsLeft = Speed > ContinuousAboveSpeed ? ContinuousStepsAfterSlowing : Math.Max(0, continuousStepsLeft - 1);
        rigid.EnableCcd = UsesContinuousCollision && continuousStepsLeft > 0;
        dragPerSecond = (Drag, AngularDrag + (IsTouching ? RollingDrag : 0));
        if (!IsKinematic && NeedsFineSlices(solver))
            solver.NeedFineSlices();
    }
}
