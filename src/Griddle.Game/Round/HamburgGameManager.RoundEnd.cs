namespace Griddle.Game.Round;

// How a round ends: the wait at the end of a stage, the offer of more, the clear-out, and the one way out of every round.
public sealed partial class HamburgGameManager
{
    /// <summary>The waits of the running round, which must not outlive it.</summary>
    readonly List<Routine> roundWaits = [];

    Routine? stageLevelEndWait;
    Routine? clearOut;

    /// <summary>Sends the customers away and ends the round with results once all are leaving; also when the offer is declined.</summary>
    public void ClearGuestAndExitGameMode()
    {
        if (clearOut?.IsRunning == true)
            return;
        clearOut = KeepRoundWait(StartRoutine(ClearGuestAndExitGameModeRoutine()));
    }

    /// <summary>Ends any round. With results, stage play banks its money, saves a cleared stage and opens the result window.</summary>
    public void ExitGameMode(bool isShowUICheckout)
    {
        // The counters outlive the round for its result window: ending a round that has ended would bank them again.
        if (mGameMode == GameMode.None)
            return;

        EndLessonWithRound();
        StopRoundWaits();
        if (isShowUICheckout && mGameMode != GameMode.guidemode)
            ShowStageResult();
        if (mGameMode == GameMode.guidemode)
        {
            UIManager.Instance.HideForm(UIFormID.UIGuide);
            UIManager3D.Instance.HideForm(UIFormID.UIGuide3D);
        }

        UIManager3D.Instance.HideForm(UIFormID.UICustomer);
        RecordPlayerData(mGameMode);
        mGameMode = GameMode.None;
        Pause = true;
        CustomerNum = 0;
        StopThirtySecondCue();

        MouseGrabber?.CleanHand();
        Customers.ExitAll();
        MapManager.Instance.OnExitGameMode();
        BadTokenList.Clear();
        if (isBellOn)
            SwitchBell(false);
    }

    /// <summary>The spotlight tutorial's skip in the first stage: the stage counts as served and passed.</summary>
    public void JumpGuide()
    {
        const int SkippedLessonValue = 20;

        myClearValue = SkippedLessonValue;
        RoundFoodMoney = SkippedLessonValue;
        RoundComboMoney = RoundTipsMoney = RoundOtherMoney = 0;
        ExitGameMode(true);
    }

    /// <summary>A stage has run its course. One wait at a time, so that two ways to the end still end the round once.</summary>
    void StartStageLevelEndWait()
    {
        if (stageLevelEndWait?.IsRunning == true)
            return;
        stageLevelEndWait = KeepRoundWait(StartRoutine(WaitForStageLevelEndEvent()));
    }

    IEnumerator<Wait> WaitForStageLevelEndEvent()
    {
        if (LevelConditionType == StageLimit.Time)
        {
            isOperateLock = true;
            StopLevelTotalTime();
            if (myClearValue >= LevelClearValue || isCasualMode)
                ClearGuestAndExitGameMode();
            else
                OfferMore();
            yield break;
        }

        yield return Wait.Until(Customers.AllAIIsExit);
        if (myClearValue < LevelClearValue)
            OfferMore();
        else
            ExitGameMode(true);
    }

    void OfferMore()
    {
        // The offer stops time, which would hold the bar short of the last payments under a window that says the goal is missed.
        UIMain.TopBar?.ShowProgressNow();
        UIManager.Instance.ShowForm(UIFormID.UIConditionInsufficient, new LevelFailRewardAskInfo(LevelConditionType));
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

        ExitGameMode(true);
    }

    Routine KeepRoundWait(Routine wait)
    {
        roundWaits.RemoveAll(kept => !kept.IsRunning);
        roundWaits.Add(wait);
        return wait;
    }

    /// <summary>Leaving a round cancels whatever it was waiting for, so no result or offer can open later in the lobby.</summary>
    void StopRoundWaits()
    {
        roundWaits.ForEach(wait => wait.Stop());
        roundWaits.Clear();
        StopLevelTotalTime();
    }
}
