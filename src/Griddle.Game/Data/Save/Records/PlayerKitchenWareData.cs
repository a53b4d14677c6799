/*
 * Tracks appliance levels, keyed by IngredientName like the ingredients but in a separate list,
 * with OwnedLevels doing the search and the increment.
 */
namespace Griddle.Game.Data.Save.Records;

/// <summary>The player's appliances and their levels, in the order they were won.</summary>
public sealed class PlayerKitchenWareData
{
    public long KitchenWareData_LastTimeStamp;
    public List<PlayerKitchenWareDataItem> KitchenWareDataList = [];

    public int getKitchenWareLevel(IngredientName appliance) => KitchenWareDataList.LevelOf(appliance);

    public void LevelUpKitchenWare(IngredientName appliance) => KitchenWareDataList.LevelUp(appliance);
}

public sealed class PlayerKitchenWareDataItem : IOwnedLevel<IngredientName>
{
    public IngredientName KitchenWareID;
    public int KitchenWareLevel;

    /// <summary>
    /// LevelUp uses this setter to give a new entry its id before raising its level from 0 to 1.
    /// </summary>
    IngredientName IOwnedLevel<IngredientName>.Id { get => KitchenWareID; set => KitchenWareID = value; }
    int IOwnedLevel<IngredientName>.Level { get => KitchenWareLevel; set => KitchenWareLevel = value; }
}
