namespace Griddle.Game.Data.Save.Records;

/// <summary>The player's purse, totals and best results. The field names are the keys of the saved JSON.</summary>
public sealed class PlayerData
{
    public int PlayerData_totalMoney;
    public int PlayerData_totalDiamond;
    /// <summary>Good reviews over all play.</summary>
    public int PlayerData_totalGoogToken;
    public int PlayerData_bestGoodToken_endless;
    public int PlayerData_maxcoin_endless;
    public long PlayerData_LastTimeStamp;
    public float PlayerData_longestplaytime_endless;
    public int PlayerData_bestGoodToken_fivemin;
    public int PlayerData_maxcoin_fivemin;
    public bool HasGuided;
    public bool HasRated;
    /// <summary>The chosen look of the hands.</summary>
    public int PlayerData_handindex;
    /// <summary>How many customers have come and gone in stage play.</summary>
    public int CustomerLevel;
    /// <summary>Coins in the can that stands in the restaurant.</summary>
    public int MoneyInSavingCan;
}
