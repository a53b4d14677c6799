namespace Griddle.Game.Data.Save.Records;

/// <summary>The player's dishes and their levels, in the order they were won.</summary>
public sealed class PlayerMenuFoodData
{
    public long MenuFoodData_LastTimeStamp;
    public List<PlayerMenuFoodDataItem> MenuFoodDataList = [];

    public int getMenuFoodLevel(MenuFoodType dish) => MenuFoodDataList.LevelOf(dish);

    /// <summary>True when this unlocked the dish.</summary>
    public bool LevelUpMenuFood(MenuFoodType dish) => MenuFoodDataList.LevelUp(dish) == 1;
}

public sealed class PlayerMenuFoodDataItem : IOwnedLevel<MenuFoodType>
{
    public MenuFoodType MenuFoodID;
    public int MenuFoodLevel;

    MenuFoodType IOwnedLevel<MenuFoodType>.Id { get => MenuFoodID; set => MenuFoodID = value; }
    int IOwnedLevel<MenuFoodType>.Level { get => MenuFoodLevel; set => MenuFoodLevel = value; }
}
