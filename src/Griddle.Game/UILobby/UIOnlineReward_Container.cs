/*
 * Each row compares its own level with the last claimed level in the save and switches on one of
 * four objects to match. The window calls Init with levels counted from 1, and RefreshState runs
 * again on each show and after each claim. A click on the active button either claims at once or,
 * for the video level, asks for a rewarded video first; both paths meet in OnClickGetReward, which
 * pays, refreshes all the window's rows and starts the coin flight.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>One level of the online gifts: claimed, counting down, claimable, or still ahead.</summary>
public sealed class UIOnlineReward_Container : Component
{
    /// <summary>The gift that takes a video, which also wins over a customer.</summary>
    const int VideoLevel = 7;

    public required SceneObject CountDownObj { get; init; }
    public required SceneObject ReceivedObj { get; init; }
    public required Label timerText { get; init; }
    public Label? coinNumText { get; init; }
    public required SceneObject BtnActive { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public SceneObject? IconObj { get; init; }

    public required Button ActiveEventBtn { get; init; }
    public required SceneObject BtnDeactive { get; init; }
    public required Button DeactiveEventBtn { get; init; }

    public int Level { get; private set; }

    UIOnlineReward? uIOnlineReward;
    RewardedVideo? video;

    public void Init(int level, UIOnlineReward owner)
    {
        (Level, uIOnlineReward) = (level, owner);
        // With no label, or no table row for this level, the text stays as the template has it.
        if (coinNumText != null && OnlineRewardsDataReader.Lookup(level) is { } row)
            coinNumText.Text = row.rewardCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RefreshState();
    }

    public void RefreshState()
    {
        var player = PlayerProp.Inst;
        int claimed = player.mPlayerOnlineRewardData.curLevel;
        // With 3 levels claimed, rows 1 to 3 show as received, row 4 counts down or can be
        // claimed, and rows from 5 up are still ahead.
        bool isNext = Level == claimed + 1, isDue = isNext && player.GeteOnlineRewardDataTimeIsReach();
        ReceivedObj.IsActive = Level <= claimed;
        CountDownObj.IsActive = isNext && !isDue;
        BtnActive.IsActive = isDue;
        BtnDeactive.IsActive = Level > claimed + 1;
        timerText.Text = CountDownObj.IsActive ? RewardTimes.MinutesSeconds(player.GetSecondToNextReward()) : "";
    }

    public void OnClickClaimOnlineReward()
    {
        if (Level != VideoLevel)
        {
            OnClickGetReward(withVideo: false);
            return;
        }

        // The request is kept in a field so that CancelVideo can withdraw it when the window
        // hides.
        video = RewardedVideo.Ask(AdPosition.Rewarded_Avatar, () =>
        {
            OnClickGetReward(withVideo: true);
            RewardTimes.Tip("^uionlinereward_getrewardtips");
        });
    }

    public void OnClickGetReward(bool withVideo)
    {
        var player = PlayerProp.Inst;
        int coins = withVideo ? player.OnReceiveOnlineReward() : player.TryClaimOnlineReward();
        uIOnlineReward?.RefreshUIState();
        if (IconObj != null && uIOnlineReward != null)
        {
            int total = player.mPlayerData.PlayerData_totalMoney;
            // The total is read after the claim, so the coins are taken off again to find where
            // the counter starts: 500 now with 100 won starts at 400.
            RewardTimes.FlyCoins(total - coins, coins, IconObj.Position - uIOnlineReward.Owner.Position);
        }
    }

    /// <summary>A window that closes takes back its row's request, so a later video cannot pay it.</summary>
    public void CancelVideo() => video?.Cancel();

    protected override void Created()
    {
        ActiveEventBtn.Clicked += OnClickClaimOnlineReward;
        DeactiveEventBtn.Clicked += () => RewardTimes.Tip("^tips_insufficient_onlinerwdlevel");
    }
}
