namespace Griddle.Game.Round;

// The stage's limit, phase after phase: customers used up on a count stage, the next phase once the last is over.
public sealed partial class HamburgGameManager
{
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

    /// <summary>A count stage's customers still to come, raised by extensions.</summary>
    public int curLevelTotalCustomers { get; private set; }

    /// <summary>A customer has started to leave: on a count stage it uses up one of the phase's customers.</summary>
    public void OnCustomerCountUsed()
    {
        // Outside stage play the counts are those of the stage played last: a customer leaving the challenge would end it again.
        if (LevelConditionType != StageLimit.Customers || mGameMode != GameMode.endlessmode)
            return;
        PhaseConditionValue--;
        curLevelTotalCustomers--;
        EventMgr.Instance.ResponseEvent(EventType.StageCustomerNumChange);
        if (PhaseConditionValue == 0)
            UpgardeCurPhaseStep();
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
}
