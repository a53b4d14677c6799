namespace Griddle.Game.Framework.Startup.Windows;

/// <summary>Announces a compulsory update with the server's own words. It never closes.</summary>
public sealed class UIUpdateDialog : UIBase
{
    public void OnOkClickEvent() => UtilTools.OpenUrl(Config.StoreAppUrl);

    public void OpenAppStore() => UtilTools.OpenUrl(Config.StorePageUrl);

    public void QuitApp() => App.Quit();

    protected override void Created() => OnClick("Panel/Confirm/Button", OnOkClickEvent);

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        Owner.Child("Panel/ConPanel").GetInChildren<Label>()!.Text = param as string ?? "";
    }
}
