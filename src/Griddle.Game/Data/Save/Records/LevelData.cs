namespace Griddle.Game.Data.Save.Records;

/// <summary>The result of one play of a stage. It is not part of the save.</summary>
public sealed class LevelData
{
    public int LevelID = -1;
    public int LevelStar;
    public int LevelScore;
    public int LevelTime;
    public bool IsPass;
}

/// <summary>The reward for a stage, which carries nothing beyond the coins of its round.</summary>
public sealed class LevelReward;
