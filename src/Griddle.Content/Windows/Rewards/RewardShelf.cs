/*
 * Fills the asset catalog for the timed rewards, pairing each window type with its entry in
 * OnlineRewardWindows or GoldWindows.
 */
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Rewards;

/// <summary>The windows of the timed rewards.</summary>
static class RewardShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow<UIOnlineReward>(OnlineRewardWindows.OnlineReward);
        catalog.AddWindow<UINextDayLogin>(OnlineRewardWindows.NextDayLogin);
        catalog.AddWindow<UISavingCanV2>(GoldWindows.SavingCan);
        catalog.AddWindow<UIVIPGoldClaim>(GoldWindows.VipGold);
        // Hands on the same catalog, so one call to this method also runs the ModelStages
        // registration.
        ModelStages.AddTo(catalog);
    }
}
