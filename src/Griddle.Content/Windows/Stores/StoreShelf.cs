namespace Griddle.Content.Windows.Stores;

/// <summary>The stores' windows.</summary>
static class StoreShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        FoodIconModels.AddTo(catalog);
        catalog.AddWindow(UIFormID.UIMenuLevel, MenuStoreWindows.MenuStore);
        catalog.AddWindow(UIFormID.UIFoodPopup, FoodPopupWindow.Build);
        catalog.AddWindow(UIFormID.UIKitchenwareFoodLevel, KitchenStoreWindow.Build);
        catalog.AddWindow(UIFormID.UIInsufficient, KitchenStoreWindow.Insufficient);
        catalog.AddWindow(UIFormID.UIHandSkin, () => Page("UIHandSkin").With(new UIHandSkin()));
    }
}
