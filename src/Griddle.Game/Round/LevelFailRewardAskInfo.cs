using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>What the offer of more is for: a <see cref="StageLimit"/>, customers or time.</summary>
public sealed class LevelFailRewardAskInfo(int levelConditionType)
{
    public int LevelConditionType = levelConditionType;
}
