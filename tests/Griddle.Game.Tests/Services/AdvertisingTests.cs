/*
 * Runs the advertising services against a simulated network whose commercials play out on the
 * game's clock. Launch starts a game and feeds three event sources into the shared list heard, so
 * a test can assert the order of display, reward and hiding across them. Events reads the
 * attribution lines from the game's log instead. WithUnits swaps in an edited copy of the unit
 * table, which is how the tests make units fail or the table unreadable.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.Tests.Services;

public sealed class AdvertisingTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_commercial_watched_to_the_end_rewards_even_while_paused()
    {
        using var game = Launch();
        Clock.Scale = 0;
        Assert.True(AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_SavingCan));
        // A second request while the first is pending must not queue another commercial: the final
        // list holds a single "displayed".
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_SavingCan);
        Assert.Empty(heard);

        // At 2.9 seconds the commercial is up but the reward has not come; four seconds more take
        // it past its end. Both waits work with Clock.Scale at 0, so playback does not depend on
        // the scaled clock.
        game.Wait(2.9f);
        Assert.Equal(["displayed"], heard);
        Assert.True(Canvas.HitAt(Vector2.One)!.IsWithin(AdNetwork.Instance.Playing!.Owner));

        game.Wait(4);
        Assert.Equal(["displayed", "Rewarded_SavingCan", "hidden"], heard);
        Assert.Null(Scene.FindComponent<Commercial>());
        Assert.True(AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar));
    }

    [Fact]
    public void Closing_the_commercial_forfeits_the_reward()
    {
        using var game = Launch();
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Gatlin);
        game.Wait(1);
        game.Click(AdNetwork.Instance.Playing!.Owner.FindDeep("Close")!);
        game.Wait(4);

        Assert.Equal(["displayed", "hidden"], heard);
    }

    [Fact]
    public void The_touch_controls_offer_the_weapon_for_the_gatlings_video()
    {
        using var game = Launch();
        game.WaitUntil(() => UIMobile.instance != null, 5, "the touch controls");
        UIMobile.instance!.OnPlayAds();
        game.WatchCommercial();

        Assert.Equal(["displayed", "Rewarded_Gatlin", "hidden"], heard);
        Assert.Contains("ShowRwd:Rewarded_Gatlin", Events(game));
    }

    [Fact]
    public void The_backup_unit_stands_in_for_a_main_unit_that_fails()
    {
        // The newline in the search text limits the edit to rows that end in this id. The next
        // test leaves it out, so ids that merely begin with the same text are replaced too and no
        // backup is left.
        using var game = Launch(WithUnits(table => table.Replace("diner-bonus\n", "gone\n")));
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar);
        game.WatchCommercial();

        Assert.Contains("Rewarded_Avatar", heard);
        Assert.Equal(
            ["LoginDay0", "re_ads_fail:Rewarded_BackUp1", "ShowRwd:Rewarded_Avatar", "ShowRwd_Suc_BK:Rewarded_Avatar", "re_ads"],
                Events(game));
    }

    [Fact]
    public void With_no_unit_ready_the_player_is_told_and_the_backup_is_retried_ever_later()
    {
        using var game = Launch(WithUnits(table => table.Replace("diner-bonus", "gone")));
        Assert.False(AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar));
        Assert.Equal(["No video is ready. Try again in a moment."], game.TextsOf(UIFormID.ToastUI));

        // Failures are noted in whole seconds from here on, so those raised before the handler was
        // attached are not in the list. The expected 5, 15 and 30 mean waits of 5, 10 and 15
        // seconds.
        List<int> retriedAt = [];
        AdNetwork.Instance.LoadFailed += (_, _, _) => retriedAt.Add((int)Clock.Time);
        game.Wait(32);
        Assert.Equal([5, 15, 30], retriedAt);
    }

    /// <summary>
    /// The three rows break in different ways: a position that does not exist, a type that does not
    /// exist, and three columns where the good row has five. One such row is enough to stop the
    /// whole table.
    /// </summary>
    [Theory]
    [InlineData("Rewarded_Avatar,,Rewarded,,\n", "Rewarded_Portrait,,Rewarded,,\n")]
    [InlineData("Rewarded_Avatar,,Rewarded,,\n", "Rewarded_Avatar,,Movie,,\n")]
    [InlineData("Rewarded_Avatar,,Rewarded,,\n", "Rewarded_Avatar,,Rewarded\n")]
    public void A_broken_unit_table_leaves_advertising_unstarted_and_every_video_refused(string row, string broken)
    {
        using var game = Launch(WithUnits(table => table.Replace(row, broken)));
        game.Wait(1);

        Assert.False(AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar));
        Assert.Equal(["No video is ready. Try again in a moment."], game.TextsOf(UIFormID.ToastUI));
        Assert.DoesNotContain(game.Log, line => line.Text.StartsWith("Advertising starts"));
        Assert.Contains(game.Log, line => line.Level == LogLevel.Exception && line.Text.Contains(broken.Trim()));
    }

    [Fact]
    public void No_numbered_position_ever_shows_an_interstitial()
    {
        using var game = TestGame.InLobby();
        AdConfigManager.Instance.InitConfig(JsonUtil.ParseObject("""{ "trigger6": 10000, "global2": 5000 }"""));
        Assert.False(AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_6));

        Assert.True(AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_BackUp1));
        game.WatchCommercial();
        Assert.False(AdStrategyManager.Instance.IsGlobalStrategyPass());
        // The wait is just past the 5000 milliseconds set as global2 above.
        game.Wait(5.1f);
        Assert.True(AdStrategyManager.Instance.IsGlobalStrategyPass());
    }

    /// <summary>
    /// The stored count is 4 and the game's clock reads noon. Whole 24-hour spans are added to the
    /// count, while a new day goes by the calendar: 12.5 hours back across midnight adds 0 yet is a
    /// new day, 51 hours back adds 2, and 31 days back gives 35. An unreadable time keeps the 4; a
    /// missing one starts again at 0.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01 08:00:00", 4, false)]
    [InlineData("2026-05-31 23:30:00", 4, true)]
    [InlineData("2026-05-30 09:00:00", 6, true)]
    [InlineData("2026-05-01 12:00:00", 35, true)]
    [InlineData("last Tuesday", 4, true)]
    [InlineData(null, 0, true)]
    public void A_launch_counts_the_days_since_the_last(string? lastLogin, int loginDay, bool isNewDay)
    {
        using var game = new TestGame(new GameSetup
        {
            BeforeLaunch = () =>
            {
                if (lastLogin != null)
                    Prefs.SetString("LastLoginTime", lastLogin);
                Prefs.SetInt("LoginDay", 4);
                Prefs.SetInt("CasualPlayed", 1);
            },
        });

        Assert.Equal(["LoginDay" + loginDay], Events(game));
        // A new day stamps the current time and clears CasualPlayed; a second launch on the same
        // day leaves both as they were.
        Assert.Equal(isNewDay ? ("2026-06-01 12:00:00", 0) : (lastLogin, 1),
            (Prefs.GetString("LastLoginTime"), Prefs.GetInt("CasualPlayed")));
    }

    static GameSetup WithUnits(Func<string, string> edit) =>
        new() { Texts = { ["AdConfig"] = edit(Griddle.Content.GameContent.Catalog.Load<string>("AdConfig")!) } };

    /// <summary>
    /// Takes the second word of each log line that starts with "[attribution]", in the order
    /// logged.
    /// </summary>
    static List<string> Events(TestGame game) =>
        [.. game.Log.Select(line => line.Text.Split(' ')).Where(words => words[0] == "[attribution]").Select(words => words[1])];

    TestGame Launch(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.Step(10);
        AdNetwork.Instance.Displayed += (_, _) => heard.Add("displayed");
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += position => heard.Add(position.ToString());
        AdNetwork.Instance.Hidden += (_, _) => heard.Add("hidden");
        return game;
    }
}
