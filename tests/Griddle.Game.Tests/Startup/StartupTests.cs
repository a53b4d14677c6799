/*
 * Launches whole games through TestGame, each with its own language, screen, build settings or
 * stored preferences, and checks what the player meets on the way to the lobby and back from a
 * round. A test lets game time pass with Step or Wait, clicks as a player would, then reads
 * windows, clock, log and managers. The managers are static instances, so the checks are made
 * while the test's game is alive.
 */
using System.Text.Json;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.Startup;
using Griddle.Game.Startup.Tasks;
using Griddle.Game.Startup.Windows;

namespace Griddle.Game.Tests.Startup;

public sealed class StartupTests
{
    /// <summary>
    /// A region falls back to its language, es-MX to Spanish, while German and zh-TW, which does
    /// not get the simplified text of zh-CN, fall back to English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Opening the diner…")]
    [InlineData("fr", "Le resto ouvre ses portes…")]
    [InlineData("es-MX", "Abriendo el restaurante…")]
    [InlineData("ja-JP", "まもなく開店…")]
    [InlineData("zh-CN", "餐厅即将开张…")]
    [InlineData("zh-TW", "Opening the diner…")]
    [InlineData("de", "Opening the diner…")]
    public void With_no_server_the_game_goes_from_loading_to_the_start_screen_with_music(string language, string greeting)
    {
        using var game = new TestGame(new GameSetup { Language = language });
        Assert.True(game.IsShowing(UIFormID.UIIndexLoading));

        game.Window<UIStartScreen>(UIFormID.UIStartScreen, seconds: 3.5f);
        Assert.False(game.IsShowing(UIFormID.UIIndexLoading));
        Assert.Equal([greeting], game.TextsOf(UIFormID.UIStartScreen));
        Assert.Contains(Scene.FindComponents<Speaker>(), speaker => speaker.IsPlaying);
        Assert.Equal(1, Prefs.GetInt("UserAgreement"));

        game.Wait(1.1f);
        Assert.Null(UIManager.Instance.GetUIForm(UIFormID.UIStartScreen));
    }

    [Fact]
    public void With_no_server_the_loading_window_gives_up_on_the_version_check_and_says_so_in_the_error_log()
    {
        using var game = TestGame.InLobby();

        // The expected line says in Chinese that the tasks timed out and a retry prompt is shown,
        // with the task count at 2 / 3.
        Assert.Contains("任务超时，弹出重新操作提示框，当前任务数量：2 / 3", game.Errors);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("ja")]
    [InlineData("zh")]
    public void No_text_overflows_its_label_between_launch_and_lobby(string language)
    {
        using var game = new TestGame(new GameSetup { Language = language, ScreenSize = (960, 720) });
        game.Step(5);
        var texts = MultinationalTextManager.instance;
        int[] dialogs =
        [
            UIFormID.UIStartScreen, UIFormID.UIBlockingHint, UIFormID.UIUpdateDialog, UIFormID.UIAgreementDialog, UIFormID.UITerms,
            UIFormID.UIOpenAppConnectFail, UIFormID.UIWelcome, UIFormID.UINetworkError,
        ];
        // The forms all get the same hint as their argument and are opened together, so that a
        // single scan for overflowing labels covers them.
        dialogs.ForEach(formID => UIManager.Instance.ShowForm(formID, texts.getValue("^commonhint_inflymode")));
        UIManager.Instance.ShowTextTips(texts.getValue("^adnetwork_hint_rwdfailed"));
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar);
        game.Wait(1.2f);

