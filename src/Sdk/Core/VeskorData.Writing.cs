namespace Veskor;

public sealed partial class VeskorData : IDisposable
{
    // Long enough for a burst of reports to make one write, short enough that a crash loses only its last moments.
    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(2);

    private readonly Lock writingFile = new();
    private readonly Lock addingMirror = new();
    private (string Key, Func<object> Snapshot)[] mirrors = [];
    private long changes;
    private long written;
    private int writeQueued;
    private int writesComing;
    private bool closed;

    /// <summary>Counts the changes; the file holds all of them once a write begun after them has ended.</summary>
    internal long Version => Interlocked.Read(ref changes);

    /// <summary>Whether a write that a change has brought is yet to end, for whoever means to copy the file.</summary>
    internal bool WritePending => Volatile.Read(ref writesComing) > 0;

    /// <summary>
    /// Has every write put what the snapshot gives under the key, for something kept outside the map that the file
    /// must hold all the same.
    /// </summary>
    internal void Mirror(string key, Func<object> snapshot)
    {
        // Not the lock of writing, which a slow disk may hold for a while.
        lock (addingMirror)
            Volatile.Write(ref mirrors, [.. mirrors, (key, snapshot)]);
    }

    /// <summary>Something that the file holds has changed: it is written in a moment, off the calling thread.</summary>
    internal void Changed()
    {
        Interlocked.Increment(ref changes);
        if (Interlocked.Exchange(ref writeQueued, 1) == 0)
        {
            Interlocked.Increment(ref writesComing);
            _ = WriteSoon();
        }
    }

    /// <summary>
    /// Writes the file on this thread, unless it already holds every change up to that version. False when it still
    /// does not: the disk refused, or the launch has ended.
    /// </summary>
    internal bool WriteThrough(long version)
    {
        if (Interlocked.Read(ref written) < version)
            WriteFile(version);
        return Interlocked.Read(ref written) >= version;
    }

    /// <summary>At the end of the launch: what changed since the last write is written, and nothing after.</summary>
    public void Dispose()
    {
        _ = WriteThrough(Version);
        lock (writingFile)
            closed = true;
    }

    private async Task WriteSoon()
    {
        var ended = VeskorSceneObjectUtils.LaunchEnded;
        await Task.Delay(WriteDelay, VeskorTimeUtils.Clock, ended)
            .ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);

        // Cleared before the map is read, so that a change made during the write brings another.
        Volatile.Write(ref writeQueued, 0);
        if (!ended.IsCancellationRequested)
            WriteThrough(Version);
        Interlocked.Decrement(ref writesComing);
    }

    /// <summary>Unless another writer has meanwhile written every change up to that version.</summary>
    private void WriteFile(long version = long.MaxValue)
    {
        try
        {
            // Inside the lock, so that whichever writer comes last writes the newest values.
            lock (writingFile)
            {
                if (closed || Interlocked.Read(ref written) >= version)
                    return;

                long holding = Version;
                DataSaveLoad.Save(Snapshot(), DataFolder, DataFile);
                Interlocked.Exchange(ref written, Math.Max(written, holding));
            }

            VeskorLogUtils.Info("Save Data finished", LogColors.Core);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the map is as it was and the next write starts afresh.
            string path = DataSaveLoad.GetFilePath(DataFolder, DataFile);
            VeskorLogUtils.Warning("Failed to save data to: " + path, LogColors.Core);
            VeskorLogUtils.Error(exception, LogColors.Core);
            Log.Fault($"The telemetry store could not be saved: {exception.Message}");
        }
    }

    private Dictionary<string, string?> Snapshot()
    {
        // The mirrored values are taken first: what they hold was counted in the map before, ids above all.
        var mirrored = Array.ConvertAll(
            Volatile.Read(ref mirrors), mirror => (mirror.Key, RecordJson.Write(mirror.Snapshot())));
        Dictionary<string, string?> map = new(cache);
        foreach (var (key, json) in mirrored)
            map[key] = json;
        return map;
    }
}
