using Jitter2.Dynamics.Constraints;

namespace Griddle.Engine.Physics;

/// <summary>A shoulder, a hip or a neck; without limits, a hook to dangle something from.</summary>
public sealed class BallJoint : Joint
{
    public const float Free = 180;

    /// <summary>The way the limb points, in its own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the axis may lean from the rest pose.</summary>
    public float SwingDegrees { get; init; } = Free;

    /// <summary>How far the limb may turn about the axis, either way.</summary>
    public float TwistDegrees { get; init; } = Free;

    private protected override void LimitTurning(Quaternion rotation)
    {
        var axis = rotation * Axis.Normalized;
        if (SwingDegrees < Free)
            Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Math.Max(1, SwingDegrees)));
        if (TwistDegrees < Free)
            Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }
}
