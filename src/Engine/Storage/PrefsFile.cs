using System.Text.Encodings.Web;
using System.Text.Json;

namespace Whirran.Engine.Storage;

/// <summary>The launch's preferences and their file: one flat JSON object of numbers and texts.</summary>
internal sealed partial class PrefsFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(App.DataFolder, Prefs.FileName);
    private readonly SortedDictionary<string, object> values;
    private bool changed;

    public PrefsFile() =>
        values = AtomicFile.Read<SortedDictionary<string, object>>(path, Parse, within: App.DataFolder) ?? Empty();

    public bool IsSealed { get; set; }

    /// <summary>
    /// Whether the values were rebuilt from damage in this launch. Their writes then leave the backup alone: it may be
    /// the last whole version, and stays so until a launch finds a sound file.
    /// </summary>
    public bool KeepsBackup { get; set; }

    /// <summary>
    /// Whether writes leave the backup alone until a reader of what the values hold has found them sound: a save
    /// that comes before it may carry damage that the file's own reading cannot see.
    /// </summary>
    public bool HoldsBackup { get; set; }

    /// <summary>Whether the last save was refused, so that changes wait for a save that succeeds.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>A double or a string; null stands for no value.</summary>
    public object? this[string key]
    {
        get => values.TryGetValue(key, out object? value) ? value : null;
        set
        {
            if (IsSealed)
                return;

            changed |= !Equals(this[key], value);
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public bool Save()
    {
        try
        {
            if (changed)
                AtomicFile.Write(
                    path, JsonSerializer.SerializeToUtf8Bytes(values, Format), KeepsBackup || HoldsBackup);
            changed = false;
            if (IsBehind)
                Log.Info("The preferences were saved again.");
            IsBehind = false;
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            // Once for each run of refusals: the caller tries again every few seconds.
            if (!IsBehind)
                Log.Fault($"The preferences could not be saved: {exception.Message}");
            IsBehind = true;
            return false;
        }
    }

    public void Dispose() => Save();

    private static SortedDictionary<string, object> Empty() => new(StringComparer.Ordinal);
}
