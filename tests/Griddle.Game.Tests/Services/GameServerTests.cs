/*
 * Plays the game against a loopback server, an unreachable host or no server, and checks what is
 * sent, how replies are taken and that start-up gets through. A test gives LoopbackServer a
 * function from request to raw answer, launches with its Setup, then passes the loading window and
 * start screen through LogIn or ReachLobbyWithoutLogin. Two kinds of time matter: WaitOutside lets
 * the server work while the game's clock stands still, and Wait moves that clock, on which the
 * loading window's time-out runs. Mixing them up would hide whether a reply or the time-out let
 * the game go on.
 */
using System.Text.Json.Nodes;
using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.Services.Analytics;
using Griddle.Game.Services.Net;
using Griddle.Game.Startup;
using Griddle.Game.Startup.Windows;
using static Griddle.Game.Tests.Services.LoopbackServer;

namespace Griddle.Game.Tests.Services;

public sealed class GameServerTests
{
    [Fact]
    public void All_five_requests_arrive_as_the_server_expects_them()
    {
        using var server = new LoopbackServer();
        // The device id holds reserved characters, a space and an accented letter, so that the
        // assertions below can tell correct escaping from plain joining.
        using var game = new TestGame(
            server.Setup with { Language = "fr-CA", BeforeLaunch = () => Prefs.SetString("UniqueMarked", "a&b#c=é d") });
        LogIn(game);
        LogUpManager.Instance.UpLogReview("more cheese & less=stones");
        game.WaitOutside(() => server.To(LogPath).Count == 1 && server.To("/v1/log/active").Count == 1 && Prefs.Has("Prefs_AdConfig"));

        string rest = $"&deviceType={(int)UtilTools.GetPlatformDetection()}&deviceInfo=Desktop&language=French&versionNo={App.Version}";
        // In a form body the equals sign becomes %3D and the space a plus. The query string
        // further down keeps the equals sign and writes the space as %20, so the two encodings
        // cannot share one expected text.
        string form = "deviceId=a%26b%23c%3D%C3%A9+d" + rest;
        foreach (var (path, extra) in new[]
        {
            ("/v1/log/active", ""), ("/v1/ad/config", ""), (LoginPath, ""),
                (LogPath, "&logType=4&ext=&feedback=more+cheese+%26+less%3Dstones"),
        })
        {
            var post = Assert.Single(server.To(path));
            Assert.Equal(("POST", path, form + extra), (post.Method, post.Target, post.Body));
            Assert.Equal("text/html, application/xhtml+xml, */*", post.Headers["Accept"]);
            Assert.Equal("zh-CN", post.Headers["Accept-Language"]);
            Assert.Equal("application/x-www-form-urlencoded", post.Headers["Content-Type"]);
            // Of the four posts, the log request alone carries the token; the others are expected
            // without any Authorization header.
            Assert.Equal(path == LogPath ? "Bearer " + Token : null, post.Headers.GetValueOrDefault("Authorization"));
        }

        var get = Assert.Single(server.To(VersionPath));
        Assert.Equal(("GET", $"{VersionPath}?deviceId=a%26b%23c=%C3%A9%20d{rest}"), (get.Method, get.Target));
        Assert.Equal(["Host"], get.Headers.Keys);
        // These three show that the replies were used as well as received: the ad settings were
        // applied, the login's user id was recorded and analytics started.
        Assert.Equal(4000, AdConfigManager.Instance.AdConfigInfo.trigger6);
        // The id is 2 to the power 53 plus 1, which a double cannot hold: read as one, it would
        // end in 2 and not in 3.
        Assert.Equal("9007199254740993", App.CrashValues["userId"]);
        Assert.True(AnalyticsServiceManager.Instance.AnalyticsServiceInited);
    }

