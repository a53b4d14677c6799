using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.UILobby;

// Leaving a round for the lobby, and the lobby's first-stage tutorial and finger hint.
public sealed partial class UIMain
{
    const string FirstStage = "10011";
    const int FirstStageGuide = 20101, FingerStagesMax = 10;
    const float FingerWaitSeconds = 5;
    const string AfterRoundTitle = "Level ";

    Routine? _fingerShowRoutine;

    /// <summary>Leaves the mode that is playing without a result window.</summary>
    public void ExitGameClick()
    {
        var round = HamburgGameManager.Instance;
        if (round.mGameMode is GameMode.endlessmode or GameMode.fivelimitmode or GameMode.guidemode)
            round.ExitGameMode(false);
        Clock.Scale = 1;
        _settingStop = false;
        _settingImage.Sprite = settingSpritesArr[LobbySprite];
        SlideSetting(SettingInRoundX);
        ShowMainUIBtns(true, true);
        newTopBar?.Owner.IsActive = false;
        round.ResetAll();
        Current?.ResetInitState();
        UILevelLoading.Then(() => { });
    }

    /// <summary>The in-world exit's way out; the same as <see cref="ExitGameClick"/>.</summary>
    public void ExitGameClickByWall() => ExitGameClick();

    /// <summary>The lobby's look after a round. Its stage label is plain "Level" until the lobby is shown anew.</summary>
    public void ResetInitState()
    {
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.游戏大厅);
        textLevel.Text = $"{AfterRoundTitle}{StageIndex + 1}";
        CameraManager.Instance.centerCam?.Get<MobileCamRotater>()?.SetCamRotateLimt(true);
        ShowMainUIBtns(true, true);
        newTopBar?.Owner.IsActive = false;
        _settingImage.Sprite = settingSpritesArr[LobbySprite];
    }

    public void CheckStrongGuide()
    {
        if (IsFirstStageLessonDue())
            UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, FirstStageGuide);
    }

    /// <summary>
    /// The first stage's lesson waits behind the title with its hole closed; once the title has faded, true lets the hole open
    /// and the finger and the words come back.
    /// </summary>
    public void CheckStrongGuideReShow(bool state)
    {
        if (IsFirstStageLessonDue())
            StrongGuideManager.Instance.ReshowTween(state);
    }

    public void CheckShowFinger()
    {
        if (StageIndex + 1 > FingerStagesMax || HamburgGameManager.Instance.isNewGuideMode || !Owner.IsActiveInScene)
            return;
        _fingerShowRoutine?.Stop();
        _fingerShowRoutine = After(Wait.Seconds(FingerWaitSeconds), () =>
        {
            if (!HamburgGameManager.Instance.isNewGuideMode)
                fingerTrs.IsActive = true;
        });
    }

    public void StopFingerShowRoutine() => _fingerShowRoutine?.Stop();

    static bool IsFirstStageLessonDue() =>
        PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID() == FirstStage
        && !PlayerProp.Inst.CheckCompletedStrongGuide(FirstStageGuide);

    void HideFinger()
    {
        StopFingerShowRoutine();
        fingerTrs.IsActive = false;
    }
}
