using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Round;

/// <summary>Sets a stage up from its row and its phase rows, or the casual level from rows made in code.</summary>
public sealed class StageSetup(
    StagePhases phases, PhasePools pools, ClearGoal goal, LevelTimer timer, CustomerArrivals arrivals, Func<AIMoneyCollector?> collectCan)
{
    /// <summary>The stage id that the stage preview passes for the casual level.</summary>
    public const string CasualLevelId = "TestLevel";

    /// <summary>The casual level's table, which the guided round and the challenge are laid with too.</summary>
    public const TableEnum CasualTable = TableEnum.Table_11111;

    const string CasualPhaseId = "TestLevelPhase";
    const int CasualQueueLines = 2;
    const int CasualQueueLength = 2;

    /// <summary>
    /// Sets a stage up from the tables. An unknown stage, or one without phases, is logged and left without phases, so that
    /// nobody arrives; the answer is false then.
    /// </summary>
    public bool InitLevelSettings(string lv)
    {
        ClearStage();
        phases.SetStage(StageLevelDataReader.Lookup(lv));
        if (phases.curStageLevelData is not { } stage)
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
        List<TableStageLevelPhaseData> casualPhases = [.. stage.stagephase_poolList.Select(_ => new TableStageLevelPhaseData(CasualPhaseId))];
        casualPhases.ForEach(phase => phase.max_con_customers = 1);
        ClearStage();
        phases.SetStage(stage);
        SetUpStage(stage, casualPhases, isCasual: true);
        arrivals.UseDelayRule();
        MapManager.QueueMaxNumber = CasualQueueLines;
        phases.InitSettingsForLineNum(CasualQueueLines, CasualQueueLength);
        MapManager.Instance.InitTable(CasualTable, true);
        MapManager.Instance.MoneyT?.IsActive = true;
    }

    /// <summary>The rows of the stage's phases, in order.</summary>
    static List<TableStageLevelPhaseData> PhaseRowsOf(TableStageLevelData stage)
    {
        List<TableStageLevelPhaseData> rows = [];
        foreach (string id in stage.stagephase_poolList)
        {
            // A phase id without a row would put a hole in the phase list that the pools and the arrivals trip over.
            if (StageLevelPhaseDataReader.Lookup(id) is { } phase)
                rows.Add(phase);
            else
                Log.Error($"The stage {stage.stageID} names the phase {id}, which has no row.");
        }

        return rows;
    }

    /// <summary>What every set-up starts from, before the stage row is looked up.</summary>
    void ClearStage()
    {
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        pools.Clear();
        phases.ForgetPhases();
        collectCan()?.SetStateWithMoney(0);
        phases.RewindToFirstPhase();
        goal.ClearProgress();
    }

    /// <summary>The stage's limits, goal, phases and pools, then its first phase and its table. False when it has no phases.</summary>
    bool SetUpStage(TableStageLevelData stage, List<TableStageLevelPhaseData> rows, bool isCasual = false)
    {
        SetUpLimit(stage);
        collectCan()?.maxMoney = stage.clear_value;
        goal.SetGoal(stage.clear_type, stage.clear_value);
        phases.SetLimit(stage.condition_type);

        phases.SetPhases(rows);
        pools.Build(rows);
        if (rows.Count == 0)
        {
            Log.Error("当前关卡阶段数据为空 " + stage.stageID); // the stage has no phases
            return false;
        }

        var first = rows[0];
        phases.BeginFirstPhase(first, stage.phase_interval_sec);
        arrivals.ChooseArrivalStyle(first);
        if (isCasual)
            return true;

        MapManager.QueueMaxNumber = first.max_con_customers;
        phases.InitSettingsForLineNum(first.max_con_customers, first.queue_length);
        MapManager.Instance.InitTable((TableEnum)int.Parse(stage.scene_id, CultureInfo.InvariantCulture), false);
        MapManager.Instance.MoneyT?.IsActive = true;
        return true;
    }

    /// <summary>A time stage waits, gate shut and clock at 0, for the goal intro to start it; a count stage only takes its total.</summary>
    void SetUpLimit(TableStageLevelData stage)
    {
        if (stage.condition_type == StageLimit.Time)
            timer.ReadyForStage(stage.condition_value);
        else
            phases.SetTotalCustomers(stage.condition_value);
    }
}
