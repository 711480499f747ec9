using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Whirran.Engine.Storage;

// Reading a damaged record for what it still holds.
public static partial class RecordJson
{
    /// <summary>
    /// Reads what can be read. A field whose value is of the wrong kind keeps its initial value, as does one in a
    /// record within, and its path goes to <paramref name="unreadable"/>; a text cut short gives the members before
    /// the cut. A sound text reads exactly as <see cref="Read{T}"/> reads it.
    /// </summary>
    /// <exception cref="JsonException">Not even the start of the text is a JSON object.</exception>
    public static T Salvage<T>(string json, ICollection<string> unreadable) where T : class
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException) when (SoundStart(json) is { } start)
        {
            document = JsonDocument.Parse(start);
            unreadable.Add("the rest of the text");
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"A {document.RootElement.ValueKind} is no {typeof(T).Name}.");
            return (T)Fill(typeof(T), document.RootElement, "", unreadable);
        }
    }

    private static object Fill(Type type, JsonElement json, string path, ICollection<string> unreadable)
    {
        var info = Options.GetTypeInfo(type);
        object record = info.CreateObject!();
        foreach (var member in json.EnumerateObject())
        {
            if (info.Properties.FirstOrDefault(field => field.Name == member.Name) is not { Set: { } set } field)
                continue;

            try
            {
                var kind = Options.GetTypeInfo(field.PropertyType);
                bool isRecord = member.Value.ValueKind == JsonValueKind.Object
                    && kind is { Kind: JsonTypeInfoKind.Object, CreateObject: not null };
                set(record, isRecord
                    ? Fill(field.PropertyType, member.Value, $"{path}{member.Name}.", unreadable)
                    : member.Value.Deserialize(field.PropertyType, Options));
            }
            catch (JsonException)
            {
                unreadable.Add(path + member.Name);
            }
        }

        return record;
    }

    // The members that were whole before the text went wrong, as an object of their own.
    private static string? SoundStart(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes);
        long wholeUpTo = 0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                reader.Read();
                reader.Skip();
                wholeUpTo = reader.BytesConsumed;
            }
        }
        catch (JsonException)
        {
            // What was whole before this is kept.
        }

        return wholeUpTo == 0 ? null : Encoding.UTF8.GetString(bytes, 0, (int)wholeUpTo) + "}";
    }
}
