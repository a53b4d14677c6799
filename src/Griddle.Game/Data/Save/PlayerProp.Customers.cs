using System.Globalization;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Save;

// Which customers come to this player's restaurant.
public sealed partial class PlayerProp
{
    const int WomanCustomerId = 10701;
    const int ManCustomerId = 10801;
    const int DefaultPersonWeight = 30;
    const int DefaultAnimalWeight = 100;

    IEnumerable<PlayerCustomerLevelDataItem> OwnedCustomers =>
        PlayerCustomerLevelData.CustomerLevelDataList.Where(entry => entry.CustomerLevel > 0);

    public int GetCustomerLevel(string customerId) => PlayerCustomerLevelData.GetCustomerLevel(Number(customerId));

    public bool GetCustomerIsUnlock(string customerId) => GetCustomerLevel(customerId) > 0;

    /// <summary>
    /// One level more, or level 1 for a customer not yet owned. There are more rewards that raise a customer than levels in
    /// its price list; the price of a level past the list is its last entry's.
    /// </summary>
    public void LevelUpCustomer(int customerId)
    {
        PlayerCustomerLevelData.LevelUpCustomer(customerId);
        customers.Save();
    }

    /// <summary>Opens every customer who comes by this stage.</summary>
    public void UpdatePlayerCustomerLevelDataAfterLevel(int stageNumber)
    {
        foreach (var row in CustomerDataReader.GetLevelUnlockCustomersList())
        {
            if (stageNumber >= row.unlock_value && !GetCustomerIsUnlock(row.customer_id))
                LevelUpCustomer(Number(row.customer_id));
        }
    }

    /// <summary>Every owned customer: the pool of a phase that names none of them.</summary>
    public List<CustomerPoolItem> GetDefaultCustomerPoolItemList() =>
    [
        .. OwnedCustomers.Select(entry => new CustomerPoolItem(
            entry.CustomerID.ToString(CultureInfo.InvariantCulture),
            entry.CustomerID is WomanCustomerId or ManCustomerId ? DefaultPersonWeight : DefaultAnimalWeight)),
    ];

    static PlayerCustomerLevelData StartingCustomers() => new()
    {
        PlayerCustomerLevelData_LastTimeStamp = GetTimeStamp(),
        CustomerLevelDataList = CustomerDataReader.GetBaseCustomersList(),
    };
}
