namespace Griddle.Content.Windows.Rewards;

/// <summary>The windows of the timed rewards.</summary>
static class RewardShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow(UIFormID.UIOnlineReward, OnlineRewardWindows.OnlineReward);
        catalog.AddWindow(UIFormID.UINextDayLogin, OnlineRewardWindows.NextDayLogin);
        catalog.AddWindow(UIFormID.UISavingCanV2, GoldWindows.SavingCan);
        catalog.AddWindow(UIFormID.UIVIPGoldClaim, GoldWindows.VipGold);
        ModelStages.AddTo(catalog);
    }
}
