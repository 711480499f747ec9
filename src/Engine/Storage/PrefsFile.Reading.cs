using System.Text.Json;

namespace Whirran.Engine.Storage;

// A file that is not one JSON object is set aside whole. In one that is, a member that is neither a finite number nor
// a text costs only itself: the backup's value is taken for it where the backup has a sound one.
internal sealed partial class PrefsFile
{
    private SortedDictionary<string, object> Parse(string version, byte[] content)
    {
        var (parsed, unreadable) = Members(content);
        if (unreadable.Count == 0)
            return parsed;

        KeepsBackup = true;
        string names = string.Join(", ", unreadable.Select(name => $"\"{name}\""));
        AtomicFile.KeepCopy(version, $"{names} could not be read, and took the backup's value or none.");
        if (version == path)
            TakeFromBackup(parsed, unreadable);
        return parsed;
    }

    private void TakeFromBackup(SortedDictionary<string, object> parsed, List<string> wanted)
    {
        SortedDictionary<string, object> backup;
        try
        {
            backup = Members(AtomicFile.ReadAll(AtomicFile.BackupOf(path), within: App.DataFolder)).Values;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception) || exception is JsonException)
        {
            return;
        }

        foreach (string name in wanted)
        {
            if (backup.TryGetValue(name, out object? value))
                parsed[name] = value;
        }
    }

    /// <exception cref="JsonException">The content is not one JSON object.</exception>
    private static (SortedDictionary<string, object> Values, List<string> Unreadable) Members(byte[] content)
    {
        // The stream reader, unlike the others, accepts the byte order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The file holds a {document.RootElement.ValueKind}, not an object.");

        var parsed = Empty();
        List<string> unreadable = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            object? value = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when member.Value.TryGetDouble(out double number) && double.IsFinite(number) =>
                    number,
                _ => null,
            };
            // Of a name given twice the last copy stands, as it did when the file was read whole.
            if (value != null)
            {
                parsed[member.Name] = value;
                unreadable.Remove(member.Name);
            }
            else if (!unreadable.Contains(member.Name))
            {
                parsed.Remove(member.Name);
                unreadable.Add(member.Name);
            }
        }

        return (parsed, unreadable);
    }
}
