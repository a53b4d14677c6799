namespace Griddle.Content.Windows.Lobby;

/// <summary>The lobby's windows.</summary>
public static class LobbyShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow(UIFormID.UIShowCoin, CoinCounter.Build);
    }
}
