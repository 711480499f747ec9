using System.Text.Json;

namespace Whirran.Engine.Storage;

/// <summary>Files that survive a crash or a full disk: replaced in one step, with the last version kept.</summary>
public static partial class AtomicFile
{
    /// <summary>
    /// No file that is read whole is longer than this, whatever its reader allows: a longer one is damage, and is set
    /// aside unread, so that it costs neither the time nor the memory of reading it.
    /// </summary>
    public const long MostBytes = 64 << 20;

    public static string BackupOf(string path) => path + ".bak";

    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Whether the exception is the file system refusing, rather than a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces the file, or throws and leaves it as it was. One writer at a time for each path. A folder that stands
    /// where the file, its draft or its backup goes is set aside; a link at the draft is removed, never followed.
    /// </summary>
    /// <param name="keepsBackup">Leaves the backup as it is, for a content that was rebuilt from damage.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepsBackup = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = DraftOf(path);
        ClearWay(draft, removesFile: true);
        ClearWay(path, removesFile: false);
        try
        {
            // A new file, so that nothing that stood at the draft's name, a link least of all, is written through.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path) && !keepsBackup)
            {
                ClearWay(BackupOf(path), removesFile: false);
                File.Replace(draft, path, BackupOf(path));
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// Parses the file, or else its backup; null when neither is usable. A version that cannot be read or parsed, or
    /// that is longer than <paramref name="maxBytes"/> or <see cref="MostBytes"/>, is set aside under a new name, so
    /// that the next write cannot destroy it.
    /// </summary>
    /// <param name="within">A folder that no link may lead the reading out of: such a link is set aside too.</param>
    public static T? Read<T>(
        string path, Func<byte[], T> parse, Action<Exception>? onDamage = null, long maxBytes = MostBytes,
        string? within = null)
        where T : class => Read(path, (_, content) => parse(content), onDamage, maxBytes, within);

    /// <summary>The same, with the path of the version being parsed: the file's own, or its backup's.</summary>
    public static T? Read<T>(
        string path, Func<string, byte[], T> parse, Action<Exception>? onDamage = null, long maxBytes = MostBytes,
        string? within = null)
        where T : class
    {
        foreach (string version in (string[])[path, BackupOf(path)])
        {
            try
            {
                if (File.Exists(version))
                    return parse(version, ReadAll(version, maxBytes, within));
            }
            catch (Exception exception) when (
                IsRefusal(exception) || exception is JsonException or FormatException or InvalidOperationException)
            {
                onDamage?.Invoke(exception);
                SetAside(version, exception.Message);
            }
        }

        return null;
    }

    /// <summary>The bytes of a file no longer than the bound, read as <see cref="Read{T}"/> reads them.</summary>
    /// <exception cref="IOException">
    /// The file cannot be read, is longer than the bound, or a link leads it out of <paramref name="within"/>.
    /// </exception>
    public static byte[] ReadAll(string path, long maxBytes = MostBytes, string? within = null)
    {
        if (within != null && FileLinks.LeadsOutOf(path, within))
            throw new IOException($"A link leads it out of {within}, and it is not read there.");

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        long bound = Math.Min(maxBytes, MostBytes);
        if (file.Length > bound)
            throw new IOException($"{file.Length} bytes are more than the {bound} that it may hold.");

        byte[] content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    /// <summary>Keeps a copy of a damaged file beside it, for a reader that salvaged what it could.</summary>
    public static void KeepCopy(string path, string reason)
    {
        string aside = FreeName(path + ".damaged");
        try
        {
            File.Copy(path, aside);
            Log.Fault($"{path} is damaged, and a copy was kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Fault($"{path} is damaged, and no copy could be kept: {exception.Message}");
        }
    }

    private static void SetAside(string path, string reason)
    {
        string aside = FreeName(path + ".damaged");
        try
        {
            File.Move(path, aside);
            Log.Fault($"{path} is damaged and was set aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Fault($"{path} is damaged and could not be set aside: {exception.Message}");
        }
    }
}
