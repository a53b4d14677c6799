/*
 * The window reads the can's coins, time and level from the player's save, once on showing and
 * then every second until it hides. The get and claim buttons share one handler, which pays the
 * coins into the player's total and sends them flying to the counter. Only one of the two is up:
 * get after each show, claim once a rewarded video for the can has reported its reward. The
 * upgrade button swaps the main page for the timer page, which hands control back through
 * BackFromTimerUpgrade.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>The saving can: the coins and the time gathered while the player was away, and a button that takes them.</summary>
public sealed class UISavingCanV2 : UIBase
{
    public const int FormID = UIFormID.BackLayer | 31;

    const float OpenAlpha = .96f;
    const int CapacityLevelToHours = 3;
    static readonly Vector3 ButtonPlace = new(8, -352, 0);

    public required SceneObject MainBKG { get; init; }
    public required SceneObject TimerUpgradeBKG { get; init; }

    /// <summary>A video hint, hidden on every show: the can pays without one.</summary>
    public required SceneObject AdsHintObj { get; init; }

    public required UISavingCanV2_TimerUpgrade uISavingCanV2_TimerUpgrade { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button GetBtn { get; init; }
    public required Button ClaimBtn { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Label coinNumTxt { get; init; }
    public required SceneObject FullHintImg { get; init; }
    public required Label leftTimeTxt { get; init; }
    public required Label rightTimeTxt { get; init; }

    SceneObject GetBtnObj = null!, ClaimBtnObj = null!;
    Routine? MoneyRoutine;
    Tween? lastTween;

    /// <summary>The coins of the last claim.</summary>
    public int receiveCoin { get; private set; }

    /// <summary>
    /// Capacity is the level plus three hours, so level 1 gives 4 hours and the timer page offers 5
    /// as the next step.
    /// </summary>
    public static string CapacityText(int level) => RewardTimes.WholeHours(level + CapacityLevelToHours);

    public void RefreshUIState()
    {
        var player = PlayerProp.Inst;
        FullHintImg.IsActive = player.IsSavingCanFull();
        bool atTop = player.IsSavingCanMaxLevel();
        UpgradeBtn.Owner.IsActive = !atTop;
        // At the top level the upgrade button is gone, so both payout buttons take the same fixed
        // place; only one of them is active at a time.
        if (atTop)
            GetBtnObj.LocalPosition = ClaimBtnObj.LocalPosition = ButtonPlace;
        uISavingCanV2_TimerUpgrade.RefreshTexts();
        coinNumTxt.Text = player.GetSavingCanMoney().ToString(System.Globalization.CultureInfo.InvariantCulture);
        leftTimeTxt.Text = RewardTimes.HoursMinutesSeconds(player.GetSavingCanSeconds());
        rightTimeTxt.Text = CapacityText(player.GetSavingCanLevel());
    }

    public void OnClaimBtnClick()
    {
        ClaimCoins();
        Hide();
    }

    public void BackFromTimerUpgrade()
    {
        Log.Error("BackFromTimerUpgrade ShowTween");
        ShowTween();
        RefreshUIState();
        (MainBKG.IsActive, TimerUpgradeBKG.IsActive) = (true, false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        (GetBtnObj, ClaimBtnObj) = (GetBtn.Owner, ClaimBtn.Owner);
        CloseBtn.Clicked += Close;
        GetBtn.Clicked += OnClaimBtnClick;
        ClaimBtn.Clicked += OnClaimBtnClick;
        UpgradeBtn.Clicked += Upgrade;
        FullHintImg.IsActive = false;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        AdsHintObj.IsActive = false;
        (MainBKG.IsActive, TimerUpgradeBKG.IsActive) = (true, false);
        (GetBtnObj.IsActive, ClaimBtnObj.IsActive) = (true, false);
        RefreshUIState();
        // The routine and the reward handler both start here and end in OnHide. The two must stay
        // paired, or each further show would add another refresh loop and another handler.
        MoneyRoutine = StartRoutine(RefreshEverySecond());
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
    }

    protected override void OnHide()
    {
        base.OnHide();
        MoneyRoutine?.Stop();
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;
    }

    /// <summary>Pops open to full size in game time, and never runs two opening tweens at once.</summary>
    protected override void ShowTween()
    {
        // Without the animation switched on, its two targets or a positive duration, the window is
        // left at its present scale and no callback is run from here.
        if (!showTweenAnim || content == null || tweenImageBg == null || tweenAnimTime <= 0)
            return;

        lastTween?.Kill();
        content.Owner.LocalScale = Vector3.Zero;
        tweenImageBg.Alpha = 0;
        lastTween = content.Owner.ScaleTo(1, tweenAnimTime).Eased(Ease.OutBack).Then(ShowTweenAnimCallback);
        tweenImageBg.FadeTo(OpenAlpha, tweenAnimTime);
    }

    void ClaimCoins()
    {
        var player = PlayerProp.Inst;
        // The can's amount and the player's total are both read before the claim changes them.
        // With 200 in the total and 50 in the can, the flight starts at 200 and carries 50.
        receiveCoin = player.GetSavingCanMoney();
        int before = player.mPlayerData.PlayerData_totalMoney;
        player.ClaimSavingCanReward();
        RewardTimes.FlyCoins(before, receiveCoin, Vector3.Zero);
    }

    /// <summary>Closing with the claim button up still pays: the video for it has been watched.</summary>
    void Close()
    {
        // The button's state is taken before hiding, and the claim follows the hide, so the coins
        // fly once the window has been told to close. With only the get button up, closing leaves
        // the coins in the can.
        bool owed = ClaimBtnObj.IsActive;
        Hide();
        if (owed)
            ClaimCoins();
    }

    void Upgrade()
    {
        if (PlayerProp.Inst.IsSavingCanMaxLevel())
        {
            UpgradeBtn.Owner.IsActive = false;
            return;
        }

        ShowTween();
        (MainBKG.IsActive, TimerUpgradeBKG.IsActive) = (false, true);
    }

    void OnReward(AdPosition position)
    {
        // The event reports rewards for other ad positions too, and those must not bring up the
        // claim button. Nothing is paid here: the coins wait for a press on claim or close.
        if (position != AdPosition.Rewarded_SavingCan)
            return;

        (GetBtnObj.IsActive, ClaimBtnObj.IsActive) = (false, true);
        RefreshUIState();
    }

    IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            // The wait comes first because OnShow has just refreshed. The loop has no end of its
            // own and runs until OnHide stops it; it counts real seconds rather than game time.
            yield return Wait.RealSeconds(1);
            RefreshUIState();
        }
    }
}
