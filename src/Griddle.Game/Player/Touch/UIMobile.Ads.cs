using Griddle.Game.Services.Ads;

namespace Griddle.Game.Player;

// The weapon offer of the touch controls: a rewarded video at the gatling's position.
public sealed partial class UIMobile
{
    /// <summary>Asks for the weapon offer's video and listens for its reward, once however often it is asked.</summary>
    public void OnPlayAds()
    {
        var ads = AdNetworkManager.Instance;
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Gatlin);
        ads.OnRewardedAdReceiveReward -= OnWeaponVideoRewarded;
        ads.OnRewardedAdReceiveReward += OnWeaponVideoRewarded;
    }

    /// <summary>The offer grants nothing of its own: its reward only ends the listening.</summary>
    void OnWeaponVideoRewarded(AdPosition position)
    {
        if (position == AdPosition.Rewarded_Gatlin)
            AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnWeaponVideoRewarded;
    }
}
