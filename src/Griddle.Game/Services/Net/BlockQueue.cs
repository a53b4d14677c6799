using System.Diagnostics.CodeAnalysis;

namespace Griddle.Game.Services.Net;

/// <summary>A bounded queue between threads: putting waits while it is full, taking while it is empty.</summary>
public sealed class BlockQueue<T>(int capacity = 10) where T : class
{
    readonly int _capacity = capacity;
    readonly Queue<T> _queue = new();
    bool closed;

    public int Count => _queue.Count;

    public void Enqueue(T item)
    {
        lock (_queue)
        {
            while (_queue.Count >= _capacity && !closed)
                Monitor.Wait(_queue);
            if (closed)
                return;
            _queue.Enqueue(item);
            Monitor.PulseAll(_queue);
        }
    }

    /// <summary>The oldest item, or null once the queue is closed.</summary>
    public T? Dequeue()
    {
        lock (_queue)
        {
            while (_queue.Count == 0 && !closed)
                Monitor.Wait(_queue);
            return TryDequeue(out var item) ? item : null;
        }
    }

    /// <summary>Takes the oldest item if there is one, without waiting.</summary>
    public bool TryDequeue([NotNullWhen(true)] out T? item)
    {
        lock (_queue)
        {
            Monitor.PulseAll(_queue);
            return _queue.TryDequeue(out item);
        }
    }

    public void Clear()
    {
        lock (_queue)
        {
            _queue.Clear();
            Monitor.PulseAll(_queue);
        }
    }

    /// <summary>Drops what is queued and what is put from now on, and lets every waiting thread go.</summary>
    public void Close()
    {
        lock (_queue)
        {
            closed = true;
            Clear();
        }
    }
}
