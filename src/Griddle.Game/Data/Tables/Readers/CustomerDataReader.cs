using System.Globalization;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The customers, by customer id.</summary>
public sealed class CustomerDataReader : TableReader<string, TableCustomerData>
{
    static IEnumerable<TableCustomerData> ByStage =>
        m_data.Values.Where(row => row.unlock_type == TableCustomerData.UnlockByStage);

    public static int GetMaxLevelForCustomer() => 5;

    /// <summary>Save entries for the customers who come from the first stage on.</summary>
    public static List<PlayerCustomerLevelDataItem> GetBaseCustomersList() =>
    [
        .. ByStage.Where(row => row.unlock_value == 0).Select(row => new PlayerCustomerLevelDataItem
        {
            CustomerID = int.Parse(row.customer_id, CultureInfo.InvariantCulture),
            CustomerLevel = 1,
        }),
    ];

    /// <summary>The customers who start to come at some later stage.</summary>
    public static List<TableCustomerData> GetLevelUnlockCustomersList() => [.. ByStage.Where(row => row.unlock_value > 0)];

    /// <summary>What a customer's level costs and pays; zeros when there is no such level.</summary>
    public static (int Price, int Ratio) GetCustomerId_level(string customerId, int level) =>
        Lookup(customerId)?.level_prices.Find(entry => entry.level == level) is { } found ? (found.price, found.ratio) : (0, 0);
}
