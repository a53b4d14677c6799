/*
 * Offers the can's coins for a rewarded video while the round stands still. OnInit wires the
 * buttons and texts; each OnShow then subscribes to the reward, resets the buttons and pauses the
 * game, and OnHide undoes the pause and the subscription. The take button only asks for the video:
 * the payment happens in OnReceiveReward, which starts the coin flight, moves the money and leaves
 * the confirm button to close the window.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>The saving can's window in the restaurant: a video pays the can's coins into the player's purse.</summary>
public sealed class UISavingCan : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 5;

    const float CoinCountSeconds = 1;

    /// <summary>The player's coins, which count up as the can's coins fly in.</summary>
    public required CoinAnimatedTopBar animatedTopBar { get; init; }

    public required Button CloseBtn { get; init; }
    public required Button GetBtn { get; init; }
    public required Button ConfirmBtn { get; init; }
    public required SceneObject GetBtnObj { get; init; }
    public required SceneObject ConfirmBtnObj { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public required SceneObject CoinStartT { get; init; }

    /// <summary>
    /// Empty until OnInit looks them up by path under the window, so renaming those children in the
    /// template breaks the lookup.
    /// </summary>
    Label titleTxt = null!, takeTxt = null!, confirmTxt = null!, fullTxt = null!;
    SceneObject FullHintImg = null!;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    static PlayerData Player => PlayerProp.Inst.mPlayerData;

    protected override void OnInit()
    {
        base.OnInit();
        animatedTopBar.Init();
        CloseBtn.Clicked += Hide;
        ConfirmBtn.Clicked += Hide;
        // Nothing is paid on the click; the coins wait for the reward event.
        GetBtn.Clicked += () => AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_SavingCan);
        (titleTxt = LabelAt("BKG/TitleTxt")).Text = Translate("^uisavingcan_uptitle");
        (takeTxt = LabelAt("BKG/GetBtn/TakeTxt")).Text = Translate("^uisavingcan_button_take");
        (confirmTxt = LabelAt("BKG/ConfirmBtn/ConfirmTxt")).Text = Translate("^uisavingcan_button_confirm");
        // Gets no translation, because ShowCoinsInCan writes the can's amount into it.
        fullTxt = LabelAt("BKG/FullHintImg/FullTxt");
        FullHintImg = Owner.Child("BKG/FullHintImg");
        FullHintImg.IsActive = false;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        // Added at each showing and removed at each hiding, so that one handler listens at a time;
        // a second would run the payment twice for one video.
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReceiveReward;
        animatedTopBar.Init();
        // The last showing may have ended on the confirm button, so the pair is set back to the
        // offer.
        GetBtnObj.IsActive = true;
        ConfirmBtnObj.IsActive = false;
        // The round's own flag and the clock's scale are both stopped, and OnHide has to release
        // both.
        Round.Pause = true;
        Clock.Scale = 0;
        // The round may have no can at this moment; the window then opens without touching an
        // outline.
        Round.aiSavingCan?.OpenOutLine(false);
        FullHintImg.IsActive = true;
        ShowCoinsInCan();
        EventMgr.Instance.ResponseEvent(EventType.PauseMainUIAdinTime);
    }

    protected override void OnHide()
    {
        Round.Pause = false;
        // Sets normal speed outright, whatever the scale was before the window opened.
        Clock.Scale = 1;
        Round.aiSavingCan?.OpenOutLine(true);
        EventMgr.Instance.ResponseEvent(EventType.ContinueMainUIAdinTime);
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReceiveReward;
    }

    /// <summary>
    /// Covers a window destroyed without being hidden first; removing a handler that is already
    /// gone does nothing.
    /// </summary>
    protected override void Destroyed() => AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReceiveReward;

    // A developer key shows the coin flight without paying anything.
    protected override void Tick()
    {
        if (Keyboard.WasPressed(Key.F))
            EventMgr.Instance.ResponseEvent(EventType.TopBarAddCoinWithAnimation, CoinFlight());
    }

    void OnReceiveReward(AdPosition position)
    {
        // The event carries the position of the video that was watched, and rewards for other
        // positions are passed over.
        if (position != AdPosition.Rewarded_SavingCan)
            return;

        GetBtnObj.IsActive = false;
        ConfirmBtnObj.IsActive = true;
        Round.aiSavingCan?.OnReceiveReward();
        // The flight has to be built before the money moves, because CoinFlight reads the purse
        // and the can as they stand: 500 coins and 120 in the can count from 500 to 620. Read
        // after the payment, the count would no longer start from the old total.
        EventMgr.Instance.ResponseEvent(EventType.TopBarAddCoinWithAnimation, CoinFlight());
        Round.GetSavingCanToTotal();
        // Written again so that the window shows what the can holds after the payment.
        ShowCoinsInCan();
    }

    /// <summary>
    /// Only describes the count and changes no balance, which is why the developer key can use it
    /// too.
    /// </summary>
    TopBarValueParameter CoinFlight() => new()
    {
        StartValue = Player.PlayerData_totalMoney,
        TarValue = Player.PlayerData_totalMoney + Player.MoneyInSavingCan,
        Duration = CoinCountSeconds,
        StartWorldPos = CoinStartT.Position,
    };

    // A text may sit on a ribbon or a plate of its own, under the path.
    Label LabelAt(string path) => Owner.Child(path).GetInChildren<Label>(includeInactive: true)!;

    void ShowCoinsInCan() => fullTxt.Text = Player.MoneyInSavingCan.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
