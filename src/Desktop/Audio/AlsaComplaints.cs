using System.Runtime.InteropServices;

namespace Whirran.Desktop.Audio;

/// <summary>Without a sound card, the Linux sound library fills standard error with what the log says once.</summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
