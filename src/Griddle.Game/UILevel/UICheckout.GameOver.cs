using System.Globalization;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILevel;

// The game-over panel: a countdown to carry on with a video; after three seconds a "no thanks" fades in.
public sealed partial class UICheckout
{
    const float OutlineWidth = .5f, NoThanksFadeSeconds = 2;
    const float NoThanksAfterSeconds = 3;
    const float MillisecondsPerSecond = 1000;

    /// <summary>
    /// How long the player may think it over when the ad settings give no time, as with no server: a countdown of none would
    /// carry on in the frame the panel opens, before the player could choose, and fill the circle by a division by zero.
    /// </summary>
    const float DefaultContinueSeconds = 13;

    public required Image countdownCircle { get; init; }
    public required Label countdownText { get; init; }
    public required Button reviveBtn { get; init; }
    public required Button noThxBtn { get; init; }
    public required Label noThxText { get; init; }

    public bool noThxShowed { get; private set; }

    /// <summary>The revive button asked for a video that has not paid yet.</summary>
    bool awaitingRevive;

    /// <summary>Seconds until "no thanks" shows, and seconds left to carry on.</summary>
    public float timer_gameoverDisplay { get; private set; } = NoThanksAfterSeconds;
    public float timer_gameoverDisplay2 { get; private set; } = DefaultContinueSeconds;

    /// <summary>The full length of the countdown circle.</summary>
    public float countDownTime { get; private set; } = 3;

    void PrepareGameOver()
    {
        PublicFunction.ChangeFontOutlineColor(countdownText, "#8C1500", OutlineWidth);
        reviveBtn.Clicked += () => awaitingRevive = AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Revive);
        noThxBtn.Clicked += Decline;
        noThxBtn.Owner.IsActive = false;
    }

    void ShowGameOver()
    {
        gameover.IsActive = true;
        var bag = gameover.Child("bag");
        bag.IsActive = false;
        bag.IsActive = true;
        timer_gameoverDisplay = NoThanksAfterSeconds;
        noThxBtn.Owner.IsActive = noThxShowed = false;
        float seconds = AdConfigManager.Instance.AdConfigInfo.trigger6 / MillisecondsPerSecond;
        timer_gameoverDisplay2 = countDownTime = seconds > 0 ? seconds : DefaultContinueSeconds;
        countdownText.Text = Seconds(timer_gameoverDisplay2);
        countdownCircle.Fill = 1;
    }

    protected override void Tick()
    {
        if (curGameMode != GameMode.endlessmode)
            return;
        timer_gameoverDisplay2 -= Clock.Delta;
        countdownCircle.Fill = Math.Clamp(timer_gameoverDisplay2 / countDownTime, 0, 1);
        countdownText.Text = Seconds(Math.Max(0, timer_gameoverDisplay2));
        timer_gameoverDisplay -= Clock.Delta;
        if (timer_gameoverDisplay <= 0 && !noThxShowed)
        {
            noThxShowed = true;
            noThxBtn.Owner.IsActive = true;
            noThxText.Alpha = 0;
            noThxText.FadeTo(1, NoThanksFadeSeconds).Eased(Ease.Linear);
        }

        if (timer_gameoverDisplay2 > 0)
            return;
        AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_6);
        curGameMode = GameMode.None;
        Continue();
    }

    void ReviveRewardAction(AdPosition position)
    {
        // The round's offer of more time pays at the same position, and this window hears it while it waits in the pool:
        // carrying on then would throw the game into endless play. Only the video that this window asked for carries on.
        if (position != AdPosition.Rewarded_Revive || !awaitingRevive)
            return;
        awaitingRevive = false;
        Continue();
    }

    void Decline()
    {
        curGameMode = GameMode.None;
        AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_5);
        Continue();
    }

    /// <summary>Endless play starts afresh, with the bell on.</summary>
    void Continue()
    {
        Hide();
        Round.ResetAll();
        Round.SwitchBell(true);
        Round.ChangeGameMode(GameMode.endlessmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.endlessmode);
    }

    static string Seconds(float seconds) => Math.Round(seconds).ToString("0", CultureInfo.InvariantCulture);
}
