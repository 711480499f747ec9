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

    public void Enqueue(T item) => EnqueueAll([item]);

    /// <summary>Drops at most one item, however many are added.</summary>
    public void EnqueueAll(params ReadOnlySpan<T> added)
    {
        lock (gate)
        {
            if (items.Count > maxSize)
                items.RemoveAt(0);
            items.AddRange(added);
        }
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
