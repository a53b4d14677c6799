namespace Griddle.Game.Player;

/// <summary>Marks the running game in the scene once the lobby has been entered; it does nothing every frame.</summary>
public sealed class Game : Component
{
}
