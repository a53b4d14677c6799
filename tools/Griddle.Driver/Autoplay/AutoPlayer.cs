using System.Diagnostics;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;

namespace Griddle.Driver;

/// <summary>
/// A player who starts on a fresh save and plays the campaign with the pointer alone, at a person's pace: follows each lesson's
/// spotlight, cooks what the order bubbles ask, shops between rounds, retries a lost stage, and never sits through a video.
/// It decides from what the screen shows, read through the game's objects, and acts only by clicks and drags.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>Game time with no stage won or lost, after which the player is stuck.</summary>
    const double StuckSeconds = 900;

    /// <summary>Exceptions out of the game's frames after which the run stops: the game is no longer worth playing on.</summary>
    const int MostExceptions = 3;

    readonly TestGame game;
    readonly TextWriter progress;
    readonly TextWriter? told;
    readonly SpotlightFollower follower;
    readonly Cook cook;
    readonly Waiter waiter;
    readonly Shopper shopper;
    readonly Stopwatch wall = new();
    readonly List<StageReport> reports = [];
    readonly List<string> failures = [];

    /// <param name="told">Where to tell each move that was cut short, for a run that is to be looked into.</param>
    public AutoPlayer(TestGame game, PlayStyle style, TextWriter progress, TextWriter? told = null)
    {
        this.told = told;
        (this.game, Style, this.progress) = (game, style, progress);
        game.PressGapSeconds = style.PressGapSeconds;
        follower = new SpotlightFollower(game);
        follower.StepShown += step => Moved?.Invoke($"step{step}");
        cook = new Cook(game) { StopsWhen = () => SpotlightFollower.Overlay != null || !AllQuiet };
        waiter = new Waiter(cook);
        shopper = new Shopper(game);
        AdNetwork.Instance.Displayed += (type, _) => VideosWatched += type == AdType.Rewarded ? 1 : 0;
    }

    public PlayStyle Style { get; }

    /// <summary>Each round played, in order.</summary>
    public IReadOnlyList<StageReport> Reports => reports;

    /// <summary>What went wrong, a line each: an exception of the game, a stuck screen, a stage given up.</summary>
    public IReadOnlyList<string> Failures => failures;

    public int Exceptions { get; private set; }

    /// <summary>Rewarded videos that played; the player asks for none, so any is a fault.</summary>
    public int VideosWatched { get; private set; }

    /// <summary>Every lesson step that the player followed, in order.</summary>
    public IReadOnlyList<int> LessonSteps => follower.Steps;

    public int Retries => reports.Count(report => !report.Passed);

    /// <summary>The stage under way, or else the next one, by its place in the campaign from 1.</summary>
    public int Stage => round?.Number ?? StagesPassed + 1;

    public static int StagesPassed => PlayerProp.Inst.PlayerStageLevelData.getLevelIndex();

    public double WallSeconds => wall.Elapsed.TotalSeconds;

    /// <summary>Raised at the moments worth a picture: a lesson, the lobby, a new order, an offer, a window, a round's end.</summary>
    public event Action<string>? Moved;

    /// <summary>Plays until that many stages are passed, a stage has been tried too often, or the player is stuck.</summary>
    public bool Play(int stages)
    {
        wall.Start();
        double lastChange = game.PlayedSeconds;
        int lastCount = 0;
        while ((StagesPassed < stages || round != null) && failures.Count == 0)
        {
            TryAct();
            if (reports.Count != lastCount)
                (lastCount, lastChange) = (reports.Count, game.PlayedSeconds);
            else if (game.PlayedSeconds - lastChange > StuckSeconds)
                failures.Add($"stuck in stage {StagesPassed + 1} for {StuckSeconds} s, showing {Showing}; buttons {Clickable}");
        }

        wall.Stop();
        if (VideosWatched > 0)
            failures.Add($"{VideosWatched} videos were watched");
        return failures.Count == 0;
    }

    /// <summary>
    /// One decision and what follows from it. A move that the game cuts short, when a round ends under the cook's hands, only
    /// costs the move; an exception out of the game's own frame is counted.
    /// </summary>
    void TryAct()
    {
        try
        {
            Act();
        }
        catch (Exception exception) when (TestGame.CameFromFrame(exception))
        {
            Exceptions++;
            progress.WriteLine($"autoplay: the game threw {exception}");
            if (Exceptions >= MostExceptions)
                failures.Add($"the game threw {exception.GetType().Name}: {exception.Message}");
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            told?.WriteLine($"autoplay: {game.PlayedSeconds:0} s: a move was cut short in stage {Stage}: {exception.Message} {WhereInThePlayer(exception)}");
        }
    }

    /// <summary>The player's own line that the exception flew out of, which says which move it cut short.</summary>
    static string WhereInThePlayer(Exception exception) =>
        exception.StackTrace?.Split(Environment.NewLine).FirstOrDefault(line => line.Contains(nameof(Griddle.Driver), StringComparison.Ordinal))?.Trim() ?? "";

    void Act()
    {
        if (SpotlightFollower.Overlay != null)
        {
            Moved?.Invoke("lesson");
            var steps = follower.FollowChain();
            progress.WriteLine($"autoplay: lesson {steps.FirstOrDefault()} to {steps.LastOrDefault()} followed");
        }
        else if (IsOver)
        {
            EndRound();
        }
        else if (UIManager.Instance.GetUIForm<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim) is { IsVisible: true } gold)
        {
            DeclineTheGold(gold);
        }
        else if (InRound)
        {
            PlayTheRound();
        }
        else if (AtLobby)
        {
            FromTheLobby();
        }
        else
        {
            LeaveAWindow();
        }
    }

    bool IsOver => game.IsShowing(UIFormID.UIStageSucceed) || game.IsShowing(UIFormID.UIStageFail);

    static bool InRound => HamburgGameManager.Instance.mGameMode != GameMode.None;

    /// <summary>Windows that stand beside the lobby and ask for nothing.</summary>
    static readonly int[] Quiet = [UIFormID.UIMain, UIFormID.UIShowCoin, UIFormID.UITriggerWeakGuide, UIFormID.UIInGameInfo, UIFormID.ToastUI];

    /// <summary>No window asks for anything: the lobby's buttons, or the kitchen, are the player's.</summary>
    static bool AllQuiet => UIManager.Instance.GetAllShowStateUI().All(window => Quiet.Contains(window.GetFormID()));

    bool AtLobby => !InRound && AllQuiet
        && UIMain.Current is { } lobby && TestGame.CanClick(lobby.startBtn.Owner);

    static string Showing => string.Join(", ", UIManager.Instance.GetAllShowStateUI().Select(window => window.Owner.Name));

    static string Clickable => string.Join(", ", UIManager.Instance.GetAllShowStateUI()
        .SelectMany(window => window.Owner.GetAllInChildren<Button>()).Where(button => TestGame.CanClick(button.Owner)).Select(button => button.Owner.Path));

    static int Coins => PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;
}
