/*
 * Checks the reward entrances that UIMain's onlineRewardManager runs in the lobby: their time
 * texts, the counting clock, the gift window they open and their sparkles. The tests save stages
 * as passed first, then either switch the online entrance on by hand with SetShow and
 * SetUpOnlineRwd or restart the game. The counted seconds live in Player's online reward data,
 * where the tests read them and also set them to make a gift due.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The lobby's entrances to the timed rewards and their clock.</summary>
public sealed class RewardEntranceTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    static PlayerProp Player => PlayerProp.Inst;

    /// <summary>
    /// 3725 seconds are 62 minutes and 5 seconds, or 1 hour, 2 minutes and 5 seconds. 90061 seconds
    /// give 1501 minutes or 25 hours, so neither the minutes nor the hours wrap round.
    /// </summary>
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

        // Game time stands still from here, so whatever is counted below comes from real seconds.
        Clock.Scale = 0;
        game.Wait(1.05f);
        // This reading is the base, so seconds counted earlier do not matter: three more must add
        // exactly 3, and the label must show the due time less all of them.
        int counted = Player.mPlayerOnlineRewardData.curPassedSeconds;
        game.Wait(3);
        Assert.Equal(counted + 3, Player.mPlayerOnlineRewardData.curPassedSeconds);
        Assert.Equal(UIMain_OnlineRewardManager.GetTimeStr(due - counted - 3), entrances.cdText.Text);
        Assert.False(entrances.onlineRdEnterenceObjRedDot.IsActive);

        game.Click(entrances.onlineRdEnterenceBtnOn.Owner);
        Assert.True(game.IsShowing(UIFormID.UIOnlineReward));
    }

    [Fact]
    public void The_last_gifts_customer_is_filmed_at_its_own_size_each_time_the_gifts_open()
    {
        for (int stage = 1; stage <= 4; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");
        var entrances = UIMain.Current!.onlineRewardManager;
        entrances.SetShow(true);
        entrances.SetUpOnlineRwd(true, Vector3.Zero);

        // The second pass shows that closing the window leaves the stage fit to be used again.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Click(entrances.onlineRdEnterenceBtnOn.Owner);
            game.Wait(.3f);
            var stage = game.Window<UIOnlineReward>(UIFormID.UIOnlineReward).camera.Owner.Parent!;
            // The stage must have no parent, or it would take on the window's scale and the
            // customer would be filmed at the wrong size.
            Assert.Equal((null, 1f, WindowModelStage.StageX), (stage.Parent, stage.WorldScale.X, stage.Position.X));
            game.Press(UIFormID.UIOnlineReward, "CloseBtn");
        }
    }

    [Fact]
    public void A_full_saving_can_and_a_due_gift_sparkle_on_every_fifth_tick_of_the_online_clock_and_a_hidden_vip_never()
    {
        for (int stage = 1; stage <= 5; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");
        // Restarting brings the lobby up with the five stages already passed. The entrances are
        // fetched only afterwards, as they belong to the new lobby.
        game.Restart();
        game.WaitForLobby();
        // 25 hours is more than the 24 the can takes to fill, so it is full.
        Player.mPlayerSavingcanData.timeStampSecLast = PlayerProp.GetTimeStampSec() - 25 * 3600;
        Player.mPlayerOnlineRewardData.curPassedSeconds = OnlineRewardsDataReader.Lookup(1)!.activeSeconds;
        var entrances = UIMain.Current!.onlineRewardManager;
        ParticleEmitter[] sparkles = [entrances.particleSavingCanEnterence!, entrances.particleOnlineRdEnterence!, entrances.particleVipEnterence!];

        var starts = new List<double>[3];
        var playing = new bool[3];
        for (int i = 0; i < 3; i++)
            starts[i] = [];
        // Twelve seconds hold two or three sparkles five seconds apart: with the first at 1 s they
        // fall at 1, 6 and 11, with the first at 4 s only at 4 and 9.
        for (double end = game.PlayedSeconds + 12; game.PlayedSeconds < end;)
        {
            game.Step();
            for (int i = 0; i < 3; i++)
            {
                // Only the step from still to playing counts as a start, so a sparkle lasting many
                // steps is noted once.
                if (sparkles[i].IsPlaying && !playing[i])
                    starts[i].Add(game.PlayedSeconds);
                playing[i] = sparkles[i].IsPlaying;
            }
        }

        Assert.InRange(starts[0].Count, 2, 3);
        Assert.All(starts[0].Zip(starts[0].Skip(1), (first, next) => next - first), gap => Assert.Equal(5, gap, .05));
        // The times must match exactly, which means that both emitters start within the same step.
        Assert.Equal(starts[0], starts[1]);
        Assert.Empty(starts[2]);
    }
}
