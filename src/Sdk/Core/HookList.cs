namespace Veskor;

/// <summary>Hooks of one kind, at most one for each owning class, run in order of priority and then of age.</summary>
internal sealed class HookList
{
    private readonly List<Entry> entries = [];

    public void Add(Entry entry)
    {
        lock (entries)
        {
            if (!entries.Exists(other => other.Owner == entry.Owner))
                entries.Add(entry);
        }
    }

    public void Run(Predicate<Entry>? only = null)
    {
        List<Entry> due;
        lock (entries)
            due = [.. entries.Where(entry => only?.Invoke(entry) ?? true).OrderBy(entry => entry.Priority)];

        foreach (var entry in due)
        {
            try
            {
                entry.Action();
            }
            catch (Exception exception)
            {
                VeskorLogUtils.Error(exception, LogColors.Core);
            }
        }
    }

    /// <summary>One hook, under the class that added it.</summary>
    public sealed record Entry(Type Owner, int Priority, Action Action, bool AgainAtQuit = false);
}
