/*
 * Holds customer levels as a list that the OwnedLevels extensions search and raise through
 * IOwnedLevel.
 */
namespace Griddle.Game.Data.Save.Records;

/// <summary>The player's customers and their levels, in the order they were won.</summary>
public sealed class PlayerCustomerLevelData
{
    public long PlayerCustomerLevelData_LastTimeStamp;
    public List<PlayerCustomerLevelDataItem> CustomerLevelDataList = [];

    public int GetCustomerLevel(int customerId) => CustomerLevelDataList.LevelOf(customerId);

    /// <summary>
    /// Adds the entry when it is missing, so 0 becomes 1, and changes memory only: the caller must
    /// save the record.
    /// </summary>
    public void LevelUpCustomer(int customerId) => CustomerLevelDataList.LevelUp(customerId);
}

public sealed class PlayerCustomerLevelDataItem : IOwnedLevel<int>
{
    public int CustomerID;
    public int CustomerLevel;

    int IOwnedLevel<int>.Id { get => CustomerID; set => CustomerID = value; }
    int IOwnedLevel<int>.Level { get => CustomerLevel; set => CustomerLevel = value; }
}
