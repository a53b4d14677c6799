namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A dish, by its <see cref="MenuFoodType"/> name, and how often it is ordered.</summary>
public sealed class FoodPoolItem(string foodID, int foodWeight)
{
    public string foodID = foodID;
    public int foodWeight = foodWeight;

    public FoodPoolItem() : this("", 0) { }
}

/// <summary>A customer and how often it comes.</summary>
public sealed class CustomerPoolItem(string customerID, int customerWeight)
{
    public string customerID = customerID;
    public int customerWeight = customerWeight;

    public CustomerPoolItem() : this("", 0) { }
}

/// <summary>A number of dishes and how often a customer orders that many.</summary>
public sealed class CustomerOrderNumItem(int orderNum, int orderWeight)
{
    public int orderNum = orderNum;
    public int orderWeight = orderWeight;

    public CustomerOrderNumItem() : this(0, 0) { }
}
