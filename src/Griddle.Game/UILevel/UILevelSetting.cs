using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>The pause window of a round: go on, leave the stage, and the music, sound and vibration switches.</summary>
public sealed class UILevelSetting : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 9;

    /// <summary>The title of a stage, as it is written in every language.</summary>
    const string LevelTitle = "Level {0}";

    public required Button continueBtn { get; init; }
    public required Button exitBtn { get; init; }
    public required Button soundBtn { get; init; }
    public required Button musicBtn { get; init; }
    public required Button shakeBtn { get; init; }
    public required Label titleText { get; init; }

    /// <summary>Each is [off, on].</summary>
    public required Sprite[] soundBtnSprites { get; init; }
    public required Sprite[] musicBtnSprites { get; init; }
    public required Sprite[] shakeBtnSprites { get; init; }

    static UserSettingInfo Settings => UserInfoManager.Instance.UserSettingInfo;

    static UIMain? Lobby => UIMain.Current;

    protected override void OnInit()
    {
        base.OnInit();
        continueBtn.Clicked += Continue;
        exitBtn.Clicked += LeaveStage;
        soundBtn.Clicked += () => Flip(soundBtn, soundBtnSprites, () => Settings.soundVolume, Settings.SetSoundVolume);
        musicBtn.Clicked += () => Flip(musicBtn, musicBtnSprites, () => Settings.musicVolume, Settings.SetMusicVolume);
        shakeBtn.Clicked += () => Flip(shakeBtn, shakeBtnSprites, () => Settings.shakeVolume, Settings.SetShakeVolume);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        ShowSwitch(soundBtn, soundBtnSprites, Settings.soundVolume);
        ShowSwitch(musicBtn, musicBtnSprites, Settings.musicVolume);
        ShowSwitch(shakeBtn, shakeBtnSprites, Settings.shakeVolume);
        var round = HamburgGameManager.Instance;
        // The challenge is laid with the casual level's row, whose id holds no stage number: it would read "Level 0", or
        // "Casual" after a casual round, whose flag it keeps.
        if (round.mGameMode == GameMode.fivelimitmode)
            titleText.Text = Translate("^uichallengeunlock_uptitle");
        else if (round.isCasualMode)
            titleText.Text = Translate("^casualmode_levelname");
        else
            titleText.Text = string.Format(LevelTitle, StageNumber.OfRound());
    }

    // Only once it stands open: a window closed while it was still opening has paused nothing.
    protected override void ShowTweenAnimCallback()
    {
        if (!IsVisible || Lobby is not { } lobby)
            return;

        Clock.Scale = 0;
        lobby._settingStop = true;
    }

    void Continue()
    {
        Lobby?.ResetTimeScale();
        Exit();
    }

    void LeaveStage()
    {
        Lobby?.ExitGameClick();
        Exit();
    }

    static void Flip(Button button, Sprite[] sprites, Func<float> volume, Action<float> setVolume)
    {
        setVolume(volume() > 0 ? 0 : 1);
        ShowSwitch(button, sprites, volume());
    }

    // A switch shows its state by its icon, or by its own face when it has none.
    static void ShowSwitch(Button button, Sprite[] sprites, float volume) =>
        (button.Owner.Find("icon")?.Get<Image>() ?? button.Image).Sprite = sprites[volume > 0 ? 1 : 0];
}
