/*
 * Registers the round's content in an asset catalog. AddTo pairs each window class with the method
 * that builds its scene, then passes the catalog on to FoodIcons and ListIcons, which add their
 * own entries.
 */
using Griddle.Game.UILevel;

namespace Griddle.Content.Windows.Round;

/// <summary>The windows of a round, and the pictures of its dishes.</summary>
static class RoundShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow<UICustomer>(OrderBubbles.Build);
        catalog.AddWindow<UIPreorderFood3D>(OrderBubbles.Preorders);
        catalog.AddWindow<UIEnterGameInfoWindow>(GoalIntro.Build);
        catalog.AddWindow<UILevelSetting>(RoundDialogs.Pause);
        catalog.AddWindow<UIConditionInsufficient>(RoundDialogs.Offer);
        catalog.AddWindow<UISavingCan>(RoundDialogs.SavingCan);
        catalog.AddWindow<UIBellShow>(RoundDialogs.BellQuestion);
        catalog.AddWindow<UIInGameInfo>(RoundDialogs.InGameInfo);
        catalog.AddWindow<UIStageSucceed>(ResultWindows.Succeed);
        catalog.AddWindow<UIStageFail>(ResultWindows.Fail);
        // The bar goes in as a template under its path, since the lobby window carries it as a
        // part.
        catalog.AddTemplate(RoundTopBar.Path, RoundTopBar.Build);
        FoodIcons.AddTo(catalog);
        ListIcons.AddTo(catalog);
    }
}
