namespace Griddle.Game.Kitchen;

/// <summary>What an item is: its ingredient, its doneness, what it holds and how good it tastes.</summary>
public partial class AIGrabbable
{
}
