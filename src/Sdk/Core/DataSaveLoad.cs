using System.Text;
using System.Text.RegularExpressions;

namespace Veskor;

/// <summary>The SDK's files: JSON in plain ASCII, under the game's data folder.</summary>
public static partial class DataSaveLoad
{
    public static string PersistentDataPath => App.DataFolder;

    public static string StreamingAssetsPath => AppContext.BaseDirectory;

    /// <summary>With an empty file name, the path of the folder.</summary>
    public static string GetFilePath(string folderName, string fileName = "") =>
        Path.Combine(PersistentDataPath, "data", folderName, fileName == "" ? "" : fileName + ".txt");

    public static void Save(object data, string folder, string file)
    {
        string path = GetFilePath(folder, file);
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(Ascii(RecordJson.Write(data))));
        VeskorLogUtils.Info("Save data to: " + path, LogColors.Core);
    }

    /// <summary>
    /// Null when there is nothing usable. An unreadable file, or one longer than the limit, is set aside and its
    /// backup is used.
    /// </summary>
    public static T? Load<T>(string folder, string file, long maxBytes = long.MaxValue) where T : class =>
        Load(folder, file, maxBytes, RecordJson.Read<T>, out _);

    /// <summary>
    /// A file of texts by key, read as <see cref="Load{T}"/> reads it, except that a member of another kind costs
    /// only itself. <paramref name="failed"/> tells whether the file was missing or damaged, so that what was read,
    /// if anything, may be older than what was last written.
    /// </summary>
    internal static Dictionary<string, string?>? LoadTexts(
        string folder, string file, long maxBytes, out bool failed) =>
        Load(folder, file, maxBytes, StoredTexts.Parse, out failed);

    /// <summary>The backup of the file as it stands, or null; nothing is logged or set aside.</summary>
    internal static Dictionary<string, string?>? PeekBackup(string folder, string file, long maxBytes)
    {
        string backup = GetFilePath(folder, file) + ".bak";
        try
        {
            var info = new FileInfo(backup);
            return info.Exists && info.Length <= maxBytes
                ? StoredTexts.Parse(
                    Encoding.UTF8.GetString(AtomicFile.ReadAll(backup, maxBytes, PersistentDataPath)), quiet: true)
                : null;
        }
        catch (Exception)
        {
            // Whatever keeps it from being read, it tells nothing.
            return null;
        }
    }

    /// <summary>The bytes that the text takes in a file as one of its string values, the quotes included.</summary>
    internal static int WrittenLength(string text) => Ascii(RecordJson.Write(text)).Length;

    private static T? Load<T>(string folder, string file, long maxBytes, Func<string, T> parse, out bool failed)
        where T : class
    {
        failed = false;
        string path = GetFilePath(folder, file);
        if (!Directory.Exists(GetFilePath(folder)))
        {
            VeskorLogUtils.Warning("File or path does not exist! " + path, LogColors.Core);
            return null;
        }

        bool anyFailure = false;
        if (!File.Exists(path))
            ReportFailure(new FileNotFoundException(null, path));
        var loaded = AtomicFile.Read(path, Parse, ReportFailure, maxBytes, PersistentDataPath);
        failed = anyFailure;
        return loaded;

        T Parse(byte[] content)
        {
            VeskorLogUtils.Info("Loading all data from: " + path, LogColors.Core);
            return parse(Encoding.UTF8.GetString(content));
        }

        void ReportFailure(Exception cause)
        {
            anyFailure = true;
            VeskorLogUtils.Warning("Failed to load data from: " + path, LogColors.Core);
            VeskorLogUtils.Warning(cause, LogColors.Core);
        }
    }

    private static string Ascii(string json) =>
        BeyondAscii().Replace(json, match => $"\\u{(int)match.Value[0]:X4}");

    [GeneratedRegex(@"[^\x00-\x7F]")]
    private static partial Regex BeyondAscii();
}
