using System.Runtime.CompilerServices;

namespace Griddle.Desktop.Rendering;

/// <summary>Keeps the GPU copy of each mesh or texture for as long as the game can still reach the original.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> owned = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copy = create(source);
            copies.Add(source, copy);
            owned.Add((new(source), copy));
            return copy;
        }
    }

    /// <summary>GL objects may only be deleted on the drawing thread, so finalisers cannot do this.</summary>
    public void FreeUnreachable()
    {
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            if (owned[i].Source.TryGetTarget(out _))
                continue;
            owned[i].Copy.Dispose();
            owned.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in owned)
            copy.Dispose();
        owned.Clear();
        copies.Clear();
    }
}
