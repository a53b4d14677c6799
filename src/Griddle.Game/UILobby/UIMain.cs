using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.UILevel;

namespace Griddle.Game.UILobby;

/// <summary>
/// The lobby's main menu between rounds, and the frame of the screen during one: then only its settings button, which
/// pauses the round, and the stage's top bar stay.
/// </summary>
public sealed partial class UIMain : UIBase
{
    public const int FormID = UIFormID.BackLayer | 21;

    /// <summary>The lobby window, whether it shows or not; null before it is made.</summary>
    public static UIMain? Current => UIManager.Instance.GetUIForm<UIMain>(UIFormID.UIMain);

    public required Button settingBtn { get; init; }
    public required Button startBtn { get; init; }
    public required Button menuStoreBtn { get; init; }

    /// <summary>The menu store's red dot.</summary>
    public required Image menuStoreImg { get; init; }

    public required Button kitwareStoreBtn { get; init; }

    /// <summary>The kitchenware store's red dot.</summary>
    public required Image kitImg { get; init; }

    public required Button nextDayLoginBtn { get; init; }
    public required Label nextDayLoginBtnText { get; init; }

    /// <summary>The casual-level button; a lobby may have none.</summary>
    public Button? testModeBtn { get; init; }

    /// <summary>Holds the start button; it is active in the lobby and not during a round.</summary>
    public required SceneObject startBtnParent { get; init; }

    /// <summary>The settings button's icons: 0 in the lobby, 2 during a round.</summary>
    public required Sprite[] settingSpritesArr { get; init; }

    /// <summary>The finger that points at the start button.</summary>
    public required SceneObject fingerTrs { get; init; }

    /// <summary>The countdown banner before a commercial, and its label.</summary>
    public required SceneObject ADGO { get; init; }
    public required Label ADGOTxt { get; init; }

    /// <summary>The stage's top bar, shown during a round; the goal intro and the order bubbles read it.</summary>
    public UINewTopBar? newTopBar { get; init; }

    /// <summary>The lobby's top bar, once the lobby has been made.</summary>
    public static UINewTopBar? TopBar => Current?.newTopBar;

    public required UIMain_OnlineRewardManager onlineRewardManager { get; init; }

    /// <summary>The lobby buttons' place on screen, which they slide in from below.</summary>
    public required UiRect showAnimation { get; init; }

    /// <summary>The see-through area that turns the view when dragged. It lies among the lobby's start buttons, so a round, which
    /// hides them, leaves the pointer to its own touch controls.</summary>
    public required MobileTouchHandler RotateBkg { get; init; }

    /// <summary>The round is paused by the pause window.</summary>
    public bool _settingStop { get; set; }

    Image _settingImage = null!;

    public required UIMain_LevelInfoPreview LevelInfoPreview { get; init; }

    public required Label textLevel { get; init; }

    /// <summary>The lock on the casual-level button.</summary>
    public SceneObject? CasualBtnLocker { get; init; }

    /// <summary>Shows or hides the online-reward entrance; a round hides it as it starts.</summary>
    public void SetUpOnlineRwdBtn(bool isOn, Vector2 pos) => onlineRewardManager.SetUpOnlineRwd(isOn, new Vector3(pos, 0));

    /// <summary>Offers the feedback window once, when the second stage has been passed.</summary>
    public void CheckIsOpenFeedback()
    {
        if (PlayerProp.Inst.PlayerStageLevelData.getLevelIndex() != FeedbackStageIndex || LocalUtil.GetInt(FeedbackAskedKey) != 0)
            return;
        LocalUtil.PutInt(FeedbackAskedKey, 1);
        UIManager.Instance.ShowForm(UIFormID.UIFeedback);
    }

    const int FeedbackStageIndex = 2;
    const string FeedbackAskedKey = "IsOpenFeedback";

    static int StageIndex => PlayerProp.Inst.PlayerStageLevelData.getLevelIndex();

    static IEnumerable<(EventType Type, Action<ParameterBase?> Handler)> ListenersOf(UIMain main) =>
    [
        (EventType.ShowMainUIAdIn, main.ShowADImage),
        (EventType.PauseMainUIAdinTime, main.PauseMainUIAdinTime),
        (EventType.ContinueMainUIAdinTime, main.ContinueMainUIAdinTime),
    ];

    protected override void Created()
    {
        newTopBar?.Owner.IsActive = false;
        _settingImage = settingBtn.Owner.Find("icon")?.Get<Image>() ?? settingBtn.Image;
        WireDragArea();
    }

    protected override void OnInit()
    {
        base.OnInit();
        onlineRewardManager.SetUpOnlineRwd(false, Vector3.Zero);
        ADGO.IsActive = false;
        startBtn.Clicked += Btn_endlessmin;
        menuStoreBtn.Clicked += GotoMenuStore;
        kitwareStoreBtn.Clicked += GotoKitchenwareStore;
        nextDayLoginBtn.Clicked += GotoNextDayLogin;
        testModeBtn?.Clicked += Btn_testMode;
        settingBtn.Clicked += Btn_setting;
        BindHowToAndChallenge();
        foreach (var (type, handler) in ListenersOf(this))
            EventMgr.Instance.RegisterEvent(type, handler);
        onlineRewardManager.StartOnlineTimeClockDown();
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        HideLockedButtons();
        settingBtn.Owner.IsActive = true;
        LevelInfoPreview.ShowMenu(false);
        CameraManager.Instance.centerCam?.Get<MobileCamRotater>()?.SetCamRotateLimt(true);
        textLevel.Text = $"{Translate("^uimenulevel_leveltitle")} {StageIndex + 1}";
        ShowMainUIBtns(true, true);
    }

    /// <summary>The banner's listeners go with the first hide and are not taken up again when the lobby shows once more.</summary>
    protected override void OnHide()
    {
        foreach (var (type, handler) in ListenersOf(this))
            EventMgr.Instance.UnRegisterEvent(type, handler);
    }

    protected override void Destroyed() => OnHide();

    void HideLockedButtons()
    {
        var player = PlayerProp.Inst;
        if (!player.GetMenuUIIsUnlock(MenuUILocker.FoodMenu))
            menuStoreBtn.Owner.IsActive = false;
        if (!player.GetMenuUIIsUnlock(MenuUILocker.UpgradeKitchenWareIngredient))
            kitwareStoreBtn.Owner.IsActive = false;
        if (!player.GetMenuUIIsUnlock(MenuUILocker.Day2Login))
            nextDayLoginBtn.Owner.IsActive = false;
    }
}
