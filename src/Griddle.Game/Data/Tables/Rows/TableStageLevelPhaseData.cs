namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A stretch of a stage: who comes, how often, and what they order.</summary>
[Table("StageLevelPhaseData", TableLayout.Json)]
public sealed class TableStageLevelPhaseData() : ITableRow<string>
{
    /// <summary>From this <see cref="wait_adjust"/> up, customers wait for ever.</summary>
    public const int EndlessPatience = 100;

    public string levelPhaseID = "";
    /// <summary>A <see cref="StageLimit"/>.</summary>
    public int condition_type;
    /// <summary>This phase's share of the stage's limit.</summary>
    public int condition_value;
    public List<FoodPoolItem> food_pool_ids = [];
    public List<CustomerPoolItem> customer_pool_ids = [];
    /// <summary>The customers' speed in percent.</summary>
    public int speed_adjust;
    /// <summary>Seconds added to the customers' patience.</summary>
    public int wait_adjust;
    public List<CustomerOrderNumItem> food_countList = [];
    /// <summary>Seats in use.</summary>
    public int max_con_customers;
    public int refresh_type;
    /// <summary>The gap between arrivals. With both ends 0, the next customer comes when a seat is freed.</summary>
    public int refresh_interval_msMin;
    public int refresh_interval_msMax;
    public int queue_length;

    /// <summary>The casual level's phase, whose empty pools stand for everything the player owns. The id is not kept.</summary>
    public TableStageLevelPhaseData(string casualPhaseId) : this()
    {
        food_countList = [new(orderNum: 1, orderWeight: 300)];
        condition_type = StageLimit.Time;
        condition_value = TableStageLevelData.CasualSeconds;
    }

    string ITableRow<string>.Key => levelPhaseID;
}
