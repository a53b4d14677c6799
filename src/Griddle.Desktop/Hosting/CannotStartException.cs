namespace Griddle.Desktop.Hosting;

/// <summary>This machine cannot run the game as things are. The message is the one line that the player is told.</summary>
public sealed class CannotStartException(string message) : Exception(message);
