/*
 * Reads a fixed set of design tables in turn; a missing table's false result is ignored and the
 * next still loads, while a broken row's exception ends the run.
 */
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Game.Data.Tables;

/// <summary>Loads the tables that the lobby needs before it opens.</summary>
public static class TableManager
{
    public static void LoadTables()
    {
        FoodLevelPriceDataReader.Load();
        StageLevelDataReader.Load();
        StageLevelPhaseDataReader.Load();
        CustomerDataReader.Load();
        StrongGuideDataReader.Load();
        KitchenwareLevelReader.Load();
        TableMaterialUnlockDataReader.Load();
        MenuLevelDataReader.Load();
        IngredientsLevelDataReader.Load();
    }
}
