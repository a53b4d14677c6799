namespace Griddle.Game.Customers;

/// <summary>Owns every customer of a round and the lobby's VIP guest.</summary>
public sealed partial class AIManager : ComponentSingleton<AIManager>
{
}
