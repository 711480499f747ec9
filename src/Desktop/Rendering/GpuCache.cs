using System.Runtime.CompilerServices;

namespace Whirran.Desktop.Rendering;

/// <summary>The driver's copies of assets, made on first use and freed once the asset is collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> owned = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;

            copy = upload(asset);
            copies.Add(asset, copy);
            owned.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    public void FreeOrphans()
    {
        for (int i = owned.Count - 1; i >= 0; i--)
        {
            if (owned[i].Asset.IsAlive)
                continue;

            owned[i].Copy.Dispose();
            owned.RemoveAt(i);
        }
    }
}
