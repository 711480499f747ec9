using System.Text.Encodings.Web;
using System.Text.Json;

namespace Whirran.Engine.Storage;

/// <summary>The launch's preferences and their file: one flat JSON object of numbers and texts.</summary>
internal sealed class PrefsFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(App.DataFolder, Prefs.FileName);
    private readonly SortedDictionary<string, object> values;
    private bool changed;

    public PrefsFile() => values = AtomicFile.Read(path, Parse) ?? new(StringComparer.Ordinal);

    public bool IsSealed { get; set; }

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
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format));
            changed = false;
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Fault($"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => Save();

    private static SortedDictionary<string, object> Parse(byte[] content)
    {
        // The stream reader, unlike the others, accepts the byte order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            parsed[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when member.Value.GetDouble() is var number && double.IsFinite(number) => number,
                _ => throw new JsonException($"\"{member.Name}\" is neither a number nor a text."),
            };
        }

        return parsed;
    }
}
