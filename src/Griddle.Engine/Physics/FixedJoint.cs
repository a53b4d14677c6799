using Jitter2.Dynamics.Constraints;

namespace Griddle.Engine.Physics;

/// <summary>Holds two bodies together as one.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(Quaternion rotation) => Add<FixedAngle>().Initialize();
}
