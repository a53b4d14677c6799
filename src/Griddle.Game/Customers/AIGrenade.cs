namespace Griddle.Game.Customers;

/// <summary>The robber's grenade, which is grabbed, thrown and returned like any pickable item.</summary>
public class AIGrenade : DistanceGrabbable;
