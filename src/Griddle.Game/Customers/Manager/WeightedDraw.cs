namespace Griddle.Game.Customers;

/// <summary>Draws one entry of a list by the entries' weights.</summary>
public static class WeightedDraw
{
    /// <summary>
    /// Draws an entry by whole-number weights: r in [0, sum) is walked down the list, and the first entry that brings it to 0 or
    /// below wins, so the first entry wins one value more than its weight and the last one value fewer.
    /// </summary>
    public static T? DrawByWeight<T>(IReadOnlyList<T> items, Func<T, int> weight) where T : class
    {
        int sum = items.Sum(weight);
        float left = sum > 0 ? Rng.Range(0, sum) : 0;
        foreach (var item in items)
        {
            left -= weight(item);
            if (left <= 0)
                return item;
        }

        return null;
    }

    /// <summary>Draws an entry by real weights, with r anywhere from 0 to the sum.</summary>
    public static T? DrawByRealWeight<T>(IReadOnlyList<T> items, Func<T, float> weight) where T : class
    {
        float left = Rng.Value * items.Sum(weight);
        foreach (var item in items)
        {
            left -= weight(item);
            if (left <= 0)
                return item;
        }

        return null;
    }
}
