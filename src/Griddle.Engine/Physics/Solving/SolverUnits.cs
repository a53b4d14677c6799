using Jitter2.LinearMath;

namespace Griddle.Engine.Physics.Solving;

/// <summary>
/// Jitter's tolerances suit crates, not cheese slices: in metres, small things sink and thin stacks fall. So it gets decimetres.
/// </summary>
static class SolverUnits
{
    public const float PerMetre = 10;

    public static JVector From(Vector3 metres) => metres * PerMetre;

    public static Vector3 ToMetres(JVector units) => (Vector3)units / PerMetre;
}
