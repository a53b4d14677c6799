namespace Griddle.Game.Round;

// The stage's limit: its phases one after another, the level timer of a time stage, and the extensions the offer grants.
public sealed partial class HamburgGameManager
{
    const float LevelTimerTickSeconds = .5f;
    const float NoTimeLimit = -1;

    /// <summary>The stage's limit: a <see cref="StageLimit"/>.</summary>
    public int LevelConditionType { get; private set; }

    /// <summary>The current phase, from 0.</summary>
    public int curPhaseStep { get; private set; }

    /// <summary>The current phase's customers still to come (count stages) or its whole seconds (time stages).</summary>
    public int PhaseConditionValue { get; private set; }

    /// <summary>The current phase's time left, in seconds.</summary>
    public float PhaseConditionValueTime { get; private set; }

    /// <summary>Seconds of rest between phases.</summary>
    public float PhaseGapTime { get; private set; }

    /// <summary>The rest between phases still to run, in seconds.</summary>
    public float phaseGapTimer { get; private set; }

    /// <summary>A time stage's whole time in seconds, raised by extensions.</summary>
    public float curLevelTotalTime { get; private set; }

    /// <summary>A count stage's customers still to come, raised by extensions.</summary>
    public int curLevelTotalCustomers { get; private set; }

    /// <summary>Seconds played in a time stage.</summary>
    public float startTimer { get; private set; }

    /// <summary>Extensions granted this round.</summary>
    public int conditionaddNum { get; private set; }

    /// <summary>The running level timer, or null.</summary>
    public Routine? CurLevelTotalTimerRoutine { get; private set; }

    /// <summary>The spotlight tutorial has paused the level timer; the seat timers stand still too.</summary>
    public static bool isGuideTimerPaused
    {
        get => World.Shared<GuidePause>().IsPaused;
        private set => World.Shared<GuidePause>().IsPaused = value;
    }

    /// <summary>The time left on the top bar, in whole seconds, halves to the even neighbour.</summary>
    public int GetPhaseConditionValueTime => (int)MathF.Round(curLevelTotalTime - startTimer, MidpointRounding.ToEven);

    public int GetLevelRwdAdNum() => conditionaddNum;

    /// <summary>A customer has started to leave: on a count stage it uses up one of the phase's customers.</summary>
    public void OnCustomerCountUsed()
    {
        if (LevelConditionType != StageLimit.Customers || mGameMode != GameMode.endlessmode)
            return;
        PhaseConditionValue--;
        curLevelTotalCustomers--;
        EventMgr.Instance.ResponseEvent(EventType.StageCustomerNumChange);
        if (PhaseConditionValue == 0)
            UpgardeCurPhaseStep();
    }

    /// <summary>Opens the arrival gate and starts the level timer; the goal intro calls it on a time stage.</summary>
    public void StartLevelTotalTime()
    {
        TimeLevelMark = true;
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = StartRoutine(CurLevelTotalTimer());
    }

    public void StopLevelTotalTime()
    {
        TimeLevelMark = true;
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = null;
    }

    /// <summary>The spotlight tutorial holds the clock and the arrivals while it shows.</summary>
    public void PauseTimerInGuide(bool isPause)
    {
        if (isPause)
        {
            isGuideTimerPaused = true;
            TimeLevelMark = false;
            CurLevelTotalTimerRoutine?.Stop();
            CurLevelTotalTimerRoutine = null;
            return;
        }

        isGuideTimerPaused = false;
        if (CurLevelTotalTimerRoutine?.IsRunning != true)
            StartLevelTotalTime();
    }

    /// <summary>The offer has granted an extension: the icon flies to the top bar, and play goes on when it has landed.</summary>
    public void AddRewardConditionValue()
    {
        const float IconFlightSeconds = 1.6f;
        const int ExtraCustomers = 3;
        const int ExtraSeconds = 30;

        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarFlyTimeRewardIcon,
            new StageTopBarFlyConditionIconParameter { startScenePos = centre });
        KeepRoundWait(After(Wait.Seconds(IconFlightSeconds), () =>
        {
            isOperateLock = false;
            RewardAdCallback_AddConditionValue(LevelConditionType == StageLimit.Customers ? ExtraCustomers : ExtraSeconds);
        }));
    }

    /// <summary>Adds an extension: customers to a count stage, seconds to a time stage, and lets arrivals go on.</summary>
    public void RewardAdCallback_AddConditionValue(int value)
    {
        PhaseConditionValue += value;
        conditionaddNum++;
        isStageClosing = false;
        if (LevelConditionType == StageLimit.Time)
        {
            PhaseConditionValueTime += value;
            curLevelTotalTime += value;
            StartLevelTotalTime();
            return;
        }

        startTimer += curLevelTotalCustomers;
        curLevelTotalCustomers += value;
        EventMgr.Instance.ResponseEvent(EventType.StageCustomerNumChange);
    }

    /// <summary>On to the next phase; after the last one the stage ends.</summary>
    void UpgardeCurPhaseStep()
    {
        if (curPhaseStep + 1 >= curStageLevelPhaseDataList.Count)
        {
            StartStageLevelEndWait();
            return;
        }

        curPhaseStep++;
        var phase = curStageLevelPhaseDataList[curPhaseStep];
        InitSettingsForLineNum(phase.max_con_customers, phase.queue_length);
        ChooseArrivalStyle(phase);
        if (LevelConditionType == StageLimit.Customers)
            KeepRoundWait(StartRoutine(BeginPhaseWhenAllHaveLeft(phase)));
        else
            BeginPhase(phase);
    }

    /// <summary>A count stage's next phase begins once the last phase's customers are all on their way out.</summary>
    IEnumerator<Wait> BeginPhaseWhenAllHaveLeft(TableStageLevelPhaseData phase)
    {
        yield return Wait.Until(Customers.AllAIIsExit);
        BeginPhase(phase);
    }

    void BeginPhase(TableStageLevelPhaseData phase)
    {
        phaseGapTimer = PhaseGapTime;
        PhaseConditionValue = phase.condition_value;
        PhaseConditionValueTime = phase.condition_value;
    }

    /// <summary>Tells the top bar the time twice a second; the time itself is counted by the arrivals.</summary>
    IEnumerator<Wait> CurLevelTotalTimer()
    {
        if (curLevelTotalTime == NoTimeLimit || curLevelTotalTime <= 0)
            yield break;

        while (curLevelTotalTime > 0)
        {
            if (PhaseConditionValueTime > 0)
            {
                EventMgr.Instance.ResponseEvent(EventType.StageTotalTimeChange);
                yield return Wait.Seconds(LevelTimerTickSeconds);
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    sealed class GuidePause
    {
        public bool IsPaused;
    }
}
