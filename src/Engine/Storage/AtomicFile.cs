using System.Text.Json;

namespace Whirran.Engine.Storage;

/// <summary>Files that survive a crash or a full disk: replaced in one step, with the last version kept.</summary>
public static class AtomicFile
{
    private static string BackupOf(string path) => path + ".bak";

    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Whether the exception is the file system refusing, rather than a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file, or throws and leaves it as it was. One writer at a time for each path.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = DraftOf(path);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(draft, path, BackupOf(path));
            else
                File.Move(draft, path, overwrite: true);
        }
        catch (IOException)
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Parses the file, or else its backup; null when neither is usable. A version that cannot be read or parsed, or
    /// that is longer than <paramref name="maxBytes"/>, is set aside under a new name, so that the next write cannot
    /// destroy it.
    /// </summary>
    public static T? Read<T>(
        string path, Func<byte[], T> parse, Action<Exception>? onDamage = null, long maxBytes = long.MaxValue)
        where T : class
    {
        foreach (string version in (string[])[path, BackupOf(path)])
        {
            try
            {
                if (File.Exists(version))
                    return parse(ReadAll(version, maxBytes));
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

    // The length is checked before anything is read, so that an oversized file costs nothing.
    private static byte[] ReadAll(string path, long maxBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > maxBytes)
            throw new IOException($"{file.Length} bytes are more than the {maxBytes} that it may hold.");

        byte[] content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    private static void SetAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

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
