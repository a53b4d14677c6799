using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Customers;

/// <summary>How good a cut of steak is, by how much of it is left, its doneness and its size.</summary>
public sealed class SteakFoodnessTable
{
    /// <summary>Steak doneness rows by steak kind; the first row of a kind wins.</summary>
    public Dictionary<string, SteakOwnFoodness> SteakFoodnessDic { get; } = [];

    /// <summary>Reads the steak table afresh.</summary>
    public void Init_SteakFoodness()
    {
        SteakOwnFoodnessReader.Load();
        SteakFoodnessDic.Clear();
        foreach (int key in SteakOwnFoodnessReader.GetAllKey())
        {
            if (SteakOwnFoodnessReader.Lookup(key) is { } row)
                SteakFoodnessDic.TryAdd(row.type, row);
        }
    }

    /// <summary>
    /// A steak's foodness at a frying stage: fresh, once and twice cooked, big or not; any later stage gives 0. Every kind of
    /// cut has its row, so a missing one is a fault of the table.
    /// </summary>
    public int GetSteakFoodness(SteakType type, int stage, bool big)
    {
        var row = SteakFoodnessDic[type.ToString()];
        return stage switch
        {
            0 => big ? row.fresh_big : row.fresh,
            1 => big ? row.cooked1big : row.cooked1,
            2 => big ? row.cooked2big : row.cooked2,
            _ => 0,
        };
    }
}
