namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A customer: how tough and how patient it is, when it starts to come, and what it pays on top.</summary>
[Table("CustomerData", TableLayout.Json)]
public sealed class TableCustomerData : ITableRow<string>
{
    /// <summary>The <see cref="unlock_type"/> of customers who come with stage progress; the others are rewards.</summary>
    public const int UnlockByStage = 1;

    /// <summary>"1", the two-digit <see cref="CustomerType"/>, then a two-digit variant.</summary>
    public string customer_id = "";
    public string type_id = "";
    public string skin_id = "";
    public int health;
    public int attack_intervalMin;
    public int attack_intervalMax;
    public int attack_powerMin;
    public int attack_powerMax;
    /// <summary>Seconds added to the customer's patience.</summary>
    public int wait_adjust;
    public int unlock_type;
    /// <summary>The stage number from which the customer comes; 0 is from the start.</summary>
    public int unlock_value;
    /// <summary>Entry k belongs to level k, from level 0.</summary>
    public List<TableCustomerDataLevelPriceData> level_prices = [];

    string ITableRow<string>.Key => customer_id;
}

public sealed class TableCustomerDataLevelPriceData
{
    public int level;
    /// <summary>Coins to reach this level.</summary>
    public int price;
    /// <summary>What the customer pays on top, in ten-thousandths of the dish's price.</summary>
    public int ratio;
}
