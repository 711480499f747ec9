using System.Runtime.CompilerServices;

namespace Whirran.Desktop.Rendering;

/// <summary>The driver's copies of assets, made on first use and freed once they are of no more use.</summary>
internal abstract class GpuCache<TAsset, TData, TCopy>
    where TAsset : class
    where TData : class
    where TCopy : class, IDriverCopy
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly ConditionalWeakTable<TAsset, Task<TData?>> underway = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> owned = [];
    private readonly HashSet<TAsset> expectedSinceSweep = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;

            copy = Upload(asset, underway.Remove(asset, out var work) ? work.Result : TryMake(asset));
            copies.Add(asset, copy);
            owned.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    /// <summary>Starts making the asset on another thread, so that a new scene is made on every core.</summary>
    public void Expect(TAsset? asset)
    {
        if (asset == null)
            return;

        if (RetentionOf(asset) != Retention.Always)
            expectedSinceSweep.Add(asset);
        if (!copies.TryGetValue(asset, out _) && !underway.TryGetValue(asset, out _))
            underway.Add(asset, MakeElsewhere(asset));
    }

    /// <summary>Hands an expected asset to the driver now if it is made, for a frame that shows nothing.</summary>
    public void UploadIfMade(TAsset asset)
    {
        if (!copies.TryGetValue(asset, out _) && underway.TryGetValue(asset, out var work) && work.IsCompleted)
            _ = this[asset];
    }

    /// <summary>
    /// Hands the driver one expected asset that is made, ahead of the frame that first shows it. That frame has work
    /// of its own to do, such as laying out what comes into view, and the two together would make a stumble.
    /// </summary>
    public void UploadOneMade()
    {
        var made = underway.FirstOrDefault(static pair => pair.Value.IsCompleted).Key;
        if (made != null)
            _ = this[made];
    }

    /// <summary>Some expected asset is still being made, or is made and not yet handed to the driver.</summary>
    public bool IsMaking => underway.Any();

    /// <summary>Starts afresh the record of what is in use.</summary>
    public void ForgetUse() => expectedSinceSweep.Clear();

    /// <summary>Frees the copies of collected assets, and of unexpected ones with that retention or less.</summary>
    public void Sweep(Retention longest)
    {
        for (int i = owned.Count - 1; i >= 0; i--)
        {
            if (owned[i].Asset.Target is TAsset asset)
            {
                if (RetentionOf(asset) < longest || expectedSinceSweep.Contains(asset))
                    continue;

                copies.Remove(asset);
            }

            owned[i].Copy.Dispose();
            owned.RemoveAt(i);
        }

        ForgetUse();
    }

    protected virtual Retention RetentionOf(TAsset asset) => Retention.Always;

    /// <summary>The slow part, which needs no driver and may run on any thread.</summary>
    protected abstract TData? Make(TAsset asset);

    /// <param name="data">Null stands for a blank asset.</param>
    protected abstract TCopy Upload(TAsset asset, TData? data);

    private Task<TData?> MakeElsewhere(TAsset asset) => Task.Run(() => TryMake(asset));

    private TData? TryMake(TAsset asset)
    {
        TData? data = null;
        Guard.Run(() => data = Make(asset));
        return data;
    }
}
