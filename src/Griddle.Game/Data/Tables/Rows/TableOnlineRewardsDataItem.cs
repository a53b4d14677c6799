namespace Griddle.Game.Data.Tables.Rows;

/// <summary>One of the gifts for time spent in the game.</summary>
[Table("OnlineRewardsData", TableLayout.Json)]
public sealed class TableOnlineRewardsDataItem : ITableRow<int>
{
    public int level;
    /// <summary>Seconds to wait after the gift before it was claimed.</summary>
    public int activeSeconds;
    public int rewardCoins;

    int ITableRow<int>.Key => level;
}
