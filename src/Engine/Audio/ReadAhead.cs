using System.Collections.Concurrent;

namespace Whirran.Engine.Audio;

/// <summary>
/// Keeps the stretch of a streamed clip that a voice is about to reach in memory, read by a thread of its own, so
/// that the sound device's thread need not wait for the disk. Should that reading ever fall behind, the voice reads
/// for itself.
/// </summary>
internal sealed class ReadAhead
{
    // Under 85,000 bytes, so that a chunk is an ordinary small object, and still a third of a second.
    public const int ChunkSamples = 1 << 15;

    // One reader for the process, as the clips it reads are the process's; it keeps nothing of a launch but the
    // requests under way, and a thread of its own waits on the disk without holding up the pool.
    private static readonly ConcurrentQueue<(ReadAhead Reader, int Slot, int Start)> Requests = new();
    private static readonly SemaphoreSlim Pending = new(0);
    private static readonly Lazy<Thread> Reading = new(StartReading);

    private readonly SampleStore store;
    private readonly short[][] chunks = [new short[ChunkSamples], new short[ChunkSamples]];
    private readonly int[] starts = [-1, -1];
    private readonly int[] wanted = [-1, -1];
    private readonly Lock slotsLock = new();
    private int playing = -1;

    /// <summary>Starts reading at once, so that the first stretch is likely there by the time it is mixed.</summary>
    public ReadAhead(SampleStore store, int from)
    {
        this.store = store;
        MoveTo(from - from % ChunkSamples);
    }

    /// <summary>Called by the one voice that owns it, on the sound device's thread.</summary>
    public void Read(int from, Span<short> into)
    {
        while (!into.IsEmpty)
        {
            int start = from - from % ChunkSamples;
            int count = Math.Min(into.Length, start + ChunkSamples - from);
            if (start != playing)
                MoveTo(start);
            if (!TryCopy(start, from, into[..count]))
                store.Read(from, into[..count]);

            from += count;
            into = into[count..];
        }
    }

    private static Thread StartReading()
    {
        var thread = new Thread(ServeRequests) { IsBackground = true, Name = "Sound reading" };
        thread.Start();
        return thread;
    }

    private static void ServeRequests()
    {
        var scratch = new short[ChunkSamples];
        while (true)
        {
            Pending.Wait();
            if (Requests.TryDequeue(out var request))
                Guard.Run(() => request.Reader.Fill(request.Slot, request.Start, scratch));
        }
    }

    private void MoveTo(int start)
    {
        playing = start;
        int next = start + ChunkSamples >= store.Length ? 0 : start + ChunkSamples;
        lock (slotsLock)
        {
            int here = wanted[1] == start ? 1 : 0;
            Want(here, start);
            Want(1 - here, next);
        }
    }

    private void Want(int slot, int start)
    {
        if (wanted[slot] == start)
            return;

        (wanted[slot], starts[slot]) = (start, -1);
        Requests.Enqueue((this, slot, start));
        Pending.Release();
        _ = Reading.Value;
    }

    private bool TryCopy(int start, int from, Span<short> into)
    {
        lock (slotsLock)
        {
            int slot = starts[0] == start ? 0 : starts[1] == start ? 1 : -1;
            if (slot < 0)
                return false;

            chunks[slot].AsSpan(from - start, into.Length).CopyTo(into);
            return true;
        }
    }

    private void Fill(int slot, int start, short[] scratch)
    {
        if (Volatile.Read(ref wanted[slot]) != start)
            return;

        var read = scratch.AsSpan(0, Math.Min(ChunkSamples, store.Length - start));
        store.Read(start, read);
        lock (slotsLock)
        {
            if (wanted[slot] != start)
                return;

            read.CopyTo(chunks[slot]);
            starts[slot] = start;
        }
    }
}
