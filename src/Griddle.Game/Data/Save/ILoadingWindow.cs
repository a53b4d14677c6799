namespace Griddle.Game.Data.Save;

/// <summary>The window that covers a change of screen, as those who open it see it.</summary>
public interface ILoadingWindow
{
    /// <summary>Called once, when the bar has filled.</summary>
    Action? OnLevelLoaded { get; set; }
}
