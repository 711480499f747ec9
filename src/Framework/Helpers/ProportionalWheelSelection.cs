namespace Zorvik;

/// <summary>A random pick by weight.</summary>
public static class ProportionalWheelSelection
{
    /// <summary>Null when no item has a chance.</summary>
    public static T? SelectItem<T>(IReadOnlyList<T> items) where T : ItemPercent
    {
        int ticket = Rng.Range(0, items.Sum(item => item.chance));
        foreach (var item in items)
        {
            ticket -= item.chance;
            if (ticket < 0)
                return item;
        }

        return null;
    }
}
