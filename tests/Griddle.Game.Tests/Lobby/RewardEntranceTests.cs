namespace Griddle.Game.Tests.Lobby;

/// <summary>The lobby's entrances to the timed rewards and their clock.</summary>
public sealed class RewardEntranceTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    static PlayerProp Player => PlayerProp.Inst;

    [Theory]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(90061, "1501:01", "25:01:01")]
    public void Times_are_written_without_capping_the_largest_unit(int seconds, string short_, string long_) =>
        Assert.Equal((short_, long_), (UIMain_OnlineRewardManager.GetTimeStr(seconds), UIOnlineReward.GetTimeStr(seconds)));

    [Fact]
    public void The_online_clock_counts_real_seconds_and_its_entrance_opens_the_gifts()
    {
        for (int stage = 1; stage <= 4; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");
        var entrances = UIMain.Current!.onlineRewardManager;
        entrances.SetShow(true);
        entrances.SetUpOnlineRwd(true, Vector3.Zero);
        int due = OnlineRewardsDataReader.Lookup(1)!.activeSeconds;

        Clock.Scale = 0;
        game.Wait(1.05f);
        int counted = Player.mPlayerOnlineRewardData.curPassedSeconds;
        game.Wait(3);
        Assert.Equal(counted + 3, Player.mPlayerOnlineRewardData.curPassedSeconds);
        Assert.Equal(UIMain_OnlineRewardManager.GetTimeStr(due - counted - 3), entrances.cdText.Text);
        Assert.False(entrances.onlineRdEnterenceObjRedDot.IsActive);

        game.Click(entrances.onlineRdEnterenceBtnOn.Owner);
        Assert.True(game.IsShowing(UIFormID.UIOnlineReward));
    }
}
