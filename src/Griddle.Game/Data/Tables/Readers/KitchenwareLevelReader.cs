using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The cooking appliances and their levels.</summary>
public sealed class KitchenwareLevelReader : TableReader<int, KitchenwareLevelData>
{
    /// <summary>What a new player's kitchen has.</summary>
    public static List<KitchenwareLevelData> GetBaseKitchenWares() =>
        [.. m_data.Values.Where(row => (IngredientName)row.id is IngredientName.jcsc_coke_machine or IngredientName.cj_skillet)];
}
