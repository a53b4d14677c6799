/*
 * Registers the startup content in an asset catalog. The canvases and the floating tips go in as
 * templates under fixed paths, the windows under their classes, and the commercials under one path
 * for each booked id.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;
using Griddle.Game.Startup.Windows;

namespace Griddle.Content.Windows.Startup;

/// <summary>The canvases, the windows between launch and lobby, and the commercials.</summary>
static class StartupShelf
{
    /// <summary>
    /// Each id is added to the ad network's folder to make a path, so it must match the id that is
    /// asked for.
    /// </summary>
    static readonly string[] BookedCommercials = ["diner-bonus", "diner-bonus-rerun", "diner-break", "diner-break-rerun"];

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(ResPath.Canvas, Canvases.OnScreen);
        catalog.AddTemplate(ResPath.Canvas3D, Canvases.InWorld);
        catalog.AddTemplate(ResPath.TextTips, Canvases.TextTips);
        catalog.AddWindow<ToastUI>(Canvases.Toast);

        // Both title windows come from TitleWindows, which gives them the same backdrop.
        catalog.AddWindow<UIIndexLoading>(TitleWindows.Loading);
        catalog.AddWindow<UIStartScreen>(TitleWindows.StartScreen);
        catalog.AddWindow<UIBlockingHint>(StartupDialogs.BlockingHint);
        catalog.AddWindow<UIUpdateDialog>(StartupDialogs.Update);
        catalog.AddWindow<UIAgreementDialog>(StartupDialogs.Agreement);
        catalog.AddWindow<UINetworkError>(StartupDialogs.NetworkError);
        catalog.AddWindow<UIOpenAppConnectFail>(StartupDialogs.ConnectFail);
        catalog.AddWindow<UITerms>(StartupDialogs.Terms);
        catalog.AddWindow<UIWelcome>(StartupDialogs.Welcome);

        // One builder serves all the ids; the slogan is picked anew each time it runs.
        foreach (string unitId in BookedCommercials)
            catalog.AddTemplate(AdNetwork.CommercialFolder + unitId, DinerCommercial.Build);
    }
}
