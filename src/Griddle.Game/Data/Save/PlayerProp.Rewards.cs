using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Save;

// The rewards that come with time: online gifts, the next day's visit, the saving can and the VIP's gold.
public sealed partial class PlayerProp
{
    const int OrangutanCustomerId = 10601;
    const int CatCustomerId = 10901;
    const int SavingCanCapacitySeconds = 24 * 3600;
    const int SavingCanShownLevel = 21;

    /// <summary>Null once every gift has been claimed.</summary>
    TableOnlineRewardsDataItem? NextOnlineReward => OnlineRewardsDataReader.Lookup(mPlayerOnlineRewardData.curLevel + 1);

    // Never negative, or a clock that was set back would turn a claim into a charge.
    long SecondsSinceCanEmptied => Math.Max(GetTimeStampSec() - mPlayerSavingcanData.timeStampSecLast, 0);

    /// <summary>Counts one second towards the next online gift.</summary>
    public void UpdateOnlineRewardData()
    {
        if (!GetMenuUIIsUnlock(MenuUILocker.OnlineReward))
            return;

        mPlayerOnlineRewardData.curPassedSeconds++;
        onlineReward.Save();
    }

    public bool AllOnlineRewardIsGet() => mPlayerOnlineRewardData.curLevel >= OnlineRewardsDataReader.GetMaxLevelCount();

    /// <summary>Whether the next online gift is due.</summary>
    public bool GeteOnlineRewardDataTimeIsReach() => mPlayerOnlineRewardData.curPassedSeconds >= NextOnlineReward?.activeSeconds;

    public int GetSecondToNextReward() => Math.Max(NextOnlineReward?.activeSeconds - mPlayerOnlineRewardData.curPassedSeconds ?? 0, 0);

    /// <summary>Pays the next online gift and returns its coins; 0 when it is not due.</summary>
    public int TryClaimOnlineReward()
    {
        if (NextOnlineReward is not { } reward || !GeteOnlineRewardDataTimeIsReach())
        {
            Log.Error("在线奖励未达到领取条件");
            return 0;
        }

        mPlayerOnlineRewardData.curLevel++;
        mPlayerOnlineRewardData.curPassedSeconds = 0;
        Earn(reward.rewardCoins);
        onlineReward.Save();
        return reward.rewardCoins;
    }

    /// <summary>The claim after a video, which also wins over the orangutan.</summary>
    public int OnReceiveOnlineReward()
    {
        LevelUpCustomer(OrangutanCustomerId);
        return TryClaimOnlineReward();
    }

    /// <summary>Seconds until the next day's reward may be claimed.</summary>
    public long GetNextDayLoginCountdownDifference() =>
        GetNextDayLoginState() ? 0 : Math.Max(mPlayerNextDayLoginData.NextDayRewardTimestamp - GetTimeStampSec(), 0);

    public void OnReceiveSecondDayLogin()
    {
        LevelUpCustomer(CatCustomerId);
        mPlayerNextDayLoginData.LoginRewardMark++;
        SaveNextDayLoginData();
    }

    public void SaveNextDayLoginData() => nextDayLogin.Save();

    /// <summary>Whether the next day's reward has been claimed.</summary>
    public bool GetIsSecondDayLogin() => mPlayerNextDayLoginData.LoginRewardMark > 0;

    /// <inheritdoc cref="GetIsSecondDayLogin"/>
    public bool GetNextDayLoginState() => mPlayerNextDayLoginData.LoginRewardMark != 0;

    public void UnlockSavingCanTimer()
    {
        if (mPlayerSavingcanData.isUnlock)
            return;

        mPlayerSavingcanData.isUnlock = true;
        EmptySavingCan();
    }

    public int GetSavingCanSeconds() => (int)Math.Min(SecondsSinceCanEmptied, SavingCanCapacitySeconds);

    public int GetSavingCanMoney() => PlayerSavingcanData.CoinsFor(GetSavingCanSeconds());

    public bool IsSavingCanFull() => SecondsSinceCanEmptied > SavingCanCapacitySeconds;

    public int GetSavingCanLevel() => SavingCanShownLevel;

    public bool IsSavingCanMaxLevel() => true;

    /// <summary>Changes nothing, since the can is always at its top level.</summary>
    public void UpgradeSavingCanLevel() { }

    public void ClaimSavingCanReward()
    {
        Earn(GetSavingCanMoney());
        EmptySavingCan();
    }

    public void ClaimVIPGoldReward(int coins) => Earn(coins);

    void StartSavingCanWhenDue()
    {
        if (GetMenuUIIsUnlock(MenuUILocker.SavingCan))
            UnlockSavingCanTimer();
    }

    void EmptySavingCan()
    {
        mPlayerSavingcanData.timeStampSecLast = GetTimeStampSec();
        savingCan.Save();
        Log.Error("PlayerSavingcanData Set:" + JsonUtil.ToJsonString(mPlayerSavingcanData));
    }

    static PlayerNextDayLoginData RewardDueAtMidnight()
    {
        var now = Clock.Now;
        return new()
        {
            LoginRewardTimestamp = now.ToUnixTimeSeconds(),
            NextDayRewardTimestamp = new DateTimeOffset(now.Date.AddDays(1), now.Offset).ToUnixTimeSeconds(),
        };
    }
}
