namespace Griddle.Game.Customers;

// How good a cut of steak is, by how much of it is left, its doneness and its size.
public sealed partial class AIManager
{
    public int GetSteakFoodness(SteakType type, int stage, bool big)
    {
        var row = SteakOwnFoodnessReader.GetAllValue().FirstOrDefault(entry => entry.type == type.ToString());
        if (row == null)
            return 0;

        return (stage, big) switch
        {
            (0, false) => row.fresh,
            (1, false) => row.cooked1,
            (2, false) => row.cooked2,
            (0, true) => row.fresh_big,
            (1, true) => row.cooked1big,
            (2, true) => row.cooked2big,
            _ => 0,
        };
    }
}
