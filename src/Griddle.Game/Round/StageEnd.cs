using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Round;

/// <summary>How a stage ends: the wait at its end, the offer of more, and the clear-out before the round's results.</summary>
/// <param name="isCasual">The round is the casual level, which always ends in success.</param>
/// <param name="lockOperations">Locks the player's play input.</param>
/// <param name="exitGameMode">Ends the round, with its result window when true.</param>
public sealed class StageEnd(
    RoundWaits waits, StagePhases phases, ClearGoal goal, LevelTimer timer, Func<bool> isCasual, Action lockOperations,
    Action<bool> exitGameMode)
{
    static AIManager Customers => AIManager.Instance;

    Routine? stageLevelEndWait;
    Routine? clearOut;

    /// <summary>Sends the customers away and ends the round with results once all are leaving; also when the offer is declined.</summary>
    public void ClearGuestAndExitGameMode()
    {
        if (clearOut?.IsRunning == true)
            return;
        clearOut = waits.Start(ClearGuestAndExitGameModeRoutine());
    }

    /// <summary>The early exit: the phase's time is up and the stage ends as soon as the restaurant allows.</summary>
    public void OnEarlyCloseClick()
    {
        if (!goal.IsReached)
            return;
        phases.EndPhaseTime();
        StartStageLevelEndWait();
    }

    /// <summary>A stage has run its course. One wait at a time, so that two ways to the end still end the round once.</summary>
    public void StartStageLevelEndWait()
    {
        if (stageLevelEndWait?.IsRunning == true)
            return;
        stageLevelEndWait = waits.Start(WaitForStageLevelEndEvent());
    }

    IEnumerator<Wait> WaitForStageLevelEndEvent()
    {
        if (phases.LevelConditionType == StageLimit.Time)
        {
            lockOperations();
            timer.StopLevelTotalTime();
            if (goal.IsReached || isCasual())
                ClearGuestAndExitGameMode();
            else
                OfferMore();
            yield break;
        }

        yield return Wait.Until(Customers.AllAIIsExit);
        if (!goal.IsReached)
            OfferMore();
        else
            exitGameMode(true);
    }

    void OfferMore()
    {
        // The offer stops time, which would hold the bar short of the last payments under a window that says the goal is missed.
        UIMain.TopBar?.ShowProgressNow();
        UIManager.Instance.ShowForm(UIFormID.UIConditionInsufficient, new LevelFailRewardAskInfo(phases.LevelConditionType));
    }

    /// <summary>
    /// Keeps telling the customers to leave until every one is on the way out. Told once, a customer who was eating when the
    /// restaurant closed would sit down again for its second order behind a locked counter, and the round would wait out its
    /// patience and its anger before it could end.
    /// </summary>
    IEnumerator<Wait> ClearGuestAndExitGameModeRoutine()
    {
        Log.Info("过关条件达成！锁操作"); // the stage is over; play is locked while the restaurant empties
        do
        {
            Customers.BroadcastAllAILeave();
            yield return Wait.NextFrame;
        }
        while (!Customers.AllAIIsExit());

        exitGameMode(true);
    }
}
