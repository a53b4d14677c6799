/*
 * Shows the result of a challenge round and books it. OnShow fills in the figures and slides the
 * top bar down; when the slide ends, Fly sends the coin and review animations and has the round
 * settle each amount. From there the player either closes the window, which resets the round, or
 * asks for a rewarded ad, whose reward arrives through OnReward and starts a new challenge.
 */
using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>The five-minute challenge's result: this round's coins and good reviews beside the bests, flown into the top bar.</summary>
public sealed class UIGameModeOver : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 7;

    const float TopBarDrop = 180, TopBarSeconds = 1, FlightSeconds = 1;

    public required Button playAgainBtn { get; init; }
    public required Button exitBtn { get; init; }
    public required Label curCoinText { get; init; }
    public required Label maxCoinText { get; init; }
    public required Label curGoodText { get; init; }
    public required Label maxGoodText { get; init; }
    public required CoinAnimatedTopBar topBar { get; init; }
    public required SceneObject coinIcon { get; init; }
    public required SceneObject goodIcon { get; init; }

    /// <summary>
    /// The bar's resting height, read once before any slide moves it.
    /// </summary>
    float topBarY;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    protected override void OnInit()
    {
        base.OnInit();
        topBarY = topBar.Owner.LocalPosition.Y;
        topBar.Init();
        exitBtn.Clicked += OnClose;
        // The click only asks for the ad; the window stays open until OnReward hears of a reward
        // for this position.
        playAgainBtn.Clicked += () => AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Challenge);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        // Paired with the removal in OnHide; without it, a second showing would handle one reward
        // twice.
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
        var bests = PlayerProp.Inst.mPlayerData;
        curCoinText.Text = SpriteDigits((int)Round.GameMoney);
        curGoodText.Text = SpriteDigits(Round.GoodToken);
        maxCoinText.Text = bests.PlayerData_maxcoin_fivemin.ToString(CultureInfo.InvariantCulture);
        maxGoodText.Text = bests.PlayerData_bestGoodToken_fivemin.ToString(CultureInfo.InvariantCulture);
        var at = topBar.Owner.LocalPosition;
        // Starts from the resting height, not the current one: from 0 the bar slides to -180, and
        // a second showing would otherwise begin at -180.
        topBar.Owner.LocalPosition = at with { Y = topBarY };
        topBar.Owner.MoveLocalTo(at with { Y = topBarY - TopBarDrop }, TopBarSeconds).Then(Fly);
    }

    protected override void OnHide() => AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;

    /// <summary>Each character of the number as a digit sprite; the minus is sprite 10.</summary>
    public static string SpriteDigits(int number) => string.Concat(number.ToString(CultureInfo.InvariantCulture)
        .Select(digit => digit == '-' ? "<sprite=10>" : $"<sprite={digit}>"));

    void Fly()
    {
        var bests = PlayerProp.Inst.mPlayerData;
        int coins = (int)Round.GameMoney;
        // The target is read from the saved total before the round settles its money, so keep this
        // order: with 500 saved and 120 earned it is 620, but a total already holding the 120
        // would give 740. The reviews below follow the same order.
        EventMgr.Instance.ResponseEvent(EventType.TopBarAddCoinWithAnimation, new TopBarValueParameter
        {
            StartValue = coins,
            TarValue = bests.PlayerData_totalMoney + coins,
            Duration = FlightSeconds,
            StartWorldPos = coinIcon.Position,
        });
        Round.ChallengeModeOver_Money();
        EventMgr.Instance.ResponseEvent(EventType.TopBarAddGoodTokenWithAnimation, new TopBarValueParameter
        {
            StartValue = Round.GoodToken,
            TarValue = bests.PlayerData_totalGoogToken + Round.GoodToken,
            Duration = FlightSeconds,
            StartWorldPos = goodIcon.Position,
        });
        Round.ChallengeModeOver_GoodTask();
    }

    void OnReward(AdPosition position)
    {
        // The event carries the ad's position, so rewards earned elsewhere must not restart the
        // challenge.
        if (position != AdPosition.Rewarded_Challenge)
            return;
        Exit();
        Round.StartChallenge();
    }

    void OnClose()
    {
        Round.ResetAll();
        UIMain.Current?.ResetInitState();
        Exit();
    }
}
