namespace Griddle.Content.Windows.Round;

/// <summary>The windows of a round, and the pictures of its dishes.</summary>
static class RoundShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow(UIFormID.UICustomer, OrderBubbles.Build);
        catalog.AddWindow(UIFormID.UIPreorderFood3D, OrderBubbles.Preorders);
        catalog.AddWindow(UIFormID.UIEnterGameInfoWindow, GoalIntro.Build);
        catalog.AddWindow(UIFormID.UILevelSetting, RoundDialogs.Pause);
        catalog.AddWindow(UIFormID.UIConditionInsufficient, RoundDialogs.Offer);
        catalog.AddWindow(UIFormID.UISavingCan, RoundDialogs.SavingCan);
        catalog.AddWindow(UIFormID.UIBellShow, RoundDialogs.BellQuestion);
        catalog.AddWindow(UIFormID.UIInGameInfo, RoundDialogs.InGameInfo);
        catalog.AddWindow(UIFormID.UIStageSucceed, ResultWindows.Succeed);
        catalog.AddWindow(UIFormID.UIStageFail, ResultWindows.Fail);
        catalog.AddTemplate(RoundTopBar.Path, RoundTopBar.Build);
        FoodIcons.AddTo(catalog);
        ListIcons.AddTo(catalog);
    }
}
