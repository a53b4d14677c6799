using System.Globalization;

namespace Griddle.Game.Data.Save.Records;

/// <summary>How far the campaign has come. Stage ids run 10011, 10021, 10031 and so on.</summary>
public sealed class PlayerStageLevelDataV1
{
    public const int NoStagePassed = 10001;
    public const int StageIdStep = 10;

    /// <summary>The id of the highest stage passed.</summary>
    public int CurrentLevelID = NoStagePassed;
    public long PlayerLevelData_LastTimeStamp;

    /// <summary>The number of stages passed.</summary>
    public int getLevelIndex() => (CurrentLevelID - NoStagePassed) / StageIdStep;

    public string GetNextLevelID() => (CurrentLevelID + StageIdStep).ToString(CultureInfo.InvariantCulture);

    /// <summary>Replaying an earlier stage never lowers the progress.</summary>
    public void SaveLevelPassed(int levelID, long stampMs)
    {
        CurrentLevelID = Math.Max(CurrentLevelID, levelID);
        PlayerLevelData_LastTimeStamp = stampMs;
    }
}
