namespace Griddle.Game.Player;

/// <summary>The grab component of every pickable object, bound to one <see cref="AIGrabbable"/>.</summary>
public partial class DistanceGrabbable : Component
{
}
