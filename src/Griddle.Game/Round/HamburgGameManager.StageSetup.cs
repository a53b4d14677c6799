using System.Globalization;

namespace Griddle.Game.Round;

// Setting a stage up from its row and its phase rows, and what the customer manager asks of the current phase.
public sealed partial class HamburgGameManager
{
    /// <summary>The stage id that the stage preview passes for the casual level.</summary>
    public const string CasualLevelId = "TestLevel";

    const string CasualPhaseId = "TestLevelPhase";
    const TableEnum CasualTable = TableEnum.Table_11111;
    const int CasualQueueLines = 2;
    const int CasualQueueLength = 2;
    const float FirstIntervalArrivalSeconds = .1f;
    const float MillisecondsPerSecond = 1000;

    readonly Dictionary<int, List<FoodPoolItem>> curStageLevelPhaseMenuDataDic = [];
    readonly Dictionary<int, List<CustomerPoolItem>> curStageLevelPhaseCustomerDataDic = [];

    /// <summary>The stage being played.</summary>
    public TableStageLevelData? curStageLevelData { get; private set; }

    /// <summary>The stage's phases, in the order of the stage row.</summary>
    public List<TableStageLevelPhaseData> curStageLevelPhaseDataList { get; private set; } = [];

    /// <summary>Most customers that may stand in the queues.</summary>
    public int StageAIMax { get; private set; } = 5;

    /// <summary>True: the next customer is timed by the delay rule; false: by the phase's arrival gap.</summary>
    public bool useTraditionalCustomerCreate { get; private set; }

    public float MinCustomerGapTime { get; private set; }
    public float MaxCustomerGapTime { get; private set; }

    /// <summary>
    /// Sets a stage up from the tables. An unknown stage, or one without phases, is logged and left without phases, so that
    /// nobody arrives; the answer is false then.
    /// </summary>
    public bool InitLevelSettings(string lv)
    {
        ClearStage();
        curStageLevelData = StageLevelDataReader.Lookup(lv);
        if (curStageLevelData is not { } stage)
        {
            Log.Error("当前关卡数据为空 " + lv); // the stage has no row
            return false;
        }

        return SetUpStage(stage, PhaseRowsOf(stage));
    }

    /// <summary>Sets the casual level up: five minutes, one customer at a time on two lines, everything the player owns.</summary>
    public void InitLevelSettingsTest()
    {
        var stage = new TableStageLevelData(CasualLevelId);
        List<TableStageLevelPhaseData> phases = [.. stage.stagephase_poolList.Select(_ => new TableStageLevelPhaseData(CasualPhaseId))];
        phases.ForEach(phase => phase.max_con_customers = 1);
        ClearStage();
        curStageLevelData = stage;
        SetUpStage(stage, phases, isCasual: true);
        useTraditionalCustomerCreate = true;
        MapManager.QueueMaxNumber = CasualQueueLines;
        InitSettingsForLineNum(CasualQueueLines, CasualQueueLength);
        MapManager.Instance.InitTable(CasualTable, true);
        MapManager.Instance.MoneyT?.IsActive = true;
    }

    /// <summary>Queues hold <paramref name="queue_length"/> customers a line.</summary>
    public void InitSettingsForLineNum(int lNum, int queue_length) => StageAIMax = lNum == 1 ? queue_length : 2 * queue_length;

    /// <summary>The current phase, or null when none is loaded.</summary>
    public TableStageLevelPhaseData? GetCurPhaseData() =>
        curPhaseStep >= 0 && curPhaseStep < curStageLevelPhaseDataList.Count ? curStageLevelPhaseDataList[curPhaseStep] : null;

    public List<FoodPoolItem> GetCurPhaseFoodIdlist() => curStageLevelPhaseMenuDataDic.GetValueOrDefault(curPhaseStep) ?? [];

    /// <summary>Every customer id that some phase of the stage may send.</summary>
    public IEnumerable<string> StageCustomerIds() =>
        curStageLevelPhaseCustomerDataDic.Values.SelectMany(pool => pool).Select(item => item.customerID).Distinct();

    /// <summary>Every dish that some phase of the stage may ask for.</summary>
    public IEnumerable<string> StageDishIds() =>
        curStageLevelPhaseMenuDataDic.Values.SelectMany(pool => pool).Select(item => item.foodID).Distinct();

