namespace Griddle.Game.UILobby;

/// <summary>
/// The lobby's side entrances of the timed rewards: the online gifts with their clock, the saving can and the VIP's gold.
/// The VIP's state is static, so that the customer code and the loading window reach it without the lobby.
/// </summary>
public sealed partial class UIMain_OnlineRewardManager : Component
{
    const int VipDraws = 10_000, VipAbove = 8500;
    const int AnimationPlayCountDownMax = 5;
    const string PulseState = "SavingCanObj";
    const float PulseScale = 1.15f, PulseSeconds = .2f, EntranceSeconds = .5f;

    public required SceneObject onlineRdEnterenceObj { get; init; }
    public required SceneObject onlineRdEnterenceObjRedDot { get; init; }
    public required SceneObject savingCanEnterenceObj { get; init; }
    public required Button savingCanEnterenceBtn { get; init; }
    public required SceneObject vipEnterenceObj { get; init; }
    public required Button vipEnterenceBtn { get; init; }
    public required Button vipEnterenceBtnInvisibleBtn { get; init; }
    public required Label cdText { get; init; }
    public required Button onlineRdEnterenceBtnOn { get; init; }
    public required SceneObject body { get; init; }

    Routine? timerRoutine;
    int AnimationPlayCountDown;

    /// <summary>A VIP customer has been rolled for the lobby.</summary>
    public static bool VIPOpen { get; private set; }

    /// <summary>The lobby VIP is in place and its entrance is up.</summary>
    public static bool isVIPGetPos { get; private set; }

    /// <summary>The kind of the VIP in the lobby; none while no VIP customer walks in.</summary>
    public static CustomerType LobbyVIPType { get; set; }

    static UIMain_OnlineRewardManager? lobby;

    static PlayerProp Player => PlayerProp.Inst;

    /// <summary>The roll of each loading: one chance in about seven brings a VIP. It never takes one away.</summary>
    public static void ReRollVIP()
    {
        if (Rng.Range(0, VipDraws) > VipAbove)
            VIPOpen = true;
    }

    public static string GetTimeStr(int seconds) => RewardTimes.MinutesSeconds(seconds);

    /// <summary>The lobby VIP has sat down: its entrance pops up.</summary>
    public static void OnVIPGetPos()
    {
        isVIPGetPos = true;
        if (lobby == null)
            return;

        lobby.vipEnterenceBtnInvisibleBtn.Owner.IsActive = true;
        var entrance = lobby.vipEnterenceObj;
        entrance.IsActive = true;
        entrance.LocalScale = Vector3.Zero;
        entrance.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack);
    }

    public static void OnClickVIPReward()
    {
        VIPOpen = isVIPGetPos = false;
        UIManager.Instance.ShowForm(UIFormID.UIVIPGoldClaim);
    }

    /// <summary>Sends the VIP away, with its big smile when it paid the most.</summary>
    public static void CloseVIPBtn(bool isBigSmile) => HideVipEntrance();

    /// <summary>Sends the VIP away without a reward.</summary>
    public static void CloseVIPBtnWithNoAd() => HideVipEntrance();

    public void SetShow(bool isShow)
    {
        body.IsActive = isShow;
        if (!isShow)
            return;

        savingCanEnterenceObj.IsActive = Player.GetMenuUIIsUnlock(MenuUILocker.SavingCan);
        bool vipShown = Player.GetMenuUIIsUnlock(MenuUILocker.VIPCustomer) && isVIPGetPos;
        vipEnterenceObj.IsActive = vipEnterenceBtnInvisibleBtn.Owner.IsActive = vipShown;
    }

    public void SetUpOnlineRwd(bool isOn, Vector3 screenPos)
    {
        if (!isOn)
        {
            onlineRdEnterenceObj.IsActive = false;
            return;
        }

        if (!Player.GetMenuUIIsUnlock(MenuUILocker.OnlineReward))
            return;

        onlineRdEnterenceObj.IsActive = !Player.AllOnlineRewardIsGet();
        if (onlineRdEnterenceObj.IsActive)
            ShowOnlineCountdown();
    }

    public void StartOnlineTimeClockDown()
    {
        timerRoutine?.Stop();
        if (!Player.AllOnlineRewardIsGet())
            timerRoutine = UtilRunner.Instance.DoStartRoutine(StartClockDown());
    }

    protected override void Created()
    {
        lobby = this;
        onlineRdEnterenceObj.IsActive = vipEnterenceObj.IsActive = vipEnterenceBtnInvisibleBtn.Owner.IsActive = false;
        onlineRdEnterenceBtnOn.Clicked += () => UIManager.Instance.ShowForm(UIFormID.UIOnlineReward);
        vipEnterenceBtn.Clicked += OnClickVIPReward;
        vipEnterenceBtnInvisibleBtn.Clicked += OnClickVIPReward;
        savingCanEnterenceBtn.Clicked += () => UIManager.Instance.ShowForm(UIFormID.UISavingCanV2);
    }

    protected override void Destroyed()
    {
        timerRoutine?.Stop();
        if (lobby == this)
            lobby = null;
    }

    static void HideVipEntrance()
    {
        VIPOpen = isVIPGetPos = false;
        if (lobby == null)
            return;

        lobby.vipEnterenceBtnInvisibleBtn.Owner.IsActive = false;
        lobby.vipEnterenceObj.ScaleTo(0, EntranceSeconds).Eased(Ease.OutBack).Then(() => lobby.vipEnterenceObj.IsActive = false);
    }
}
