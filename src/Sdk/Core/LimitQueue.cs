namespace Veskor;

/// <summary>
/// A thread-safe queue that drops its oldest item when it is already over its bound, so that one by one it fills
/// up to the bound plus one.
/// </summary>
public sealed class LimitQueue<T>(int maxSize = int.MaxValue) where T : class
{
    private readonly List<T> items = [];
    private readonly Lock gate = new();

    public int Count
    {
        get
        {
            lock (gate)
                return items.Count;
        }
    }

    public bool IsEmpty => Count == 0;

    /// <returns>How many items were dropped to make room: 0 or 1.</returns>
    public int Enqueue(T item) => EnqueueAll([item]);

    /// <summary>Drops at most one item, however many are added.</summary>
    /// <returns>How many items were dropped: 0 or 1.</returns>
    public int EnqueueAll(params ReadOnlySpan<T> added)
    {
        lock (gate)
        {
            int dropped = items.Count > maxSize ? 1 : 0;
            if (dropped > 0)
                items.RemoveAt(0);
            items.AddRange(added);
            return dropped;
        }
    }

    /// <summary>Puts an item that was just taken back at the head, where it was. Drops nothing.</summary>
    public void Return(T item)
    {
        lock (gate)
            items.Insert(0, item);
    }

    /// <summary>Null when the queue is empty.</summary>
    public T? Dequeue()
    {
        lock (gate)
        {
            if (items is not [var head, ..])
                return null;

            items.RemoveAt(0);
            return head;
        }
    }

    public List<T> DequeueAll()
    {
        lock (gate)
        {
            var taken = ToListInstance();
            items.Clear();
            return taken;
        }
    }

    public List<T> ToListInstance()
    {
        lock (gate)
            return [.. items];
    }

    public bool Contains(Predicate<T> match)
    {
        lock (gate)
            return items.Exists(match);
    }

    public void Remove(Predicate<T> match)
    {
        lock (gate)
            items.RemoveAll(match);
    }

    public void Clear() => DequeueAll();
}
