/*
 * Stores ingredient levels in a list whose items show OwnedLevels their FoodID and FoodLevel as Id
 * and Level.
 */
namespace Griddle.Game.Data.Save.Records;

/// <summary>The player's ingredients and their levels, in the order they were won.</summary>
public sealed class PlayerIngredientLevelData
{
    public long PlayerFoodLevelData_LastTimeStamp;
    public List<PlayerIngredientLevelDataItem> LevelDataList = [];

    /// <summary>
    /// Scans from the front, so the first of two entries with the same id counts; no entry gives 0.
    /// </summary>
    public int getIngredientLevel(IngredientName ingredient) => LevelDataList.LevelOf(ingredient);

    public void LevelUpIngredient(IngredientName ingredient) => LevelDataList.LevelUp(ingredient);
}

public sealed class PlayerIngredientLevelDataItem : IOwnedLevel<IngredientName>
{
    public IngredientName FoodID;
    public int FoodLevel;

    IngredientName IOwnedLevel<IngredientName>.Id { get => FoodID; set => FoodID = value; }
    int IOwnedLevel<IngredientName>.Level { get => FoodLevel; set => FoodLevel = value; }
}