    [Fact]
    public void The_token_outlives_a_restart_without_being_on_disk_or_in_the_log()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using var server = new LoopbackServer();
            using (var game = new TestGame(server.Setup with { DataFolder = folder.FullName }))
            {
                LogIn(game);
                game.Restart();
                // The second version check belongs to the restarted game. The first launch sends
                // that request with no Authorization header, so a token here can only have been
                // carried over the restart.
                game.WaitOutside(() => server.To(VersionPath).Count == 2);

                Assert.Equal("Bearer " + Token, server.To(VersionPath)[1].Headers["Authorization"]);
                // No login has been answered since the restart, so the token in the header did not
                // come from UserInfo.
                Assert.Null(UserInfoManager.Instance.UserInfo);
                Assert.Contains(game.Log, line => line.Text.Contains("\"jwtToken\": \"\""));
                Assert.DoesNotContain(game.Log, line => line.Text.Contains("secret"));
            }

            // The files are read after the inner using block has disposed the game, so whatever it
            // writes while closing is searched too.
            Assert.All(folder.GetFiles("*", SearchOption.AllDirectories),
                file => Assert.DoesNotContain("secret-", File.ReadAllText(file.FullName)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A token stored in plain text is still accepted, but the stored text must no longer contain
    /// it afterwards. One sealed on another computer, or JSON that does not parse, gives no token
    /// and must not stop the launch.
    /// </summary>
    [Theory]
    [InlineData("""{ "jwtToken": "in-the-clear" }""", "in-the-clear")]
    [InlineData("""{ "jwtToken": "sealed:by another computer" }""", null)]
    [InlineData("{ broken", null)]
    public void A_stored_login_is_read_as_far_as_it_can_be(string stored, string? token)
    {
        using var game = new TestGame(new GameSetup { BeforeLaunch = () => Prefs.SetString("UserInfoKey", stored) });

        Assert.Equal(token, new HttpMsgReqPackage(HttpReqKey.Login).JwtToken);
        Assert.DoesNotContain("in-the-clear", Prefs.GetString("UserInfoKey"));
    }

    [Fact]
    public void A_forced_update_blocks_start_up_and_leads_to_the_store()
    {
        // The path is ignored, so the version check, the login and the rest get this same answer.
        using var server = new LoopbackServer(
            _ => Success("""{ "versionNo": "99.1", "isForceUpdate": 1, "content": "Now with pickles" }"""));
        using var game = new TestGame(server.Setup);
        game.WaitOutside(() => game.IsShowing(UIFormID.UIUpdateDialog));
        // Forty seconds is well past the loading window's time-out, which falls between 29 and 33
        // seconds in the silent-server test. The bar reaches 100 % and yet LoadOver stays false,
        // so the dialog, not slow loading, is what holds the game.
        game.Wait(40);
        game.Click(UIFormID.UIUpdateDialog, "Panel/Confirm/Button");

        Assert.Contains("Now with pickles", game.TextsOf(UIFormID.UIUpdateDialog));
        Assert.Contains("100 %", game.TextsOf(UIFormID.UIIndexLoading));
        Assert.False(GameManager.Instance.LoadOver);
        Assert.Equal(["https://store.example/app"], game.OpenedLinks);
    }

    [Fact]
    public void Forcing_the_version_that_is_running_blocks_nothing()
    {
        // The added ".0" makes the text differ from App.Version while naming the same version, so
        // comparing the two as strings would wrongly force an update.
        using var server = new LoopbackServer(_ => Success($$"""{ "versionNo": "{{App.Version}}.0", "isForceUpdate": 1 }"""));
        using var game = new TestGame(server.Setup);
        LogIn(game);

        Assert.False(game.IsShowing(UIFormID.UIUpdateDialog));
    }

    /// <summary>
    /// In order: an error status, bytes that are not HTTP, a body 40 bytes short of its announced
    /// length, a refusing code inside a good response, and a success whose fields have the wrong
    /// types. The last one spoils the version, user id and ad settings together, because one answer
    /// serves all requests.
    /// </summary>
    public static TheoryData<string> BadAnswers =>
    [
        Response("""{ "code": 200, "data": {} }""", status: 500),
        "not even HTTP\r\n\r\n",
        Response("""{ "code": 200, "data": { "jwtToken": "secret""", missingBytes: 40),
        Response("""{ "code": 401, "data": {} }"""),
        Success("""{ "versionNo": "soon", "isForceUpdate": 1, "userId": "nobody", "global1": {} }"""),
    ];

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_counts_as_a_failed_request(string answer)
    {
        using var server = new LoopbackServer(_ => answer);
        using var game = new TestGame(server.Setup);
        ReachLobbyWithoutLogin(game);

        // The first request and two repeats; after the third failure start-up goes on without the
        // check.
        Assert.Equal(3, server.To(VersionPath).Count);
        Assert.DoesNotContain(game.Log, line => line.Text.Contains("secret"));
    }

    [Fact]
    public void An_answer_too_long_to_keep_counts_as_a_failed_request()
    {
        // 5 << 20 is 5,242,880 characters. Only the version check gets this reply, so the login
        // still succeeds, and the three requests below are the sign that the reply was refused and
        // asked for again.
        string padding = new('x', 5 << 20);
        using var server = new LoopbackServer(request => request.Path == VersionPath
            ? Success($$"""{ "pad": "{{padding}}", "versionNo": "9.0", "isForceUpdate": 0 }""")
            : Usual(request));
        using var game = new TestGame(server.Setup);
        LogIn(game);

        Assert.Equal(3, server.To(VersionPath).Count);
    }

    /// <summary>
    /// These arrive intact as HTTP but cannot be understood: a web page, JSON cut short, a reply
    /// with no code, a code that is not a number, and data that is an array. The cut JSON differs
    /// from the one in BadAnswers in that no announced bytes are missing, so the transfer itself
    /// succeeds.
    /// </summary>
    public static TheoryData<string> UnreadableAnswers =>
    [
        Response("<html>Welcome to the hotel network</html>"),
        Response("""{ "code": 200, "data": { "jwtToken": "secret"""),
        Response("""{ "data": {} }"""),
        Response("""{ "code": "soon", "data": {} }"""),
        Success("[]"),
    ];

    /// <summary>Such an answer is no failure to ask again about: start-up waits for its time-out and the lobby opens.</summary>
    [Theory]
    [MemberData(nameof(UnreadableAnswers))]
    public void An_answer_that_cannot_be_read_is_logged_and_start_up_goes_on_after_its_time_out(string answer)
    {
        using var server = new LoopbackServer(_ => answer);
        using var game = new TestGame(server.Setup);
        // The reply has to be read and logged before the clock moves; otherwise the time-out could
        // pass first and the test would not show that an unreadable reply leaves the loading
        // window waiting.
        game.WaitOutside(() => game.Log.Any(line => line.Level == LogLevel.Exception && line.Text.StartsWith("The CheckVersion reply")));
        game.Wait(29);
        Assert.True(game.IsShowing(UIFormID.UIIndexLoading));
        game.Wait(5);
        LeaveStartScreen(game);

        Assert.True(game.IsShowing(UIFormID.UIMain));
        Assert.Null(UserInfoManager.Instance.UserInfo);

        // One request, against three for a failed one: an unreadable reply is not asked for again.
        Assert.Single(server.To(VersionPath));
        Assert.DoesNotContain("Check App Version Exception！", game.Errors);
        Assert.Contains(game.Log, line => line.Level == LogLevel.Exception && line.Text.StartsWith("The Login reply"));
        Assert.DoesNotContain(game.Log, line => line.Text.Contains("secret"));
    }

    /// <summary>
    /// The first host is a valid address to which the connection fails; the second cannot form an
    /// address at all, so the failure comes before anything is sent.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:1")]
    [InlineData("no such [host")]
    public void A_server_that_cannot_be_reached_does_not_hold_up_start_up(string host)
    {
        using var game = new TestGame(SetupFor(host));
        ReachLobbyWithoutLogin(game);

        Assert.Contains("Check App Version Exception！", game.Errors);
    }

    [Fact]
    public void A_silent_server_is_given_up_on()
    {
        // A null answer means that the server takes the request and sends nothing back.
        using var server = new LoopbackServer(_ => null);
        using var game = new TestGame(server.Setup);
        game.Wait(29);
        // At 29 seconds the bar is close to its end but held short of it; the start screen must
        // then open within 4 more.
        Assert.InRange(game.Window<UIIndexLoading>(UIFormID.UIIndexLoading).progressBar.Value, .85f, .94f);
        game.Window<UIStartScreen>(UIFormID.UIStartScreen, seconds: 4);

        List<JsonObject?> answers = [];
        // A request that runs out of time still calls its callback, with null, so a caller is not
        // left waiting.
        NetManager.Instance.SendMsg(new HttpMsgReqPackage(HttpReqKey.Login) { TimeOut = 50, cb = answers.Add });
        game.WaitOutside(() => answers.Count > 0);
        Assert.Equal([null], answers);
    }

    [Fact]
    public void A_version_check_that_fails_after_start_up_leaves_the_round_in_play()
    {
        // Declared before the server and so disposed after it, since the server's handler waits on
        // this event.
        using var failNow = new ManualResetEventSlim();
        // The version check is held back until failNow is set and then fails with a 500; other
        // paths are answered as usual. That puts the failure in the middle of a round, long after
        // the loading window has given up.
        using var server = new LoopbackServer(request =>
            request.Path != VersionPath ? Usual(request) : failNow.Wait(TimeSpan.FromMinutes(1)) ? Response("{}", status: 500) : null);
        using var game = new TestGame(server.Setup);
        game.WaitUntil(() => GameManager.Instance.LoadOver, seconds: 35, "the loading window to give up on the version check");
        LeaveStartScreen(game);
        game.EnterNextStage();
        game.WaitUntil(() => AIManager.Instance.CustomerSeats.Any(seat => seat != null), seconds: 20, "a customer to sit down");
        var seated = AIManager.Instance.CustomerSeats.ToArray();

        failNow.Set();
        game.WaitOutside(() => game.Errors.Any(line => line.StartsWith("Request Post Url:", StringComparison.Ordinal)));
        // Five seconds of play leave time for a late reaction, such as a repeated request, a
        // reopened window or customers sent away, to show itself in the checks below.
        game.Wait(5);

        Assert.Single(server.To(VersionPath));
        Assert.Equal(GameMode.endlessmode, HamburgGameManager.Instance.mGameMode);
        Assert.Equal(seated, AIManager.Instance.CustomerSeats);
        Assert.DoesNotContain(game.Log, line => line.Text == "--> Check App Version Http Request Failed");
        Assert.All(
            [UIFormID.UIIndexLoading, UIFormID.UILevelLoading, UIFormID.UIStartScreen, UIFormID.UIEnterGameInfoWindow],
            form => Assert.False(game.IsShowing(form), UIFormID.Names[form]));
    }

    [Fact]
    public void Without_a_server_replies_come_on_later_frames_one_at_a_time()
    {
        using var game = TestGame.InLobby();
        List<int> frames = [];
        int sentOn = Clock.Frame;
        for (int i = 0; i < 2; i++)
            NetManager.Instance.SendMsg(new HttpMsgReqPackage(HttpReqKey.Login) { cb = _ => frames.Add(Clock.Frame) });
        game.Step(5);

        // Both requests go out on the same frame, yet the replies take one frame each: sent on
        // frame 10, they would come on 11 and 12.
        Assert.Equal([sentOn + 1, sentOn + 2], frames);
        Assert.DoesNotContain(game.Log, line => line.Text.StartsWith("Request"));
    }

    [Theory]
    [InlineData("""{ "isDebug": 0, "serverIP": "live:80", "testServerIP": "test" }""", "http://live:80/v1/login")]
    [InlineData("""{ "isDebug": 1, "serverIP": "live:80", "testServerIP": "test" }""", "http://test/v1/login")]
    [InlineData("""{ "isDebug": 0, "serverIP": "https://live" }""", "https://live/v1/login")]
    [InlineData("""{ "isDebug": 0, "serverIP": "http://live:8080" }""", "http://live:8080/v1/login")]
    public void The_build_settings_choose_the_server(string settings, string url)
    {
        using var world = new World();
        ApiConfig.Init(JsonUtil.ParseObject(settings));

        Assert.Equal(url, ApiConfig.GetHttpUrl(HttpReqKey.Login));
    }

    [Fact]
    public void Videos_and_rounds_are_reported_once_logged_in()
    {
        using var server = new LoopbackServer();
        using var game = new TestGame(server.Setup);
        // Sent before the login, so it must not reach the server. The seven records awaited below
        // are the three video states and the four level reports.
        LogUpManager.Instance.UpLog(LogUpType.Guide, "before the login");
        LogIn(game);
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar);
        game.WatchCommercial();
        LogUpManager.Instance.UpLogLevelDetail("10211", success: 1, adnum: 2, levelcoin: 300, adclaim: 1, interadshow: 0);
        LogUpManager.Instance.UpLogLevelDetail("TestLevel", 0, 0, 0, 0, 0);
        LogUpManager.Instance.UpLogLevelDetail("10011", 0, 0, 0, 0, 0);
        LogUpManager.Instance.UpLogLevelDetail("10210", 1, 0, 0, 0, 0);
        game.WaitOutside(() => server.To(LogPath).Count == 7);

        // Superset asks that these four be among the records received, in any order and with
        // others beside them.
        Assert.Superset(
            new HashSet<string>
            {
                """2 {"pos":3,"state":"show"}""", """2 {"pos":5,"state":"getReward"}""", """2 {"pos":3,"state":"dismiss"}""",
                """3 {"uid":9007199254740993,"levelid":"10211","result":1,"adnum":2,"levelcoin":300,"adclaim":1,"interadshow":0}""",
            },
            server.To(LogPath).Select(record => $"{record.Field("logType")} {record.Field("ext")}").ToHashSet());
        // Four levels were reported but two events are expected: TestLevel goes out as SandBox and
        // 10210 under its own number, while 10211 and 10011 produce none.
        Assert.Equal(
            ["[analytics] Game_LevelPass_WithID_SandBox", "[analytics] Game_LevelPass_WithID_10210"],
            game.Log.Select(line => line.Text).Where(text => text.StartsWith("[analytics] Game_")));
    }

    /// <summary>Passes the start screen with the server's login.</summary>
    internal static void LogIn(TestGame game)
    {
        PassStartScreen(game);
        Assert.NotNull(UserInfoManager.Instance.UserInfo);
    }

    static void ReachLobbyWithoutLogin(TestGame game)
    {
        PassStartScreen(game);
        Assert.Null(UserInfoManager.Instance.UserInfo);
    }

    /// <summary>The game's clock stands still while the server is at work, so the time-out cannot be what gets it through.</summary>
    static void PassStartScreen(TestGame game)
    {
        var bar = game.Window<UIIndexLoading>(UIFormID.UIIndexLoading).progressBar;
        // The bar is fetched once, before the wait, and polled until it is full.
        game.WaitOutside(() => bar.Value >= 1);
        game.Window<UIStartScreen>(UIFormID.UIStartScreen);
        LeaveStartScreen(game);
    }

    /// <summary>The login's answer comes on the server's time, frames apart.</summary>
    static void LeaveStartScreen(TestGame game)
    {
        // The pause gives the server's threads time to answer between frames. At 5 milliseconds
        // each, 3000 tries allow at least 15 seconds of real time before the assertion fails, and
        // the loop ends as soon as the screen closes.
        for (int tries = 0; tries < 3000 && game.IsShowing(UIFormID.UIStartScreen); tries++, Thread.Sleep(5))
            game.Step();
        Assert.False(game.IsShowing(UIFormID.UIStartScreen));
    }
}
