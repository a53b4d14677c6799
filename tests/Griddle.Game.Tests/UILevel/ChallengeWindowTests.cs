/*
 * Checks what the challenge unlock window, the endless-play checkout and the game-over window
 * show, and what their buttons do. xUnit builds a new instance for each case, so each one starts
 * from its own lobby and Dispose ends it. A test sets up the shared round or player data, shows a
 * window by its id, lets game time pass and only then reads the widgets. EndlessResults does those
 * steps for the tests of the revive video and of running tweens.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The windows of the challenge and of endless play, which a mode flow opens by their ids.</summary>
public sealed class ChallengeWindowTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    static HamburgGameManager Round => HamburgGameManager.Instance;

    [Theory]
    [InlineData(0, "0/50", 0, false)]
    [InlineData(25, "25/50", 344, false)]
    [InlineData(49, "49/50", 688, false)]
    [InlineData(50, "50/50", 688, true)]
    [InlineData(70, "50/50", 688, true)]
    public void The_unlock_fills_its_bar_in_tenths_and_offers_play_from_level_fifty(int level, string label, float width, bool open)
    {
        // The level is set before the window is shown. At 49 the share is .98, which the bar
        // already draws as full (688) while play stays closed; at 70 the label is held at 50/50.
        PlayerProp.Inst.mPlayerData.CustomerLevel = level;
        UIManager.Instance.ShowForm(UIFormID.UIChallengeUnlock);
        var unlock = game.Window<UIChallengeUnlock>(UIFormID.UIChallengeUnlock);
        game.Wait(seconds: .5f);
        // The two buttons share one expected flag, so exactly one of them is active in each case.
        Assert.Equal((label, width, open, !open), (unlock.progressText.Text, unlock.progressFg.Size.X, unlock.unlockBtn.Owner.IsActive,
            unlock.notUnlockBtn.Owner.IsActive));

        game.Click(unlock.closeBtn.Owner);
        game.Step(2);
        Assert.False(game.IsShowing(UIFormID.UIChallengeUnlock));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Endless_results_end_on_five_bad_reviews_with_a_countdown_even_without_ad_settings(int badReviews, bool gameOver)
    {
        Round.ChangeGameMode(GameMode.endlessmode);
        // Four reviews leave the endless panel up and the fifth swaps it for the game-over panel,
        // so the two cases stand on either side of the limit.
        for (int review = 0; review < badReviews; review++)
            Round.AddBadToken();
        UIManager.Instance.ShowForm(UIFormID.UICheckout);
        var results = game.Window<UICheckout>(UIFormID.UICheckout);
        results.ShowRefresh(GameMode.endlessmode);
        game.Wait(seconds: .5f);
        Assert.Equal((gameOver, !gameOver), (results.gameover.IsActive, results.endless.IsActive));
        Assert.Equal("13", results.countdownText.Text);

        if (gameOver)
        {
            // Half a second in, the refusing button is still hidden. Three seconds later its text
            // is only a quarter opaque, yet a click on it must already close the window.
            Assert.False(results.noThxBtn.Owner.IsActive);
            game.Wait(seconds: 3);
            // The circle drains as time passes, so a range is checked instead of an exact fill.
            Assert.InRange(results.countdownCircle.Fill, .6f, .8f);
            Assert.Equal(.25f, results.noThxText.Alpha, tolerance: .03f);
            game.Click(results.noThxBtn.Owner);
        }
        else
            game.Click(results.endless.Child("returnbtn"));

        game.Step(2);
        Assert.False(game.IsShowing(UIFormID.UICheckout));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_challenge_result_banks_the_round_and_closes_to_the_lobby()
    {
        Round.AddGoodToken();
        UIManager.Instance.ShowForm(UIFormID.UIGameModeOver);
        var result = game.Window<UIGameModeOver>(UIFormID.UIGameModeOver);
        // Digits are written as sprite tags, so one good token reads as sprite 1.
        Assert.Equal("<sprite=1>", result.curGoodText.Text);
        game.Wait(seconds: 1.5f);
        // A count of zero shows that the window took the token out of the round while it was still
        // open, before the exit click.
        Assert.Equal(0, Round.GoodToken);

        game.Click(result.exitBtn.Owner);
        game.Step(2);
        Assert.False(game.IsShowing(UIFormID.UIGameModeOver));
        // Sprite 10 stands for the minus sign, so -42 becomes sprites 10, 4 and 2.
        Assert.Equal("<sprite=10><sprite=4><sprite=2>", UIGameModeOver.SpriteDigits(-42));
    }

    /// <summary>Endless play that ended with this many bad reviews, with its results up.</summary>
    UICheckout EndlessResults(int badReviews)
    {
        Round.ChangeGameMode(GameMode.endlessmode);
        for (int review = 0; review < badReviews; review++)
            Round.AddBadToken();
        UIManager.Instance.ShowForm(UIFormID.UICheckout);
        var results = game.Window<UICheckout>(UIFormID.UICheckout);
        results.ShowRefresh(GameMode.endlessmode);
        game.Wait(seconds: .5f);
        return results;
    }

    [Fact]
    public void The_game_over_revive_video_carries_endless_play_on()
    {
        var results = EndlessResults(badReviews: 5);
        // Clearing the mode first gives the last assertion its meaning: endless mode can only be
        // back because the watched video set it again.
        Round.ChangeGameMode(GameMode.None);

        game.Click(results.reviveBtn.Owner);
        game.WatchCommercial();
        game.Step(2);

        Assert.False(game.IsShowing(UIFormID.UICheckout));
        Assert.Equal(GameMode.endlessmode, Round.mGameMode);
    }

    [Fact]
    public void Results_put_away_after_endless_play_ignore_another_windows_revive_video()
    {
        // No bad reviews bring up the endless panel, whose return button closes the results
        // without a revive.
        var results = EndlessResults(badReviews: 0);
        game.Click(results.endless.Child("returnbtn"));
        game.Step(2);
        Round.ChangeGameMode(GameMode.None);

        // The video is started straight from the ad manager, at the revive position. A closed
        // checkout that still listened for its reward would turn None back into endless mode.
        Assert.True(AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Revive));
        game.WatchCommercial();
        game.Step(2);

        Assert.Equal(GameMode.None, Round.mGameMode);
        Assert.True(game.IsShowing(UIFormID.UIMain));
    }

    [Fact]
    public void Putting_the_results_away_stops_every_running_tween()
    {
        var results = EndlessResults(badReviews: 0);
        var drifting = Scene.Spawn("drifting");
        // The move lasts five seconds and is stopped after about half a second, so it cannot have
        // ended by itself when the positions are compared.
        drifting.MoveTo(new Vector3(10, 0, 0), 5);
        game.Wait(seconds: .5f);

        game.Click(results.endless.Child("returnbtn"));
        var stoppedAt = drifting.Position;
        game.Wait(seconds: 1);

        Assert.Equal(stoppedAt, drifting.Position);
    }
}
