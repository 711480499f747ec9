using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Whirran.Engine.Audio;

/// <summary>A clip's samples. Those of a piece of music take some 9 MB, and are streamed from a scratch file.</summary>
internal sealed class SampleStore
{
    private const int LongestHeld = 8 * 2 * AudioClip.SampleRate;

    private readonly short[]? held;
    private readonly SafeFileHandle? file;

    public SampleStore(short[] samples)
    {
        Length = samples.Length;
        file = Length > LongestHeld ? TryWrite(samples) : null;
        held = file == null ? samples : null;
    }

    public int Length { get; }

    public bool IsStreamed => file != null;

    public void Read(int from, Span<short> into)
    {
        if (file == null)
        {
            held.AsSpan(from, into.Length).CopyTo(into);
            return;
        }

        try
        {
            RandomAccess.Read(file, MemoryMarshal.AsBytes(into), (long)from * sizeof(short));
        }
        catch (IOException)
        {
            // On the sound device's thread an exception would end the game.
            into.Clear();
        }
    }

    private static SafeFileHandle? TryWrite(short[] samples)
    {
        SafeFileHandle? file = null;
        try
        {
            string path = Path.GetTempFileName();
            file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Delete);

            // The open file outlives its name, so nothing is left behind however the game ends.
            File.Delete(path);
            RandomAccess.Write(file, MemoryMarshal.AsBytes(samples.AsSpan()), 0);
            return file;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            return null;
        }
    }
}
