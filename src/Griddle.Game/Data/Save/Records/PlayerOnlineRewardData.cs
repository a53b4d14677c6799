namespace Griddle.Game.Data.Save.Records;

/// <summary>Progress through the gifts for time spent in the game.</summary>
public sealed class PlayerOnlineRewardData
{
    /// <summary>How many gifts have been claimed.</summary>
    public int curLevel;
    /// <summary>Seconds counted towards the next one.</summary>
    public int curPassedSeconds;
}
