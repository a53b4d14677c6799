using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;

namespace Griddle.Game.UILobby;

/// <summary>
/// The lobby's side entrances of the timed rewards: the online gifts with their clock, the saving can and the VIP's gold.
/// The VIP's state belongs to the game rather than to the window, so that the customer code and the loading window reach it
/// without the lobby.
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

    /// <summary>Each entrance's attention pulse: an animator with the pulse state, or else a bounce, and sparkles.</summary>
    public Animator? animSavingCanEnterence { get; init; }
    public ParticleEmitter? particleSavingCanEnterence { get; init; }
    public Animator? animOnlineRdEnterence { get; init; }
    public ParticleEmitter? particleOnlineRdEnterence { get; init; }
    public Animator? animVipEnterence { get; init; }
    public ParticleEmitter? particleVipEnterence { get; init; }

    Routine? timerRoutine;
    int AnimationPlayCountDown;

    /// <summary>A VIP customer has been rolled for the lobby.</summary>
    public static bool VIPOpen
    {
        get => State.VIPOpen;
        private set => State.VIPOpen = value;
    }

    /// <summary>The lobby VIP is in place and its entrance is up.</summary>
    public static bool isVIPGetPos
    {
        get => State.isVIPGetPos;
        private set => State.isVIPGetPos = value;
    }

    /// <summary>The kind of the VIP in the lobby; none while no VIP customer is here.</summary>
    public static CustomerType LobbyVIPType => AIManager.Instance.curVIP?.mCustomerType ?? CustomerType.Null;

    static UIMain_OnlineRewardManager? lobby
    {
        get => State.Lobby;
        set => State.Lobby = value;
    }

    static VipState State => World.Shared<VipState>();

    static PlayerProp Player => PlayerProp.Inst;

    /// <summary>The roll of each loading: one chance in about seven brings a VIP. It never takes one away.</summary>
    public static void ReRollVIP()
    {
        if (Rng.Range(0, VipDraws) > VipAbove)
            VIPOpen = true;
    }

    public static string GetTimeStr(int seconds) => RewardTimes.MinutesSeconds(seconds);

    /// <summary>The lobby VIP has sat down: its entrance pops up, and its head can be tapped.</summary>
    public static void OnVIPGetPos()
    {
        isVIPGetPos = true;
        if (lobby == null)
            return;

        var overHead = lobby.vipEnterenceBtnInvisibleBtn.Owner;
        overHead.IsActive = true;
        if (HeadOnScreen() is { } point)
            overHead.Position = point.WithZ(overHead.Position.Z);

        var entrance = lobby.vipEnterenceObj;
        entrance.IsActive = true;
        lobby.vipEnterenceBtn.IsEnabled = true;
        entrance.LocalScale = Vector3.Zero;
        entrance.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack);
        FadeVipButton(from: 0, to: 1);
    }

    /// <summary>Where the seated VIP's head shows, in pixels; none while no VIP is seated.</summary>
    static Vector2? HeadOnScreen() =>
        AIManager.Instance.curVIP?._HeadT is { } head && CameraManager.Instance.CenterEyeAnchor.Get<Camera>() is { } eye
            ? eye.WorldToScreen(head.Position).XY
            : null;

    static Tween FadeVipButton(float from, float to)
    {
        var image = lobby!.vipEnterenceBtn.Image;
        return Tween.To(from, to, EntranceSeconds, alpha => image.Color = Color.White.WithAlpha(alpha)).Eased(Ease.OutBack).For(lobby);
    }

    public static void OnClickVIPReward()
    {
        VIPOpen = isVIPGetPos = false;
        UIManager.Instance.ShowForm(UIFormID.UIVIPGoldClaim);
    }

    /// <summary>Sends the VIP away, with its big smile when it paid the most.</summary>
    public static void CloseVIPBtn(bool isBigSmile)
    {
        HideVipEntrance();
        AIManager.Instance.VIPCustomerLeaveWithAnim(isBigSmile);
    }

    /// <summary>Sends the VIP away without a reward.</summary>
    public static void CloseVIPBtnWithNoAd()
    {
        HideVipEntrance();
        AIManager.Instance.VIPCustomerLeaveWithNoAd();
    }

    public void SetShow(bool isShow)
    {
        body.IsActive = isShow;
        if (!isShow)
            return;

        if (VIPOpen && AIManager.Instance.curVIP == null)
            BringVip();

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

    /// <summary>The rolled VIP walks in; its entrance waits until it has sat down.</summary>
    void BringVip()
    {
        AIManager.Instance.CreateAIVIPCustomerForMainMenu();
        vipEnterenceBtnInvisibleBtn.Owner.IsActive = vipEnterenceObj.IsActive = false;
        isVIPGetPos = false;
    }

    static void HideVipEntrance()
    {
        VIPOpen = isVIPGetPos = false;
        if (lobby == null)
            return;

        lobby.vipEnterenceBtnInvisibleBtn.Owner.IsActive = false;
        lobby.vipEnterenceBtn.IsEnabled = false;
        var entrance = lobby.vipEnterenceObj;
        entrance.ScaleTo(0, EntranceSeconds).Eased(Ease.OutBack);
        FadeVipButton(from: 1, to: 0).Then(() => entrance.IsActive = false);
    }

    /// <summary>Each game's own lobby VIP.</summary>
    sealed class VipState
    {
        public bool VIPOpen, isVIPGetPos;
        public UIMain_OnlineRewardManager? Lobby;
    }
}
