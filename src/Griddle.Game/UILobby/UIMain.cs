namespace Griddle.Game.UILobby;

/// <summary>
/// The lobby's main menu between rounds, and the frame of the screen during one: then only its settings button, which
/// pauses the round, and the stage's top bar stay.
/// </summary>
public sealed partial class UIMain : UIBase
{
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

    public required UIMain_OnlineRewardManager onlineRewardManager { get; init; }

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
}
