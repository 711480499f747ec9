using System.Text;

namespace Zorvik;

/// <summary>
/// Reads and writes files inside the data folder, and nowhere else. A relative path is under that folder; a path that
/// leads out of it is refused with a log line.
/// </summary>
public static class FileUtilities
{
    /// <summary>While off, <see cref="EncodeData"/> and <see cref="DecodeData"/> change nothing.</summary>
    public static bool IS_ENCYPT_GAME
    {
        get => Runtime.State<Switch>().On;
        set => Runtime.State<Switch>().On = value;
    }

    public static string GetWritableFolder() => App.DataFolder;

    /// <summary>Null, with a log line, for a name that leads out of the data folder or is rooted.</summary>
    public static string? GetWritablePath(string relative) =>
        relative.Length == 0 || Inside(relative, isAbsolutePath: false, mayBeTheFolder: true) != null
            ? $"{GetWritableFolder()}/{relative}"
            : null;

    /// <param name="replace">Empties a folder that is already there.</param>
    public static void CreateDirectory(string folder, bool replace = false)
    {
        // An empty name would stand for the data folder itself, and the player's save with it.
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        if (Inside(folder, isAbsolutePath: false, mayBeTheFolder: !replace) is not { } path)
            return;

        if (replace && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    }

    public static byte[]? LoadFile(string? path, bool isAbsolutePath = false) =>
        Existing(path, isAbsolutePath) is { } file ? File.ReadAllBytes(file) : null;

    public static string[]? LoadTextFile(string? path, bool isAbsolutePath = false) =>
        Existing(path, isAbsolutePath) is { } file ? File.ReadAllLines(file) : null;

    /// <summary>The files' full paths, or null when there is no such folder.</summary>
    public static string[]? GetFiles(string? directory, bool isAbsolutePath = false) =>
        Inside(directory, isAbsolutePath, mayBeTheFolder: true) is { } folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder)
            : null;

    /// <summary>Creates the file's folder on the way.</summary>
    public static bool IsFileExist(string? path, bool isAbsolutePath = false)
    {
        if (Inside(path, isAbsolutePath) is not { } file)
            return false;

        CreateFolderOf(file);
        return File.Exists(file);
    }

    /// <summary>Gives the full path, or null for an empty or a refused one. Only texts go to the resources.</summary>
    public static string? SaveFile(byte[] bytes, string? path, bool isAbsolutePath = false, bool isSaveResource = false)
    {
        string? file = Inside(path, isAbsolutePath);
        if (file != null)
            Write(bytes, file);
        return file;
    }

    public static string? SaveTextFile(
        string text, string? path, bool isAbsolutePath = false, bool isSaveResource = false)
    {
        string? file = SaveFile(Encoding.UTF8.GetBytes(text), path, isAbsolutePath);
        if (file != null && isSaveResource)
            SaveFileToResource(text, isAbsolutePath ? Path.GetFileName(file) : path!);
        return file;
    }

    public static void SaveFileToResource(string data, string path) => SaveTextFile(data, "Resources/" + path);

    /// <summary>Takes an absolute path. Any thread that the launch's work runs on may call it.</summary>
    public static void SaveFileOtherThread(byte[] bytes, string path)
    {
        if (Inside(path, isAbsolutePath: true) is { } file)
            Write(bytes, file);
    }

    public static bool DeleteFile(string? path, bool isAbsolutePath = false)
    {
        if (Existing(path, isAbsolutePath) is not { } file)
            return false;

        File.Delete(file);
        return true;
    }

    public static string EncodeData(string text) =>
        IS_ENCYPT_GAME ? Encryption.Encrypt(text, App.Settings.TextPassword) : text;

    /// <summary>A text that does not decrypt is taken to be plain already.</summary>
    public static string DecodeData(string text) =>
        IS_ENCYPT_GAME ? Encryption.Decrypt(text, App.Settings.TextPassword) ?? text : text;

    /// <summary>
    /// The full path, or null for an empty path and for one that is refused: a name with a NUL in it, a relative path
    /// that is rooted, or any that leads out of the data folder, by its own name or through a link on its way. Only
    /// the folder operations that destroy nothing may name the folder itself.
    /// </summary>
    private static string? Inside(string? path, bool isAbsolutePath, bool mayBeTheFolder = false)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(GetWritableFolder()));
        string? full = Path.IsPathRooted(path) == isAbsolutePath && !path.Contains('\0')
            ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, folder))
            : null;
        if (full != null && !FileLinks.LeadsOutOf(full, folder, mayBeTheFolder))
            return full;

        // Also with the log off: whoever asked for such a path has gone wrong, and should not go unnoticed.
        Log.Fault($"The path \"{path.Replace("\0", "\\0")}\" is not inside the data folder, and was refused.");
        return null;
    }

    private static string? Existing(string? path, bool isAbsolutePath) =>
        Inside(path, isAbsolutePath) is var file && File.Exists(file) ? file : null;

    private static void Write(byte[] bytes, string file)
    {
        CreateFolderOf(file);
        File.WriteAllBytes(file, bytes);
    }

    private static void CreateFolderOf(string file) => Directory.CreateDirectory(Path.GetDirectoryName(file)!);

    private sealed class Switch
    {
        public bool On = true;
    }
}
