/*
 * Opens the lobby and brings up one of its windows for each cell. Windows pairs a label with an
 * action, and LanguageCells.Of spreads these over languages and screen shapes. Each action goes
 * through InLobby, which starts the game, waits for the lobby, puts the lesson aside, runs the
 * given step and waits again before the picture is taken.
 */
using Griddle.Content;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The lobby's windows, wide and square, in English, French and Japanese, to catch text that is clipped or overlaps.</summary>
sealed class LobbySheet : Sheet
{
    const float SecondsToLobby = 6;

    public override (int Width, int Height) CellSize => (640, 360);

    /// <summary>
    /// The seconds given to InLobby choose the moment that is seen. The loading and store covers
    /// are caught after .15 s, while other windows get .5 s or more to settle.
    /// </summary>
    static IEnumerable<(string Label, Action Stage)> Windows =>
    [
        ("lobby", () => InLobby()),
        ("lobby later", () => InLobby(lobby =>
        {
            // Saves the stages 10011, 10021 and so on up to 10091 as passed. The lobby is already
            // open by then, so it is reset afterwards to take up the new progress.
            for (int stage = 1; stage <= 9; stage++)
                PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
            lobby.ResetInitState();
        }, seconds: 1.5f)),
        ("preview", () => InLobby(lobby => lobby.Btn_endlessmin())),
        ("casual preview", () => InLobby(_ =>
        {
            for (int stage = 1; stage <= 9; stage++)
                PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
            UIMain.Current!.Btn_testMode();
        })),
        ("hint", () => InLobby(lobby =>
        {
            lobby.Btn_endlessmin();
            // The preview opened above gets a moment to come up before its button is clicked.
            Studio.Wait(.3f);
            lobby.LevelInfoPreview.Condition_CustomerNumBtn.PointerClicked(default);
        })),
        ("loading", () => InLobby(_ => UIManager.Instance.ShowForm(UIFormID.UILevelLoading), seconds: .15f)),
        ("store cover", () => InLobby(_ => UIMain.Current!.GotoMenuStore(), seconds: .15f)),
        ("settings", () => InLobby(lobby => lobby.Btn_setting())),
        ("saving can", () => InLobby(_ => UIManager.Instance.ShowForm(UIFormID.UISavingCan))),
        ("hands", () => InLobby(lobby =>
        {
            lobby.Btn_setting();
            // The form is fetched straight after Btn_setting, with no wait, so this relies on the
            // settings form being registered by the time that call returns.
            UIManager.Instance.GetUIForm<UISetting>(UIFormID.UISetting)!.handSkinTabBtn.IsOn = true;
        })),
        ("delete", () => InLobby(lobby =>
        {
            lobby.Btn_setting();
            UIManager.Instance.GetUIForm<UISetting>(UIFormID.UISetting)!.deleteBtn.PointerClicked(default);
        })),
        ("terms", () => InLobby(_ => UIManager.Instance.ShowForm<UISettingTerms>(UIFormID.UISettingTerms)!.ShowPage(1))),
        ("feedback", () => InLobby(_ => UIManager.Instance.ShowForm(UIFormID.UIFeedback))),
        ("feedback note", () => InLobby(_ =>
            UIManager.Instance.ShowForm<UIFeedback>(UIFormID.UIFeedback)!.badBtn.PointerClicked(default))),
        ("coin flight", () => InLobby(_ =>
        {
            // The old total must be read before the coins are added, as the flight starts from it.
            // With 500 coins, StartValue is 500 and the total becomes 620.
            var flight = new TopBarValueParameter { StartValue = PlayerProp.Inst.mPlayerData.PlayerData_totalMoney };
            PlayerProp.Inst.mPlayerData.PlayerData_totalMoney += 120;
            EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimationInstant, flight);
        }, seconds: .5f)),
    ];

    public override IEnumerable<Cell> Cells() => LanguageCells.Of(Windows, LanguageCells.Three, LanguageCells.SmallScreens);

    static void InLobby(Action<UIMain>? then = null, float seconds = .5f)
    {
        GameContent.Start();
        Studio.Wait(SecondsToLobby);
        Studio.PutLessonAside();
        then?.Invoke(UIMain.Current!);
        Studio.Wait(seconds);
    }
}
