/*
 * Every show starts a half-second wait that ends in a login request, and the answer, null or not,
 * opens the lobby and fades this window out over it. The pending wait lives in loginCheck, so a
 * new wait replaces the old one. UINetworkError calls ExternalStartCheck as it hides, and while
 * that window is visible the wait renews itself instead of logging in.
 */
using System.Text.Json.Nodes;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Analytics;
using Griddle.Game.Services.Net;
using Griddle.Game.UILobby;

namespace Griddle.Game.Startup.Windows;

/// <summary>The title. It logs in and then, whatever the answer, fades away over the lobby.</summary>
public sealed class UIStartScreen : TitleWindow
{
    public const int FormID = UIFormID.FrontLayer | 2;

    const float awaitTime = .5f;
    const float enterGameTime = .5f;
    const string ActionPanelPath = "uiStart/ActionPanel";

    Routine? loginCheck;

    public required FadeGroup canvasGroupBg { get; init; }
    public required FadeGroup canvasGroupBg2 { get; init; }
    public required FadeGroup canvasGroupBg3 { get; init; }

    /// <summary>Shows what <see cref="TitleWindow.rawCamera"/> films.</summary>
    public required Image rawImage { get; init; }

    /// <summary>Starts the wait for the login over.</summary>
    public void ExternalStartCheck()
    {
        // Both a show and the hiding network window come here; stopping the earlier wait keeps the
        // two from each sending a login.
        loginCheck?.Stop();
        loginCheck = After(Wait.Seconds(awaitTime), StartCheckOtherUI);
    }

    /// <summary>Logs in, unless the network-error window is in the way.</summary>
    public void StartCheckOtherUI()
    {
        if (UIManager.Instance.GetUIForm(UIFormID.UINetworkError) is { IsVisible: true })
            ExternalStartCheck();
        else
            Btn_Start();
    }

    public void Btn_Start() =>
        NetManager.Instance.SendMsg(new HttpMsgReqPackage(HttpReqKey.Login) { HttpType = HttpType.POST, cb = LoginComplete });

    /// <param name="user">Null when the login failed.</param>
    public void LoginComplete(JsonObject? user)
    {
        EventUplogManager.Instance.Initialize();
        // The lobby opens before the fade starts, so that it is already there as the title grows
        // transparent.
        UIManager.Instance.ShowForm(UIFormID.UIMain);
        FadeOut();
    }

    public void FadeOut() => Tween.To(1f, 0f, enterGameTime, SetAlpha).For(this).Then(HandOverToLobby);

    public void OnRetryEvent()
    {
        Owner.Child(ActionPanelPath).IsActive = false;
        loginCheck?.Stop();
    }

    public void OnCloseEvent() => App.Quit();

    protected override void OnInit()
    {
        base.OnInit();
        Owner.Child(ActionPanelPath).IsActive = false;
        OnClick(ActionPanelPath + "/Panel/RetryBtn", OnRetryEvent);
        OnClick(ActionPanelPath + "/Panel/CloseBtn", OnCloseEvent);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        ExternalStartCheck();
    }

    /// <summary>
    /// The fade ends with all four alphas at 0; without this the next show would be invisible.
    /// </summary>
    protected override void OnHide() => SetAlpha(1);

    void HandOverToLobby()
    {
        Exit();
        // Runs only once the title has exited; with no current lobby the call is skipped.
        UIMain.Current?.CheckStrongGuideReShow(true);
    }

    void SetAlpha(float alpha) => canvasGroupBg.Alpha = canvasGroupBg2.Alpha = canvasGroupBg3.Alpha = rawImage.Alpha = alpha;
}
