namespace Griddle.Game.Data.Save.Records;

/// <summary>The lobby's saving can, which fills as real time passes.</summary>
public sealed class PlayerSavingcanData
{
    const int CoinsPerMinute = 10;
    const int BaseCapacitySeconds = 3 * 3600;
    const int CapacitySecondsPerLevel = 3600;
    const int TopLevel = 7;

    public int curLevel;
    public bool isUnlock;
    /// <summary>The Unix second from which coins have been gathering.</summary>
    public long timeStampSecLast;

    int CapacitySeconds => BaseCapacitySeconds + curLevel * CapacitySecondsPerLevel;

    public static int CoinsFor(int seconds) => (int)(seconds / 60f * CoinsPerMinute);

    public void UpGradeLevel() => curLevel++;

    public int GetSavingCanMoney(int seconds) => CoinsFor(Math.Min(seconds, CapacitySeconds));

    public bool isFull(int seconds) => seconds >= CapacitySeconds;

    public bool isAtMax() => curLevel >= TopLevel;
}
