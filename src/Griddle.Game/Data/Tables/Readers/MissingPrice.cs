namespace Griddle.Game.Data.Tables.Readers;

/// <summary>The answer of the price lookups for something that has no row.</summary>
static class MissingPrice
{
    public const int Value = -1;

    public static int For(Enum key)
    {
        DebugExtra.Log("FoodLevelPriceDataReader: FoodLevelPrice data not found for ingredient: " + key);
        return Value;
    }
}