    public List<CustomerPoolItem> GetCurPhaseCustomerIdlist() => curStageLevelPhaseCustomerDataDic.GetValueOrDefault(curPhaseStep) ?? [];

    /// <summary>The rows of the stage's phases, in order.</summary>
    static List<TableStageLevelPhaseData> PhaseRowsOf(TableStageLevelData stage)
    {
        List<TableStageLevelPhaseData> phases = [];
        foreach (string id in stage.stagephase_poolList)
        {
            // A phase id without a row would put a hole in the phase list that the pools and the arrivals trip over.
            if (StageLevelPhaseDataReader.Lookup(id) is { } phase)
                phases.Add(phase);
            else
                Log.Error($"The stage {stage.stageID} names the phase {id}, which has no row.");
        }

        return phases;
    }

    /// <summary>What every set-up starts from, before the stage row is looked up.</summary>
    void ClearStage()
    {
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        curStageLevelPhaseMenuDataDic.Clear();
        curStageLevelPhaseCustomerDataDic.Clear();
        curStageLevelPhaseDataList = [];
        aiMoneyCollectCan?.SetStateWithMoney(0);
        curPhaseStep = 0;
        myClearValue = 0;
    }

    /// <summary>The stage's limits, goal, phases and pools, then its first phase and its table. False when it has no phases.</summary>
    bool SetUpStage(TableStageLevelData stage, List<TableStageLevelPhaseData> phases, bool isCasual = false)
    {
        SetUpLimit(stage);
        aiMoneyCollectCan?.maxMoney = stage.clear_value;
        LevelClearValue = stage.clear_value;
        LevelClearType = stage.clear_type;
        LevelConditionType = stage.condition_type;

        curStageLevelPhaseDataList = phases;
        for (int i = 0; i < phases.Count; i++)
            curStageLevelPhaseMenuDataDic[i] = AIManager.Instance.GenerateMenuPoolForLevelPhase(phases[i].food_pool_ids);
        for (int i = 0; i < phases.Count; i++)
            curStageLevelPhaseCustomerDataDic[i] = AIManager.Instance.GenerateCustomerPoolForLevelPhase(phases[i].customer_pool_ids);
        if (phases.Count == 0)
        {
            Log.Error("当前关卡阶段数据为空 " + stage.stageID); // the stage has no phases
            return false;
        }

        var first = phases[0];
        PhaseConditionValue = first.condition_value;
        PhaseConditionValueTime = first.condition_value;
        phaseGapTimer = 0;
        PhaseGapTime = stage.phase_interval_sec;
        ChooseArrivalStyle(first);
        if (isCasual)
            return true;

        MapManager.QueueMaxNumber = first.max_con_customers;
        InitSettingsForLineNum(first.max_con_customers, first.queue_length);
        MapManager.Instance.InitTable((TableEnum)int.Parse(stage.scene_id, CultureInfo.InvariantCulture), false);
        MapManager.Instance.MoneyT?.IsActive = true;
        return true;
    }

    /// <summary>A time stage waits, gate shut and clock at 0, for the goal intro to start it; a count stage only takes its total.</summary>
    void SetUpLimit(TableStageLevelData stage)
    {
        if (stage.condition_type == StageLimit.Time)
        {
            TimeLevelMark = false;
            startTimer = 0;
            curLevelTotalTime = stage.condition_value;
            CurLevelTotalTimerRoutine?.Stop();
            CurLevelTotalTimerRoutine = null;
        }
        else
        {
            curLevelTotalCustomers = stage.condition_value;
        }
    }

    /// <summary>A phase with an arrival gap times its customers by it; one with both ends 0 uses the delay rule.</summary>
    void ChooseArrivalStyle(TableStageLevelPhaseData phase)
    {
        useTraditionalCustomerCreate = phase.refresh_interval_msMin == 0 && phase.refresh_interval_msMax == 0;
        if (useTraditionalCustomerCreate)
            return;
        MinCustomerGapTime = phase.refresh_interval_msMin / MillisecondsPerSecond;
        MaxCustomerGapTime = phase.refresh_interval_msMax / MillisecondsPerSecond;
        customerGapTimer = FirstIntervalArrivalSeconds;
    }
}
