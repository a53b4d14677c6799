namespace Griddle.Content.Windows.Startup;

/// <summary>The canvases, the windows between launch and lobby, and the commercials.</summary>
static class StartupShelf
{
    static readonly string[] BookedCommercials = ["diner-bonus", "diner-bonus-rerun", "diner-break", "diner-break-rerun"];

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(ResPath.Canvas, Canvases.OnScreen);
        catalog.AddTemplate(ResPath.Canvas3D, Canvases.InWorld);
        catalog.AddTemplate(ResPath.TextTips, Canvases.TextTips);
        catalog.AddWindow(UIFormID.ToastUI, Canvases.Toast);

        catalog.AddWindow(UIFormID.UIIndexLoading, TitleWindows.Loading);
        catalog.AddWindow(UIFormID.UIStartScreen, TitleWindows.StartScreen);
        catalog.AddWindow(UIFormID.UIBlockingHint, StartupDialogs.BlockingHint);
        catalog.AddWindow(UIFormID.UIUpdateDialog, StartupDialogs.Update);
        catalog.AddWindow(UIFormID.UIAgreementDialog, StartupDialogs.Agreement);
        catalog.AddWindow(UIFormID.UINetworkError, StartupDialogs.NetworkError);
        catalog.AddWindow(UIFormID.UIOpenAppConnectFail, StartupDialogs.ConnectFail);
        catalog.AddWindow(UIFormID.UITerms, StartupDialogs.Terms);
        catalog.AddWindow(UIFormID.UIWelcome, StartupDialogs.Welcome);

        foreach (string unitId in BookedCommercials)
            catalog.AddTemplate(AdNetwork.CommercialFolder + unitId, DinerCommercial.Build);
    }
}
