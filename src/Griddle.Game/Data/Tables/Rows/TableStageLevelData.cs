namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A stage: its limit, its goal and its phases.</summary>
[Table("StageLevelData", TableLayout.Json)]
public sealed class TableStageLevelData() : ITableRow<string>
{
    /// <summary>How long the casual level lasts.</summary>
    public const int CasualSeconds = 300;

    public string stageID = "";
    /// <summary>The number of the worktop layout.</summary>
    public string scene_id = "";
    public List<string> stagephase_poolList = [];
    /// <summary>A <see cref="StageLimit"/>.</summary>
    public int condition_type;
    /// <summary>The limit, in customers or seconds.</summary>
    public int condition_value;
    public int phase_interval_sec;
    /// <summary>A <see cref="StageGoal"/>.</summary>
    public int clear_type;
    public int clear_value;
    /// <summary>An extra condition that is only shown: 1 no bad review, 2 no burnt food, 3 no food thrown away.</summary>
    public int limit_type;
    public List<int> reward_item_idList = [];
    public List<int> reward_item_counts = [];
    public string display_item_id = "";

    /// <summary>The casual level: five minutes with nothing to achieve.</summary>
    public TableStageLevelData(string casualStageId) : this()
    {
        stageID = casualStageId;
        scene_id = "11111";
        stagephase_poolList = ["TestLevelPhase1"];
        condition_type = StageLimit.Time;
        condition_value = CasualSeconds;
        clear_type = StageGoal.Coins;
    }

    string ITableRow<string>.Key => stageID;
}

/// <summary>What ends a stage or a phase: the values of condition_type.</summary>
public static class StageLimit
{
    public const int Customers = 1;
    public const int Time = 2;
}

/// <summary>What wins a stage: the values of clear_type.</summary>
public static class StageGoal
{
    public const int Dishes = 1;
    public const int Coins = 2;
    public const int GoodReviews = 3;
}