        Assert.Empty(Scene.FindComponents<Label>().Where(label => label.Overflows).Select(label => label.Owner.Path));
    }

    [Fact]
    public void Closing_the_network_error_ends_the_round_and_returns_to_the_start_screen()
    {
        using var game = TestGame.InLobby();
        game.EnterNextStage();
        UIManager.Instance.ShowForm(UIFormID.UINetworkError);
        game.Wait(.5f);
        // The error window stops the clock, so closing it must also bring the scale back to 1, or
        // the start screen would stand still.
        Assert.Equal(0, Clock.Scale);

        game.Click(UIFormID.UINetworkError, "CloseBtn");
        Assert.Null(UIManager.Instance.GetUIForm(UIFormID.UINetworkError));
        Assert.Equal((GameMode.None, false), (HamburgGameManager.Instance.mGameMode, HamburgGameManager.Instance.Pause));
        Assert.True(game.IsShowing(UIFormID.UIStartScreen));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_logo_stays_on_screen_while_the_window_changes_shape()
    {
        // The sign's outline keeps this share of the picture's width clear on its left and on its right.
        const float ClearOnLeft = 29f / 1040, ClearOnRight = 11f / 1040;

        using var game = new TestGame();
        var logo = game.Window<UIIndexLoading>(UIFormID.UIIndexLoading).logoTransform;
        foreach (var (width, height) in new[] { (960, 720), (1680, 720), (1024, 768), (1280, 720) })
        {
            Screen.Resize(width, height);
            game.Step(2);
            var area = logo.ScreenArea;
            // Only the sign must fit, not the whole picture. On a screen 1024 wide, a picture 1040
            // wide that runs from -20 to 1020 has its sign from 9 to 1009 and passes, although the
            // picture's left edge is cut off.
            float left = area.Min.X + area.Width * ClearOnLeft, right = area.Max.X - area.Width * ClearOnRight;
            Assert.True(left >= 0 && right <= width, $"at {width}x{height} the sign spans {left} to {right}");
        }
    }

    [Fact]
    public void Airplane_mode_leaves_only_the_way_out()
    {
        using var game = new TestGame(new GameSetup { AirplaneMode = () => true });
        game.Wait(40);
        Assert.False(GameManager.Instance.LoadOver);
        Assert.Contains("100 %", game.TextsOf(UIFormID.UIIndexLoading));

        game.Click(UIFormID.UIBlockingHint, "CloseBtn");
        Assert.Equal(AppRequest.Quit, App.Request);
    }

    /// <summary>
    /// The first row lacks isDebug, the second sets it to 1 and the third is not JSON at all.
    /// ThrowsAny also accepts exceptions derived from JsonException, which the JSON reader throws
    /// on bad syntax.
    /// </summary>
    [Theory]
    [InlineData("""{ "serverIP": "" }""")]
    [InlineData("""{ "isDebug": 1, "serverIP": "" }""")]
    [InlineData("isDebug=0")]
    public void Broken_build_settings_stop_the_launch(string settings) =>
        Assert.ThrowsAny<JsonException>(() => new TestGame(new GameSetup { Texts = { ["BuildSetting/BuildSetting"] = settings } }));

    [Fact]
    public void The_agreement_holds_back_the_next_group_and_loading_completes_only_once()
    {
        const string Settings = """{ "isDebug": 0, "serverIP": "", "privacyPolicyUrl": "https://diner.example/privacy" }""";
        using var game = new TestGame(new GameSetup { Texts = { ["BuildSetting/BuildSetting"] = Settings } });
        game.WaitForLobby();
        UIManager.Instance.ExitAll(keep: []);
        int completions = 0;
        var later = new ActiveTask(groupId: 5);
        var loading =
            UIManager.Instance.ShowForm<UIIndexLoading>(UIFormID.UIIndexLoading, new IndexLoadingParam(2, () => completions++))!;
        // The later group is passed first, so the group numbers and not the places in the list
        // must decide the order: group 5 waits for group 2.
        LoadingIndexTaskManager.Instance.Init([later, new UserAgreementCheckTask(groupId: 2)]);
        game.Wait(40);
        Assert.Equal((false, 0), (later.IsComplete, completions));

        var text = game.Window<UIAgreementDialog>(UIFormID.UIAgreementDialog).Owner.Child("Panel/ConPanel/Con").Require<Label>();
        // A grid of 40 by 40 points over the label, row by row: i = 85 gives column 5 and row 2,
        // the point at (0.125, 0.05) of its area. The search below stops at the first point on the
        // link and throws if there is none.
        var points = Enumerable.Range(0, 1600).Select(i => text.Rect.ScreenArea.At(new Vector2(i % 40, i / 40) / 40));
        game.Click(points.First(point => text.LinkAt(point) == "PrivacyPolicy"));
        game.Click(UIFormID.UIAgreementDialog, "Panel/Confirm/Button");
        game.Wait(1);
        // One more call by hand, after loading has had time to finish: the count must still be 1.
        loading.LoadingComplete();
        game.Wait(1);

        Assert.Equal((true, 1), (later.IsComplete, completions));
        Assert.Equal(["https://diner.example/privacy"], game.OpenedLinks);
    }

    /// <summary>
    /// The applied volume is the global one times the sound one, 0.5 × 0.4 = 0.2 in the second row.
    /// Vibration is missing from that JSON and reads as 0, whereas torn JSON gives the defaults and
    /// a log line that names the key.
    /// </summary>
    [Theory]
    [InlineData(null, .75f, 1, false)]
    [InlineData("""{ "globalVolume": 0.5, "soundVolume": 0.4 }""", .2f, 0, false)]
    [InlineData("{ torn", .75f, 1, true)]
    public void Saved_volumes_apply_from_launch_and_changes_last(string? stored, float soundVolume, float vibration, bool warns)
    {
        using var game = new TestGame(new GameSetup { BeforeLaunch = () => Prefs.SetString("UserSettingInfoKey", stored ?? "") });
        Assert.Equal((soundVolume, vibration, warns), (AudioManager.Instance.SoundVolume,
            UserInfoManager.Instance.UserSettingInfo.shakeVolume, game.Log.Any(line => line.Text.Contains("UserSettingInfoKey"))));

        // With the global volume at 1 the product is the sound volume itself; left at the second
        // row's 0.5 it would be 0.25.
        UserInfoManager.Instance.UserSettingInfo.SetGlobalVolume(1);
        UserInfoManager.Instance.UserSettingInfo.SetSoundVolume(.5f);
        Assert.Equal(.5f, AudioManager.Instance.SoundVolume);
        game.Restart();
        Assert.Equal(.5f, AudioManager.Instance.SoundVolume);
    }
}
