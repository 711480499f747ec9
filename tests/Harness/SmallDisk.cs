/*
 * Mounts a tmpfs of the chosen size on a fresh temporary folder, so that a test can meet a full or
 * read-only disk. Fill and Free work through one filler file, and Dispose unmounts before it
 * deletes the folder. The mount commands run as processes of their own, and a failing one becomes
 * an exception.
 */
using System.Diagnostics;

namespace Whirran.Harness;

/// <summary>A folder on a disk of its own, as small as asked, full or read-only at will. Mounting needs root.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    public SmallDisk(int kilobytes = 256, bool readOnly = false)
    {
        Path = Directory.CreateTempSubdirectory("whirran-disk-").FullName;
        string options = $"size={kilobytes}k" + (readOnly ? ",ro" : "");
        Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", Path);
    }

    public string Path { get; }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var file = File.Create(System.IO.Path.Combine(Path, Filler));
        byte[] block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
                // Block by block, so that a full disk is noticed inside the try.
                file.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(System.IO.Path.Combine(Path, Filler));

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Dispose()
    {
        // Lazy, so that a file still open there does not make the unmount fail.
        Run("umount", "-l", Path);
        Directory.Delete(Path);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Read before the wait: a process stuck on a full error pipe would never exit.
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors}");
    }
}
