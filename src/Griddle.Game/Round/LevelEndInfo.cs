using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>How a stage ended, for the result window.</summary>
public sealed class LevelEndInfo(
    bool isSuccess, int money, List<RewardItemInfo> rewardItemInfoList, int levelClearType, int levelClearValue, int myConditionValue)
{
    /// <summary>The goal was met, or the round was the casual level.</summary>
    public bool isSuccess = isSuccess;

    /// <summary>The round's money: dishes, combos, tips and the rest.</summary>
    public int money = money;

    public List<RewardItemInfo> rewardItemInfoList = rewardItemInfoList;

    /// <summary>A <see cref="StageGoal"/>.</summary>
    public int levelClearType = levelClearType;

    public int levelClearValue = levelClearValue;

    /// <summary>How far the player came toward the goal.</summary>
    public int myConditionValue = myConditionValue;
}
