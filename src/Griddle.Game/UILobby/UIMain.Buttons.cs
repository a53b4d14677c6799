/*
 * Handles the lobby's buttons and the switch between lobby, stage preview and round.
 * ShowMainUIBtns is the hub: it shows or hides the lobby's buttons, and the state it leaves on
 * startBtnParent is what Btn_setting later reads to tell the lobby from a round. The stores open
 * behind the loading cover, and the stage buttons hide the lobby before showing LevelInfoPreview.
 * Pausing rests on Clock.Scale and _settingStop, which StopTimeScale and ResetTimeScale change
 * together.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

// The lobby's buttons, and going between the lobby and a round.
public sealed partial class UIMain
{
    /// <summary>
    /// Indexes into settingSpritesArr.
    /// </summary>
    const int LobbySprite = 0, PauseSprite = 2;
    const float SettingSlideSeconds = .3f, SettingInRoundX = -200, SettingPausedX = 200;
    const float SlideInSeconds = .35f, SlideDepth = 320;
    /// <summary>
    /// Counted from 0: index 8 is still locked and 9 is open, and the hint adds 1 to name stage 10.
    /// </summary>
    const int CasualStageIndex = 9;
    const float CasualToastSeconds = 1.5f;

    /// <summary>
    /// With isShow true, isNoPlay has no effect. With isShow false it decides whether the buttons
    /// slide away; if both are false, they are hidden without a slide.
    /// </summary>
    public void ShowMainUIBtns(bool isShow, bool isNoPlay)
    {
        startBtnParent.IsActive = isShow;
        testModeBtn?.Owner.Parent?.IsActive = isShow;
        menuStoreBtn.Owner.IsActive = kitwareStoreBtn.Owner.IsActive = nextDayLoginBtn.Owner.IsActive = isShow;
        onlineRewardManager.SetShow(isShow);
        CasualBtnLocker?.IsActive = StageIndex < CasualStageIndex;

        var player = PlayerProp.Inst;
        // Either reason lights the mark: something to unlock or something to upgrade.
        menuStoreImg.Owner.IsActive = player.CheckMenuIsUnlock() || player.CheckMenuIsUpLevel();
        kitImg.Owner.IsActive = player.CheckKitchenwareIsUpLevel() || player.CheckFoodIsUpLevel();
        HideLockedButtons();

        if (isShow)
        {
            if (player.GetMenuUIIsUnlock(MenuUILocker.OnlineReward) && !player.AllOnlineRewardIsGet())
                onlineRewardManager.SetUpOnlineRwd(true, Vector3.Zero);
            UIManager.Instance.ShowForm(UIFormID.UIShowCoin);
            CheckStrongGuide();
            CheckShowFinger();
            settingBtn.Owner.IsActive = true;
            // The preview may still be open on the way back to the lobby, so it is closed before
            // the buttons slide in.
            if (LevelInfoPreview.Owner.IsActive)
                LevelInfoPreview.ShowMenu(false);
            SlideButtons(from: -SlideDepth, to: 0);
        }
        else if (isNoPlay)
        {
            SlideButtons(from: 0, to: -SlideDepth);
        }
    }

    /// <summary>
    /// Opens the preview of the player's next stage; the round does not start here.
    /// </summary>
    public void Btn_endlessmin()
    {
        ShowMainUIBtns(false, true);
        testModeBtn?.Owner.Parent?.IsActive = false;
        LevelInfoPreview.InitLevelInfoByStageData(PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID());
        LevelInfoPreview.ShowMenu(true);
        HideFinger();
    }

    public void Btn_testMode()
    {
        if (StageIndex < CasualStageIndex)
        {
            UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)?
                .InitTxt(Translate("^casualmode_unlockhint", CasualStageIndex + 1), CasualToastSeconds);
            return;
        }

        ShowMainUIBtns(false, true);
        HideFinger();
        testModeBtn?.Owner.Parent?.IsActive = false;
        LevelInfoPreview.InitTestStageData();
        LevelInfoPreview.ShowMenu(true);
    }

    /// <summary>
    /// The store opens from the cover's callback, once its bar has filled, not at the click.
    /// </summary>
    public void GotoMenuStore() =>
        UILevelLoading.Then(() => UIManager.Instance.ShowForm(UIFormID.UIMenuLevel), ILoadingWindow.OpeningStoreKey);

    public void GotoKitchenwareStore() =>
        UILevelLoading.Then(() => UIManager.Instance.ShowForm(UIFormID.UIKitchenwareFoodLevel), ILoadingWindow.OpeningStoreKey);

    public void GotoNextDayLogin() => UIManager.Instance.ShowForm(UIFormID.UINextDayLogin);

    /// <summary>Settings in the lobby; during a round, the pause window, unless the round cannot be paused now.</summary>
    public void Btn_setting()
    {
        // ShowMainUIBtns keeps this object active only in the lobby, so it serves as the lobby
        // test.
        if (startBtnParent.IsActive)
        {
            UIManager.Instance.ShowForm(UIFormID.UISetting);
            return;
        }

        // A locked round, a stopped clock or a pause already under way each refuse the click, so a
        // second pause window is not opened on top.
        if (HamburgGameManager.Instance.isOperateLock || Clock.Scale <= 0 || _settingStop)
            return;
        UIManager.Instance.ShowForm(UIFormID.UILevelSetting);
        SlideSetting(SettingPausedX);
    }

    /// <summary>
    /// Undoes StopTimeScale and brings the settings button back from X 200 to -200. Both the scale
    /// and the flag must be restored, since Btn_setting refuses while either still says paused.
    /// </summary>
    public void ResetTimeScale()
    {
        Clock.Scale = 1;
        _settingStop = false;
        _settingImage.Sprite = settingSpritesArr[PauseSprite];
        SlideSetting(SettingInRoundX);
    }

    /// <summary>Pauses the round as the pause window does.</summary>
    public void StopTimeScale()
    {
        Clock.Scale = 0;
        _settingStop = true;
    }

    public void ShowTopBar() => newTopBar?.Owner.IsActive = true;

    public void ShowPauseImage() => _settingImage.Sprite = settingSpritesArr[PauseSprite];

    /// <summary>
    /// The sprite is set here because ShowMainUIBtns does not touch the settings button's picture.
    /// </summary>
    public void OnBackFromLevelInfoPreview()
    {
        ShowMainUIBtns(true, true);
        _settingImage.Sprite = settingSpritesArr[LobbySprite];
    }

    public void ShowGameSettingBtnByGuideMode() => settingBtn.Owner.IsActive = true;

    public void CloseGameSettingBtnByGuideMode() => settingBtn.Owner.IsActive = false;

    /// <summary>A developer's start of any stage by its id.</summary>
    public void testEnterLevel(string id)
    {
        ShowMainUIBtns(false, true);
        ShowPauseImage();
        ShowTopBar();
        HamburgGameManager.Instance.TryStartGame(id);
    }

    void SlideSetting(float x)
    {
        // Drops a slide still running, so that two tweens do not pull the button to different
        // places.
        Tween.KillAllOf(settingBtn.Owner.Rect);
        // Runs in real time because the round's clock may stand at 0 while the button moves; only
        // X changes, and Y is kept.
        settingBtn.Owner.Rect.SlideTo(settingBtn.Owner.Rect.AnchoredPosition with { X = x }, SettingSlideSeconds).InRealTime();
    }

    void SlideButtons(float from, float to)
    {
        Tween.KillAllOf(showAnimation);
        // Set outright, so the slide covers the full distance wherever a dropped one had stopped:
        // showing runs from -320 to 0, hiding from 0 to -320.
        showAnimation.AnchoredPosition = new Vector2(0, from);
        showAnimation.SlideTo(new Vector2(0, to), SlideInSeconds).Eased(Ease.OutBack);
    }
}
