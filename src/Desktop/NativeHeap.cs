using System.Runtime.InteropServices;

namespace Whirran.Desktop;

/// <summary>
/// The GNU C library keeps large freed blocks for the thread that had them. Textures are painted on every core and
/// then dropped, which would leave tens of megabytes lying idle.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;
    private const int MostArenas = 2;

    // A fighter's coat and a portrait are under a megabyte; mapped on their own, they leave no holes when let go.
    private const int LargeBlockBytes = 1 << 18;

    // Room for what a software driver takes and gives back in every frame.
    private const int SpareBytes = 8 << 20;

    public static void ReturnLargeBlocksAtOnce()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set == null)
            return;

        set(MapThreshold, LargeBlockBytes);
        set(TrimThreshold, SpareBytes);
        set(ArenaLimit, MostArenas);
    }

    /// <summary>Gives back the free pages between blocks in use, on a worker, since it walks the whole heap.</summary>
    public static void TrimElsewhere() => ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);

    private static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint export) ? export : 0;
}
