using System.Diagnostics;
using System.Runtime.CompilerServices;
using Griddle.Content;
using Griddle.Game.Framework.UI;
using Griddle.Game.Startup;

namespace Griddle.Driver;

/// <summary>
/// The real game without a window, as fast as it can run. It is the current world of the thread that made it,
/// and an exception in any hook comes out of the call that ran the frame.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    const float StartUpSeconds = 45;

    static readonly TimeSpan OutsideTimeOut = TimeSpan.FromSeconds(30);

    readonly AssetCatalog catalog = new(GameContent.Catalog);

    /// <summary>Launches the game; no frame has run yet.</summary>
    public TestGame(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        Now = Setup.StartsAt;
        foreach (var (path, text) in Setup.Texts)
            catalog.Add(path, () => text);
        if (!Setup.Tutorials)
            GuideSteps.LeaveOut(catalog);
        Setup.Replace?.Invoke(catalog);
        Launch(Setup.BeforeLaunch);
    }

    public GameSetup Setup { get; }

    public World World { get; private set; } = null!;

    /// <summary>The calendar, which may be moved either way.</summary>
    public DateTimeOffset Now { get; set; }

    /// <summary>Everything logged since the first launch.</summary>
    public List<LogLine> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    /// <summary>The errors that tell of something gone wrong: all of them but the developer's notes.</summary>
    public IEnumerable<string> Faults => Log.Where(line => line.Level >= LogLevel.Error && !IsDeveloperNote(line)).Select(line => line.Text);

    /// <summary>
    /// The game writes these notes for its developers to the error log in ordinary play: the loading window that gives up on a
    /// server it cannot reach, as it does at every launch of a build without one, and the reports of the progression rules.
    /// </summary>
    public static bool IsDeveloperNote(LogLine line) => DeveloperNotes.Any(note => line.Text.StartsWith(note, StringComparison.Ordinal));

    static readonly string[] DeveloperNotes =
    [
        "任务超时", "厨具已满级", "金币不够", "升级厨具成功", "升级食材", "食材已满级", "在线奖励未达到领取条件", "PlayerSavingcanData Set:",
        "InitLevelLevelKitchenWareData", "GetDefaultFoodPoolItemList",
    ];

    public List<string> OpenedLinks { get; } = [];

    public float FrameSeconds => 1f / Setup.FramesPerSecond;

    /// <summary>Launches the game and waits until the start screen has faded away over the lobby.</summary>
    public static TestGame InLobby(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.WaitForLobby();
        return game;
    }

    public void WaitForLobby() =>
        WaitUntil(() => GameManager.Instance.LoadOver && !IsShowing(UIFormID.UIStartScreen), StartUpSeconds, "the lobby");

    /// <summary>Runs frames. A restart that the game asks for is carried out, as the real host does.</summary>
    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            float seconds = NextFrameSeconds();
            Now = Now.AddSeconds(seconds);
            PlayedSeconds += seconds;
            RunFrame(seconds);
            if (App.Request == AppRequest.Restart)
                Restart();
        }
    }

    /// <summary>Lets real time pass, whatever the game's time scale.</summary>
    public void Wait(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds * Setup.FramesPerSecond)));

    /// <summary>Runs frames until the condition holds or the time is up, and says which.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int framesLeft = (int)(seconds * Setup.FramesPerSecond); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come to hold.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw GaveUp($"Waited {seconds} s for {what}.");
    }

    /// <summary>Waits for something outside the game, such as a server: frames run, but the game's clocks stand still.</summary>
    public void WaitOutside(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > OutsideTimeOut)
                throw GaveUp("Nothing came from outside.");
            World.Step(0);
        }
    }

    /// <summary>Closes the game and launches it again with the same save; no frame has run yet.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        App.AnnounceQuit();
        var kept = Setup.DataFolder == null ? Prefs.Snapshot() : [];
        World.Dispose();
        Now += closedFor;
        Launch(() => kept.ForEach(entry => Prefs.SetString(entry.Key, entry.Value)));
    }

    public void Dispose() => World.Dispose();

    void Launch(Action? prepare)
    {
        var host = new Host
        {
            Seed = Setup.Seed,
            ScreenSize = Setup.ScreenSize,
            Language = Setup.Language,
            DataFolder = Setup.DataFolder,
            AirplaneMode = Setup.AirplaneMode,
            Mixer = Setup.Mixer,
            Calendar = () => Now,
            OpenLink = OpenedLinks.Add,
            Log = Log.Add,
            RethrowExceptions = true,
        };
        World = new World(host, catalog);
        Setup.EachLaunch?.Invoke();
        prepare?.Invoke();
        (Setup.Start ?? GameContent.Start)();
    }

    TimeoutException GaveUp(string message) => new(
        $"{message} Showing: {string.Join(", ", UIManager.Instance.GetAllShowStateUI().Select(window => window.Owner.Name))}. "
        + $"Last errors: {string.Join(" | ", Errors.TakeLast(3))}");
}
