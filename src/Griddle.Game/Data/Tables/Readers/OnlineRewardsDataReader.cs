using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The gifts for time spent in the game, keyed from 1.</summary>
public sealed class OnlineRewardsDataReader : TableReader<int, TableOnlineRewardsDataItem>
{
    public static int GetMaxLevelCount() => m_data.Count;
}
