using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics;

/// <summary>A reusable list that sorts by rank and then by distance. Ties keep their order, so they do not flicker.</summary>
public sealed class Ranking<T>
{
    readonly List<T> items = [];
    readonly List<(long Rank, float Distance, int Arrival)> keys = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item, long rank, float distance = 0)
    {
        keys.Add((rank, distance, items.Count));
        items.Add(item);
    }

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }
}
