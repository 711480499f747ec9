using System.Text;

namespace Zorvik;

/// <summary>Reads and writes files. A relative path is under the data folder.</summary>
public static class FileUtilities
{
    /// <summary>While off, <see cref="EncodeData"/> and <see cref="DecodeData"/> change nothing.</summary>
    public static bool IS_ENCYPT_GAME
    {
        get => Runtime.State<Switch>().On;
        set => Runtime.State<Switch>().On = value;
    }

    public static string GetWritableFolder() => App.DataFolder;

    public static string GetWritablePath(string relative) => $"{GetWritableFolder()}/{relative}";

    /// <param name="replace">Empties a folder that is already there.</param>
    public static void CreateDirectory(string folder, bool replace = false)
    {
        // An empty name would stand for the data folder itself, and the player's save with it.
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        string path = GetWritablePath(folder);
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
        Resolve(directory, isAbsolutePath) is { } folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder)
            : null;

    /// <summary>Creates the file's folder on the way.</summary>
    public static bool IsFileExist(string? path, bool isAbsolutePath = false)
    {
        if (Resolve(path, isAbsolutePath) is not { } file)
            return false;

        CreateFolderOf(file);
        return File.Exists(file);
    }

    /// <summary>Gives the full path, or null for an empty one. Only texts are ever copied to the resources.</summary>
    public static string? SaveFile(byte[] bytes, string? path, bool isAbsolutePath = false, bool isSaveResource = false)
    {
        string? file = Resolve(path, isAbsolutePath);
        if (file != null)
            SaveFileOtherThread(bytes, file);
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

    /// <summary>Takes an absolute path and asks nothing of the launch, so any thread may call it.</summary>
    public static void SaveFileOtherThread(byte[] bytes, string path)
    {
        CreateFolderOf(path);
        File.WriteAllBytes(path, bytes);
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

    private static string? Resolve(string? path, bool isAbsolutePath) =>
        string.IsNullOrEmpty(path) ? null : isAbsolutePath ? path : GetWritablePath(path);

    private static string? Existing(string? path, bool isAbsolutePath) =>
        Resolve(path, isAbsolutePath) is var file && File.Exists(file) ? file : null;

    private static void CreateFolderOf(string file) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);

    private sealed class Switch
    {
        public bool On = true;
    }
}
