/*
 * The caller passes the message as the show parameter, and the confirm button opens the store
 * address while the window stays up.
 */
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>Announces a compulsory update with the server's own words. It never closes.</summary>
public sealed class UIUpdateDialog : UIBase
{
    public const int FormID = UIFormID.BackLayer | 3;

    Label _conTxt = null!;

    public void OnOkClickEvent() => UtilTools.OpenUrl(Config.StoreAppUrl);

    public void OpenAppStore() => UtilTools.OpenUrl(Config.StorePageUrl);

    public void QuitApp() => App.Quit();

    protected override void Created()
    {
        OnClick("Panel/Confirm/Button", OnOkClickEvent);
        _conTxt = Owner.Child("Panel/ConPanel").GetInChildren<Label>()!;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        // A null or non-string parameter clears the label, so that no text from an earlier show
        // remains.
        _conTxt.Text = param as string ?? "";
    }
}
