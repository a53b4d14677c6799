namespace Griddle.Game.Data.Save.Records;

/// <summary>The one-time reward for coming back the next day. Times are Unix seconds.</summary>
public sealed class PlayerNextDayLoginData
{
    /// <summary>How often the reward was claimed.</summary>
    public int LoginRewardMark;
    public long LoginRewardTimestamp;
    public long NextDayRewardTimestamp;
}
