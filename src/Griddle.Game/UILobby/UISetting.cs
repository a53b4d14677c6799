/*
 * The window binds its sliders, tabs and buttons once in OnInit, and changes go straight to the
 * user settings or the player's save. Deleting data takes two steps: the delete button only brings
 * up the question in place of the box, and its confirm button does the clearing, in the class's
 * other part. Picking a hand skin comes in from a skin row through RefreshHandSetting. The coin
 * counter is hidden while this window is open and shown again when it hides.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

/// <summary>The lobby's settings: volumes, the look of the hands, the terms, and deleting all data.</summary>
public sealed partial class UISetting : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 6;

    /// <summary>The developer panel: hidden when the window is made, and never shown again.</summary>
    public required SceneObject GM { get; init; }

    public required Label title { get; init; }
    public required Label volumeTitle { get; init; }
    public required Label musicTitle { get; init; }
    public required Label sfxTitle { get; init; }

    public required Slider volumeSlider { get; init; }
    public required Slider musicSlider { get; init; }
    public required Slider sfxSlider { get; init; }

    public required Button exitBtn { get; init; }

    /// <summary>The dimmed background, which closes the window too.</summary>
    public required Button mask { get; init; }

    public required Button deleteBtn { get; init; }
    public required Button cancelBtn { get; init; }
    public required Button comfirmBtn { get; init; }

    /// <summary>The question before all data is deleted.</summary>
    public required SceneObject reconfirmRoot { get; init; }

    public required SceneObject boxRoot { get; init; }

    public required Toggle handSkinTabBtn { get; init; }
    public required Toggle volTabBtn { get; init; }
    public required SceneObject handSkinTabObj { get; init; }
    public required SceneObject volTabObj { get; init; }

    public required Button termsBtn { get; init; }
    public required Button privacyBtn { get; init; }

    public required TextField inputField { get; init; }
    public required Button testBtn { get; init; }
    public required TextField inputField2 { get; init; }
    public required Button testBtn2 { get; init; }

    public required UISetting_SkinContainer[] skinContainers { get; init; }

    /// <summary>
    /// Looked up at each use, so the slider handlers write to the settings that are current at that
    /// moment.
    /// </summary>
    static UserSettingInfo Settings => UserInfoManager.Instance.UserSettingInfo;

    /// <summary>Wears a hand skin from now on.</summary>
    public void RefreshHandSetting(int handIndex)
    {
        // The index must be set before the rows refresh, as each row compares it with its own to
        // choose between the in-use mark and the use button. With no grabber in the scene the
        // choice is still saved.
        PlayerProp.Inst.mPlayerData.PlayerData_handindex = handIndex;
        PlayerProp.Inst.Save();
        HamburgGameManager.Instance.MouseGrabber?.SwitchHandModel();
        foreach (var row in skinContainers)
            row.Refresh();
    }

    /// <summary>
    /// Type 0 opens the terms and any other number the privacy note. The form has to be shown
    /// first, since ShowPage works on labels found when that form is made; if no form comes back,
    /// nothing is shown.
    /// </summary>
    public void ShowTerms(int type) => UIManager.Instance.ShowForm<UISettingTerms>(UIFormID.UISettingTerms)?.ShowPage(type);

    protected override void Created()
    {
        GM.IsActive = false;
        testBtn.Clicked += () => DeveloperAction(() => UIMain.Current?.testEnterLevel(inputField.Text));
        testBtn2.Clicked += () => DeveloperAction(() => PlayerProp.Inst.SaveLevelDataV1(inputField2.Text));
        ShowTab(volumes: true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        boxRoot.IsActive = true;
        reconfirmRoot.IsActive = false;
        // The saved volumes are put into the sliders before the handlers are attached, so filling
        // them in does not call the setters.
        volumeSlider.Value = Settings.globalVolume;
        musicSlider.Value = Settings.musicVolume;
        sfxSlider.Value = Settings.soundVolume;
        volumeSlider.Changed += value => Settings.SetGlobalVolume(value);
        musicSlider.Changed += value => Settings.SetMusicVolume(value);
        sfxSlider.Changed += value => Settings.SetSoundVolume(value);
        exitBtn.Clicked += Close;
        mask.Clicked += Close;
        // Each toggle sets both tabs from its own state. Going to the hands, the hands toggle
        // turning on and the volume toggle turning off both ask for volumes to be false, so the
        // result is the same whichever event comes first.
        handSkinTabBtn.Changed += isOn => ShowTab(volumes: !isOn);
        volTabBtn.Changed += isOn => ShowTab(volumes: isOn);
        termsBtn.Clicked += () => ShowTerms(0);
        privacyBtn.Clicked += () => ShowTerms(1);
        cancelBtn.Clicked += CancelDelete;
        comfirmBtn.Clicked += Btn_DeleteData;
        deleteBtn.Owner.IsActive = true;
        // This only asks the question; the data is untouched until the confirm button is pressed.
        deleteBtn.Clicked += AskDelete;
        // The labels translate their keys as they are made, which is after this, and again at each change of language.
        title.Text = "^uinewsetting_title";
        volumeTitle.Text = "^uinewsetting_volume";
        musicTitle.Text = "^uinewsetting_music";
        sfxTitle.Text = "^uinewsetting_sfx";
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
    }

    /// <summary>
    /// Pairs with the hide in OnShow: without it the lobby would be left with no coin counter after
    /// the settings close.
    /// </summary>
    protected override void OnHide() => UIManager.Instance.ShowForm(UIFormID.UIShowCoin);

    void Close() => UIManager.Instance.HideForm(this);

    void ShowTab(bool volumes)
    {
        volTabObj.IsActive = volumes;
        handSkinTabObj.IsActive = !volumes;
    }

    /// <summary>The developer panel's buttons leave the window, where every other button only hides it.</summary>
    void DeveloperAction(Action action)
    {
        // The window is left before the action runs, so a test level does not start with the
        // settings still over it.
        Exit();
        action();
    }
}
