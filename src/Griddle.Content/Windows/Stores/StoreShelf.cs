/*
 * Registers the food icon templates and then the store windows, each under its window type. The
 * catalog receives delegates rather than finished windows, so registering builds none of them
 * here.
 */
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Stores;

/// <summary>The stores' windows.</summary>
static class StoreShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        FoodIconModels.AddTo(catalog);
        catalog.AddWindow<UIMenuLevel>(MenuStoreWindows.MenuStore);
        catalog.AddWindow<UIFoodPopup>(FoodPopupWindow.Build);
        catalog.AddWindow<UIKitchenwareFoodLevel>(KitchenStoreWindow.Build);
        catalog.AddWindow<UIInsufficient>(KitchenStoreWindow.Insufficient);
        catalog.AddWindow<UIHandSkin>(() => Page("UIHandSkin").With(new UIHandSkin()));
    }
}
