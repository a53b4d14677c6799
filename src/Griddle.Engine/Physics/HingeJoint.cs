using Jitter2.Dynamics.Constraints;

namespace Griddle.Engine.Physics;

/// <summary>A knee or an elbow: turns about one axis, between two angles from the rest pose.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float MinDegrees { get; init; } = -180;

    public float MaxDegrees { get; init; } = 180;

    private protected override void LimitTurning(Quaternion rotation) =>
        Add<HingeAngle>().Initialize(rotation * Axis.Normalized, AngularLimit.FromDegree(MinDegrees, MaxDegrees));
}
