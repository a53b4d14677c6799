namespace Griddle.Content.Windows.Lobby;

/// <summary>The lobby's windows.</summary>
public static class LobbyShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow(UIFormID.UIMain, LobbyWindow.Build);
        catalog.AddWindow(UIFormID.UIShowCoin, CoinCounter.Build);
        catalog.AddWindow(UIFormID.UILevelLoading, LoadingWindow.Build);
        catalog.AddWindow(UIFormID.UISetting, SettingsWindow.Build);
        catalog.AddWindow(UIFormID.UISettingTerms, SettingsPages.Terms);
        catalog.AddWindow(UIFormID.UIFeedback, SettingsPages.Feedback);
        catalog.AddWindow(UIFormID.UIExitShow, ExitPanels.LeaveRound);
        catalog.AddWindow(UIFormID.UIExitGameShow, ExitPanels.QuitGame);
        catalog.AddWindow(UIFormID.UILog, SettingsPages.Log);
        catalog.AddWindow(UIFormID.UIGm, DeveloperPanel.Build);
    }
}
