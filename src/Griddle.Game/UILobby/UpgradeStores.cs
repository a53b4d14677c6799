/*
 * Shows the loading window and leaves it a callback that opens the store for the requested kind of
 * upgrade. If the window shown is no ILoadingWindow, no store opens. Open then chooses the windows
 * by kind, and a kind without a case opens nothing.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>Opens the store that holds a kind of upgrade, behind the loading window, for the stage preview and the failure window.</summary>
public static class UpgradeStores
{
    const int KitchenwarePage = 0;
    const int IngredientPage = 1;

    public static void OpenBehindLoading(RecommendedUpgradeType type)
    {
        if (UIManager.Instance.ShowForm(UIFormID.UILevelLoading) is ILoadingWindow loading)
        {
            loading.OnLevelLoaded = () => Open(type);
            loading.Announce(ILoadingWindow.OpeningStoreKey);
        }
    }

    static void Open(RecommendedUpgradeType type)
    {
        var windows = UIManager.Instance;
        switch (type)
        {
            case RecommendedUpgradeType.MenuFood:
                windows.ShowForm(UIFormID.UIMenuLevel);
                windows.ShowForm(UIFormID.UIShowCoin);
                break;
            case RecommendedUpgradeType.KitchenWare or RecommendedUpgradeType.Ingredient:
                // Both kinds share one window, and the page passed to it tells them apart:
                // Ingredient gives page 1. The coin counter is shown after the store here, as for
                // MenuFood, but not for Customer.
                var page = type == RecommendedUpgradeType.KitchenWare ? KitchenwarePage : IngredientPage;
                windows.ShowForm(UIFormID.UIKitchenwareFoodLevel, page);
                windows.ShowForm(UIFormID.UIShowCoin);
                break;
            case RecommendedUpgradeType.Customer:
                windows.ShowForm(UIFormID.UICustomer);
                break;
        }
    }
}
