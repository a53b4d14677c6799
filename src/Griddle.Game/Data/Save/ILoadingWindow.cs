namespace Griddle.Game.Data.Save;

/// <summary>The window that covers a change of screen, as those who open it see it.</summary>
public interface ILoadingWindow
{
    /// <summary>The headings of a cover that leads into a store or out of one.</summary>
    const string OpeningStoreKey = "^uilevelloding_openstore", ClosingStoreKey = "^uilevelloding_closestore";

    /// <summary>Called once, when the bar has filled.</summary>
    Action? OnLevelLoaded { get; set; }

    /// <summary>Names, over the bar, what the cover is for: without it, every cover looks like the start of a day.</summary>
    void Announce(string headingKey);
}
