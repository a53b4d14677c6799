namespace Griddle.Engine.Physics.Solving;

/// <summary>Tells a real move from the rounding that a trip through the hierarchy leaves.</summary>
static class PoseTolerance
{
    const float Metres = 0.00005f;
    const float HalfRadians = 0.0001f;

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Metres * Metres;

    public static bool Same(Quaternion a, Quaternion b) =>
        Math.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < HalfRadians * HalfRadians;
}
