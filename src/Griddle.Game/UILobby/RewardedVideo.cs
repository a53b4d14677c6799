using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>
/// A request for a rewarded video that pays only the one who asked. It listens for the next reward alone: a reward for
/// another position, a newer request or a cancel ends it unpaid, so a video that was closed early leaves nothing behind.
/// </summary>
public sealed class RewardedVideo
{
    static RewardedVideo? pending
    {
        get => World.Shared<Pending>().Request;
        set => World.Shared<Pending>().Request = value;
    }

    readonly AdPosition position;
    readonly Action paid;

    RewardedVideo(AdPosition position, Action paid) => (this.position, this.paid) = (position, paid);

    public bool IsPending => pending == this;

    /// <summary>Asks for a video; null when none could be shown (the advertising layer has said so).</summary>
    public static RewardedVideo? Ask(AdPosition position, Action paid)
    {
        pending?.Cancel();
        var request = new RewardedVideo(position, paid);
        pending = request;
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += request.OnReward;
        if (AdStrategyManager.Instance.ShowRewarded(position))
            return request;

        request.Cancel();
        return null;
    }

    public void Cancel()
    {
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;
        if (pending == this)
            pending = null;
    }

    void OnReward(AdPosition rewarded)
    {
        Cancel();
        if (rewarded == position)
            paid();
    }

    /// <summary>Each game's own request in flight.</summary>
    sealed class Pending
    {
        public RewardedVideo? Request;
    }
}
