using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>
/// The stage being played and its limit, phase after phase: customers used up on a count stage, time run out on a time stage,
/// and the next phase once the last is over.
/// </summary>
/// <param name="chooseArrivalStyle">Times the arrivals of a phase that begins.</param>
/// <param name="endStage">The last phase is over.</param>
/// <param name="startRoundWait">Starts a wait that must not outlive the round.</param>
public sealed class StagePhases(
    Action<TableStageLevelPhaseData> chooseArrivalStyle, Action endStage, Func<IEnumerator<Wait>, Routine> startRoundWait)
{
    /// <summary>The stage being played.</summary>
    public TableStageLevelData? curStageLevelData { get; private set; }

    /// <summary>The stage's phases, in the order of the stage row.</summary>
    public List<TableStageLevelPhaseData> curStageLevelPhaseDataList { get; private set; } = [];

    /// <summary>Most customers that may stand in the queues.</summary>
    public int StageAIMax { get; private set; } = 5;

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

    /// <summary>The current phase, or null when none is loaded.</summary>
    public TableStageLevelPhaseData? GetCurPhaseData() =>
        curPhaseStep >= 0 && curPhaseStep < curStageLevelPhaseDataList.Count ? curStageLevelPhaseDataList[curPhaseStep] : null;

    /// <summary>Queues hold <paramref name="queue_length"/> customers a line.</summary>
    public void InitSettingsForLineNum(int lNum, int queue_length) => StageAIMax = lNum == 1 ? queue_length : 2 * queue_length;

    /// <summary>The stage's chapter (characters 1 to 3) and its number within it (the last character): "10011" gives "001" and "1".</summary>
    public void GetLevelByStageID(out string x, out string y)
    {
        string id = curStageLevelData?.stageID ?? "";
        x = id.Length >= 4 ? id[1..4] : "";
        y = id.Length > 0 ? id[^1..] : "";
    }

    /// <summary>The next stage's id: the digit at index 3 raised by one.</summary>
    public string GetNextLevelByStageID()
    {
        string id = curStageLevelData?.stageID ?? "";
        return id.Length > 3 ? $"{id[..3]}{id[3] - '0' + 1}{id[4..]}" : id;
    }

    public void ForgetPhases() => curStageLevelPhaseDataList = [];

    public void RewindToFirstPhase() => curPhaseStep = 0;

    public void SetStage(TableStageLevelData? stage) => curStageLevelData = stage;

    public void SetLimit(int conditionType) => LevelConditionType = conditionType;

    public void SetTotalCustomers(int customers) => curLevelTotalCustomers = customers;

    public void SetPhases(List<TableStageLevelPhaseData> phases) => curStageLevelPhaseDataList = phases;

    /// <summary>The first phase begins at once, without the rest that comes between phases.</summary>
    public void BeginFirstPhase(TableStageLevelPhaseData first, float phaseGapSeconds)
    {
        PhaseConditionValue = first.condition_value;
        PhaseConditionValueTime = first.condition_value;
        phaseGapTimer = 0;
        PhaseGapTime = phaseGapSeconds;
    }

    /// <summary>Counts the rest between phases down; true while it still ran this frame.</summary>
    public bool RestsBetweenPhases(float elapsed)
    {
        if (phaseGapTimer <= 0)
            return false;
        phaseGapTimer = Math.Max(0, phaseGapTimer - elapsed);
        return true;
    }

    /// <summary>A time stage's phase clock runs on.</summary>
    public void SpendPhaseTime(float elapsed) => PhaseConditionValueTime -= elapsed;

    /// <summary>The early exit: the phase's time is up.</summary>
    public void EndPhaseTime() => PhaseConditionValueTime = 0;

    /// <summary>No stage goes on: nobody is owed and no clock runs.</summary>
    public void EndWithoutStage()
    {
        PhaseConditionValue = 0;
        PhaseConditionValueTime = 0;
    }

    /// <summary>An extension: more customers or seconds for the phase.</summary>
    public void AddToPhase(int value) => PhaseConditionValue += value;

    public void AddPhaseTime(int seconds) => PhaseConditionValueTime += seconds;

    public void AddTotalCustomers(int customers) => curLevelTotalCustomers += customers;

    /// <summary>A customer has started to leave: on a count stage it uses up one of the phase's customers.</summary>
    public void OnCustomerCountUsed(GameMode mode)
    {
        // Outside stage play the counts are those of the stage played last: a customer leaving the challenge would end it again.
        if (LevelConditionType != StageLimit.Customers || mode != GameMode.endlessmode)
            return;
        PhaseConditionValue--;
        curLevelTotalCustomers--;
        EventMgr.Instance.ResponseEvent(EventType.StageCustomerNumChange);
        if (PhaseConditionValue == 0)
            UpgardeCurPhaseStep();
    }

    /// <summary>On to the next phase; after the last one the stage ends.</summary>
    public void UpgardeCurPhaseStep()
    {
        if (curPhaseStep + 1 >= curStageLevelPhaseDataList.Count)
        {
            endStage();
            return;
        }

        curPhaseStep++;
        var phase = curStageLevelPhaseDataList[curPhaseStep];
        InitSettingsForLineNum(phase.max_con_customers, phase.queue_length);
        chooseArrivalStyle(phase);
        if (LevelConditionType == StageLimit.Customers)
            startRoundWait(BeginPhaseWhenAllHaveLeft(phase));
        else
            BeginPhase(phase);
    }

    /// <summary>A count stage's next phase begins once the last phase's customers are all on their way out.</summary>
    IEnumerator<Wait> BeginPhaseWhenAllHaveLeft(TableStageLevelPhaseData phase)
    {
        yield return Wait.Until(AIManager.Instance.AllAIIsExit);
        BeginPhase(phase);
    }

    void BeginPhase(TableStageLevelPhaseData phase)
    {
        phaseGapTimer = PhaseGapTime;
        PhaseConditionValue = phase.condition_value;
        PhaseConditionValueTime = phase.condition_value;
    }
}
