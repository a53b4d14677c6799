/*
 * Registers each lobby window's builder in the catalog under its window class, passing the builder
 * as a function rather than a built object.
 */
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The lobby's windows.</summary>
public static class LobbyShelf
{
    /// <summary>
    /// AddWindow throws for a class missing from UIFormID.Classes, which leaves the windows after
    /// it unregistered.
    /// </summary>
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow<UIMain>(LobbyWindow.Build);
        catalog.AddWindow<UIShowCoin>(CoinCounter.Build);
        catalog.AddWindow<UILevelLoading>(LoadingWindow.Build);
        catalog.AddWindow<UISetting>(SettingsWindow.Build);
        catalog.AddWindow<UISettingTerms>(SettingsPages.Terms);
        catalog.AddWindow<UIFeedback>(SettingsPages.Feedback);
        catalog.AddWindow<UIExitShow>(ExitPanels.LeaveRound);
        catalog.AddWindow<UIExitGameShow>(ExitPanels.QuitGame);
        catalog.AddWindow<UILog>(SettingsPages.Log);
        catalog.AddWindow<UIGm>(DeveloperPanel.Build);
    }
}
