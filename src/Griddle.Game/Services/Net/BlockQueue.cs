using System.Diagnostics.CodeAnalysis;

namespace Griddle.Game.Services.Net;

/// <summary>A bounded queue between threads: putting waits while it is full, taking while it is empty.</summary>
public sealed class BlockQueue<T>(int capacity = 10) where T : class
{
    readonly Queue<T> queue = new();
    bool closed;

    public int Count => queue.Count;

    public void Enqueue(T item)
    {
        lock (queue)
        {
            while (queue.Count >= capacity && !closed)
                Monitor.Wait(queue);
            if (closed)
                return;
            queue.Enqueue(item);
            Monitor.PulseAll(queue);
        }
    }

    /// <summary>The oldest item, or null once the queue is closed.</summary>
    public T? Dequeue()
    {
        lock (queue)
        {
            while (queue.Count == 0 && !closed)
                Monitor.Wait(queue);
            return TryDequeue(out var item) ? item : null;
        }
    }

    /// <summary>Takes the oldest item if there is one, without waiting.</summary>
    public bool TryDequeue([NotNullWhen(true)] out T? item)
    {
        lock (queue)
        {
            Monitor.PulseAll(queue);
            return queue.TryDequeue(out item);
        }
    }

    public void Clear()
    {
        lock (queue)
        {
            queue.Clear();
            Monitor.PulseAll(queue);
        }
    }

    /// <summary>Drops what is queued and what is put from now on, and lets every waiting thread go.</summary>
    public void Close()
    {
        lock (queue)
        {
            closed = true;
            Clear();
        }
    }
}
