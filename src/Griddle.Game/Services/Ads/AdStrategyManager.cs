using Griddle.Game.Data.Save;
using Griddle.Game.Round;

namespace Griddle.Game.Services.Ads;

/// <summary>
/// The gate that callers go through to show a video: rewarded ones always pass, interstitial ones only by the server's rules.
/// </summary>
public sealed partial class AdStrategyManager : ComponentSingleton<AdStrategyManager>
{
    const int CertainChance = 10_000;
    const float CountdownStepSeconds = .1f;

    DateTimeOffset lastInterstitialTime = DateTimeOffset.UnixEpoch;

    static AdConfigInfo Rules => AdConfigManager.Instance.AdConfigInfo;

    public bool ShowRewarded(AdPosition position) => AdNetworkManager.Instance.ShowRewardedAd(position);

    /// <summary>True when an interstitial was started, or the countdown to one.</summary>
    public bool ShowInterstitial(AdPosition position)
    {
        if (!CanShowAd(position))
            return false;

        if (position <= AdPosition.Interstitial_4)
            return TryAnnounceInterstitial(position);

        AdNetworkManager.Instance.ShowInterstitialAd(position);
        return true;
    }

    public void RecordLastInterstitialTime() => lastInterstitialTime = Clock.Now;

    /// <summary>The seven numbered positions are switched off: their chance is drawn, and the answer is no either way.</summary>
    public bool CanShowAd(AdPosition position)
    {
        // The first look of a new day records the day and always refuses, so the decision is the second look's.
        bool firstLook = IsGlobalStrategyPass();
        DebugExtra.Log($"Interstitial gate for {position}: {firstLook}");
        if (!IsGlobalStrategyPass())
            return false;
        if (position > AdPosition.Interstitial_7)
            return true;

        bool drawn = InterstitialStrategy(position);
        DebugExtra.Log($"Interstitial draw for {position}: {drawn}");
        return false;
    }

    public bool IsGlobalStrategyPass() =>
        !JudgeIsNewDayProtectionTime(log: false) && !JudgeIsInInterstitialAdGapTime()
        && PlayerProp.Inst.PlayerStageLevelData.getLevelIndex() >= Rules.global3;

    public bool JudgeIsInInterstitialAdGapTime() => (Clock.Now - lastInterstitialTime).TotalMilliseconds < Rules.global2;

    /// <summary>Draws the chance of one of the seven numbered positions.</summary>
    public bool InterstitialStrategy(AdPosition position)
    {
        int[] chances =
            [Rules.trigger1, Rules.trigger2, Rules.trigger3, Rules.trigger4, Rules.trigger5, Rules.trigger6, Rules.trigger7];
        return Rng.Range(0, CertainChance) < chances[(int)position];
    }

    protected override void Created()
    {
        base.Created();
        if (IsInstance)
            JudgeIsNewDayProtectionTime(log: true);
    }

    /// <summary>The first four positions fall in the middle of play, so the player gets a warning.</summary>
    bool TryAnnounceInterstitial(AdPosition position)
    {
        if (HamburgGameManager.Instance.mGameMode != GameMode.endlessmode || !AdNetworkManager.Instance.InterstitialAdIsReady(position))
            return false;

        RecordLastInterstitialTime();
        StartRoutine(CountDownTo(position));
        return true;
    }

    static IEnumerator<Wait> CountDownTo(AdPosition position)
    {
        EventMgr.Instance.ResponseEvent(EventType.ShowMainUIAdIn);
        for (float left = Config.GameSetData.InterstitialHintTime; left > 0; left -= CountdownStepSeconds)
            yield return Wait.Seconds(CountdownStepSeconds);
        AdNetworkManager.Instance.ShowInterstitialAd(position);
    }
}
