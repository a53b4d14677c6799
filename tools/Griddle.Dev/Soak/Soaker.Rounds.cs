using Griddle.Driver;
using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Soak;

// A round: into it from the lobby, rough moves and real cooking until it ends, and back out through its windows.
sealed partial class Soaker
{
    /// <summary>
    /// Longer than the most patient customer waits, walks and eats: a round in which no customer has come, gone or changed what
    /// it does, and no clock has moved, for so long cannot end by itself.
    /// </summary>
    const float StandstillLimitSeconds = 240;

    const float WayOutSeconds = 90, LockedLimitSeconds = 5, SettleSeconds = 2, PressPauseSeconds = .5f;
    const int HandTries = 3;

    static readonly string[] WayOutNames = ["continue", "close", "exit", "back", "nothx", "ok", "confirm", "claim", "get"];

    static bool InRound => HamburgGameManager.Instance.mGameMode != GameMode.None;

    bool IsOver => game.IsShowing(UIFormID.UIStageSucceed) || game.IsShowing(UIFormID.UIStageFail);

    bool AtLobby => !InRound && !InLesson && !game.IsShowing(UIFormID.UILevelLoading)
        && UIMain.Current is { } lobby && TestGame.CanClick(lobby.startBtn.Owner);

    /// <summary>Plays one round to its end; false when the life is over, by a failure or by the time.</summary>
    bool PlayRound(double untilSeconds, Action onMove)
    {
        // A lesson in the lobby may lead the player into the round by itself.
        if (!FollowLessonOut(onMove))
            return false;
        if (!InRound)
            Attempt(game.EnterNextStage);
        if (!InRound)
            return BackToLobby();

        double unchanged = 0, locked = 0;
        string progress = Progress;
        Tell($"stage {Stage} begins");
        while (InRound && !IsOver && gameSeconds < untilSeconds)
        {
            double before = gameSeconds;
            Attempt(() =>
            {
                if (!FollowLesson())
                    Move();
            });
            onMove();
            double took = gameSeconds - before;
            unchanged = Progress == progress ? unchanged + (Clock.Scale > 0 && !App.IsPaused ? took : 0) : 0;
            progress = Progress;
            locked = IsLocked ? locked + took : 0;
            if (!StillSound(locked) || !LessonMoves())
                return false;
            if (unchanged > StandstillLimitSeconds && InRound && !IsOver && !HamburgGameManager.Instance.isCasualMode)
                return Stall($"stage {Stage} has stood still for {unchanged:0} s: {RoundState}");
        }

        return gameSeconds < untilSeconds;
    }

    /// <summary>Empties the hand, then clicks the windows' ways out until the lobby's Start can be clicked again.</summary>
    bool BackToLobby()
    {
        if (!FollowLessonOut(() => { }))
            return false;
        if (InRound && HamburgGameManager.Instance.MouseGrabber != null)
        {
            var cook = new Cook(game);
            for (int tried = 0; tried < HandTries && Cook.Held != null; tried++)
                Attempt(() => cook.PutBack());
            if (Cook.Held is { } held)
                return Stall($"the hand cannot be emptied of {held.Owner.Name} in stage {Stage}");
        }

        bool led = false;
        for (double giveUp = gameSeconds + WayOutSeconds; !AtLobby; game.Wait(PressPauseSeconds))
        {
            if (InLesson)
            {
                // Each step that gives way is the lesson leading on, however long the lesson is.
                if (!LessonMoves())
                    return false;
                led |= FollowLessonOnce();
                giveUp = gameSeconds + WayOutSeconds;
                continue;
            }

            if (led && InRound && !IsOver && !game.IsShowing(UIFormID.UILevelLoading))
                return true;
            if (gameSeconds > giveUp)
                return Stall($"no way back to the lobby from {Showing}; the buttons are {string.Join(", ", ClickableButtons().Select(button => button.Owner.Path))}");
            if (WayOut() is { } button)
                Attempt(() => game.Click(button.Owner));
            else if (InRound && game.IsShowing(UIFormID.UIMain))
                Attempt(() => game.Press(UIFormID.UIMain, "SettingBtn"));
        }

        game.Wait(SettleSeconds);
        return true;
    }

    /// <summary>A button that leaves the window it is on, or else any button a player can click.</summary>
    Button? WayOut()
    {
        var buttons = ClickableButtons();
        var ways = buttons.Where(button => WayOutNames.Any(name => button.Owner.Name.Contains(name, StringComparison.OrdinalIgnoreCase))).ToList();
        var from = ways.Count > 0 && dice.Next(AnyButtonOneIn) != 0 ? ways : buttons;
        return from.Count > 0 ? from[dice.Next(from.Count)] : null;
    }

    static List<Button> ClickableButtons() =>
    [
        .. UIManager.Instance.GetAllShowStateUI()
            .SelectMany(window => window.Owner.GetAllInChildren<Button>())
            .Where(button => TestGame.CanClick(button.Owner)),
    ];

    /// <summary>Time stands still, the game is not paused, and no window, lesson or commercial offers a button to set it going.</summary>
    internal static bool IsLocked =>
        Clock.Scale == 0 && !App.IsPaused && !InLesson && ClickableButtons().Count == 0 && !CommercialCanBeClosed;

    /// <summary>
    /// A commercial asked for by a window that stops the game, as the second offer of more time, plays over that window: it is
    /// no window itself, but it runs on real time to its end and its own close button can be clicked all the while.
    /// </summary>
    static bool CommercialCanBeClosed =>
        AdNetwork.Instance.Playing?.Owner.GetAllInChildren<Button>().Any(button => TestGame.CanClick(button.Owner)) == true;

    const int AnyButtonOneIn = 4;

    static string RoundState
    {
        get
        {
            var round = HamburgGameManager.Instance;
            var customers = AIManager.Instance.mAIList.OfType<AICustomer>().Select(customer => $"{customer.tran?.Name} {customer.MAIState}");
            return $"{round.mGameMode}, arrivals {(round.TimeLevelMark ? "open" : "closed")}, {round.curLevelTotalCustomers} customers to come, "
                + $"customers here: {string.Join(", ", customers)}; clock at {Clock.Scale}, showing {Showing}";
        }
    }

    /// <summary>What moves while a round goes on: its clocks, the lesson's step, the customers still to come, and who is here doing what.</summary>
    static string Progress
    {
        get
        {
            var round = HamburgGameManager.Instance;
            var customers = AIManager.Existing?.mAIList.Select(customer => (int)customer.MAIState) ?? [];
            return $"{round.curPhaseStep} {StrongGuideManager.Instance.guideIndex} {round.curLevelTotalCustomers} {(int)round.startTimer} "
                + $"{(int)round.PhaseConditionValueTime} {string.Join(",", customers)}";
        }
    }

    static string Stage => HamburgGameManager.Instance.curStageLevelData?.stageID ?? "none";

    static string Showing => string.Join(", ", UIManager.Instance.GetAllShowStateUI().Select(window => window.Owner.Name));
}
