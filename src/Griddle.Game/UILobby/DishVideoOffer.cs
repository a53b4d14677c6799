using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>
/// A dish sold for a video: asks for the video on every call, so one closed early can be tried again, but listens for its
/// reward once, so one video pays once; rewards for other places pass by.
/// </summary>
sealed class DishVideoOffer(Action watched)
{
    bool listening;

    public void Ask()
    {
        if (!listening)
        {
            AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
            listening = true;
        }

        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar);
    }

    /// <summary>What goes away stops listening, or a later video for this place would pay it.</summary>
    public void Stop()
    {
        if (!listening)
            return;

        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;
        listening = false;
    }

    void OnReward(AdPosition position)
    {
        if (position != AdPosition.Rewarded_Avatar)
            return;

        Stop();
        watched();
    }
}
