using System.Text.Json;

namespace Veskor;

/// <summary>
/// The running id of each kind of report on this device, from 0. A report leaves only once the store's file counts
/// its id, so a count read back from that file is above every id sent before. A count that cannot be trusted
/// resumes above every id that the store, the queue and the backup show, and further still.
/// </summary>
internal static class MessageIds
{
    private const string CountSuffix = "app_id";
    private const string StoredReports = "Request_Queue";

    // For the ids that a lost count may have let out since its backup was written. That file is the one before the
    // last, and between two writes a launch makes a few reports, not hundreds. Ids skipped cost nothing.
    private const int Skip = 1000;

    /// <summary>Takes the next id of the message's kind. Thread-safe.</summary>
    public static int Take(DwhMessage message)
    {
        var store = VeskorData.Instance;
        string key = message.GetType().Name + CountSuffix;
        lock (store.Gate)
        {
            int next = Runtime.State<Checked>().Keys.Add(key) ? FirstOf(store, key, message) : store.GetOrSet(key, 0);
            store.Save(key, next + 1);
            return next;
        }
    }

    // The first id of a kind in this launch, when the count comes from the file. Later ones follow the launch's own.
    private static int FirstOf(VeskorData store, string key, DwhMessage message)
    {
        bool present = store.HasKey(key);
        int? count = store.GetOrDefault<int?>(key, null);
        if (count >= 0 && !store.IsFromDamage)
            return count.Value;

        // An absent count has no ids to lie about, but a queue from a damaged store could show some.
        string? path = Warehouse.PathOf(message.GetAPI());
        int above = Math.Max(count ?? 0, DWHLog.Instance.IdsOf(path).DefaultIfEmpty(-1).Max() + 1);
        if (!present && !store.IsFromDamage)
            return above;

        if (store.ReadBackup() is { } backup)
        {
            above = Math.Max(above, CountIn(backup, key));
            above = Math.Max(above, IdsIn(backup, path).DefaultIfEmpty(-1).Max() + 1);
        }

        VeskorLogUtils.Warning(
            $"The count {key} cannot be trusted; it resumes at {above + Skip}, past every id that was kept",
            LogColors.Analytics);
        return above + Skip;
    }

    private static int CountIn(Dictionary<string, string?> backup, string key)
    {
        try
        {
            return backup.GetValueOrDefault(key) is { } text && RecordJson.Read<int>(text) is >= 0 and int count
                ? count
                : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    private static IEnumerable<int> IdsIn(Dictionary<string, string?> backup, string? path)
    {
        JsonElement[] stored;
        try
        {
            stored = backup.GetValueOrDefault(StoredReports) is { } text ? RecordJson.Read<JsonElement[]>(text) : [];
        }
        catch (JsonException)
        {
            yield break;
        }

        foreach (var entry in stored)
        {
            if (DataWrapper.Reload(entry) is { } envelope && Warehouse.PathOf(envelope.URL) == path
                && envelope.ApiId() is { } id)
                yield return id;
        }
    }

    /// <summary>The kinds whose first id in this launch has been taken.</summary>
    private sealed class Checked
    {
        public readonly HashSet<string> Keys = [];
    }
}
