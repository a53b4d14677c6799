using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The recipes, by id or by dish name.</summary>
public sealed class IngredientMenuReader : TableReader<int, IngredientMenu>
{
    public static IngredientMenu? Lookup(string dishName) => m_IDDataDic.GetValueOrDefault(dishName);
}
