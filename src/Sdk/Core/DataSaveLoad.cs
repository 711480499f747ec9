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
    public static T? Load<T>(string folder, string file, long maxBytes = long.MaxValue) where T : class
    {
        string path = GetFilePath(folder, file);
        if (!Directory.Exists(GetFilePath(folder)))
        {
            VeskorLogUtils.Warning("File or path does not exist! " + path, LogColors.Core);
            return null;
        }

        if (!File.Exists(path))
            ReportFailure(new FileNotFoundException(null, path));
        return AtomicFile.Read(path, Parse, ReportFailure, maxBytes);

        T Parse(byte[] content)
        {
            VeskorLogUtils.Info("Loading all data from: " + path, LogColors.Core);
            return RecordJson.Read<T>(Encoding.UTF8.GetString(content));
        }

        void ReportFailure(Exception cause)
        {
            VeskorLogUtils.Warning("Failed to load data from: " + path, LogColors.Core);
            VeskorLogUtils.Warning(cause, LogColors.Core);
        }
    }

    /// <summary>The bytes that the text takes in a file as one of its string values, the quotes included.</summary>
    internal static int WrittenLength(string text) => Ascii(RecordJson.Write(text)).Length;

    private static string Ascii(string json) =>
        BeyondAscii().Replace(json, match => $"\\u{(int)match.Value[0]:X4}");

    [GeneratedRegex(@"[^\x00-\x7F]")]
    private static partial Regex BeyondAscii();
}
