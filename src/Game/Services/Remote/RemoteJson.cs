using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Whirran.Services;

/// <summary>
/// Reads remote values as records are read, but refuses a number that is not finite: the texts "NaN" and "Infinity"
/// and a number too large for its field would otherwise pass, and would be kept in the snapshot for later launches.
/// A value outside its key's <see cref="RemoteRange"/> is refused the same way.
/// </summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions Options = new(RecordJson.Options)
    {
        Converters = { new Finite<float>(float.IsFinite), new Finite<double>(double.IsFinite) },
        TypeInfoResolver = RecordJson.Options.TypeInfoResolver!.WithAddedModifier(KeepInRange),
    };

    /// <exception cref="JsonException">No such record, or a value in it is not finite or out of range.</exception>
    public static T Read<T>(string json)
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(json, Options);
            return record ?? throw new JsonException($"Null is no {typeof(T).Name}.");
        }
        catch (JsonException exception) when (exception.Path is { } path && !exception.Message.Contains(path))
        {
            // A refusal with a message of its own is told where it happened, as the reader's own are.
            throw new JsonException($"{exception.Message} Path: {path}", path, null, null, exception);
        }
    }

    private static void KeepInRange(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (RemoteRange.Find(type.Type, property.Name) is not { } range || property.Set is not { } set)
                continue;

            property.Set = (record, value) => set(record, value is null || range.Holds(value)
                ? value
                : throw new JsonException(range.Refusal(value)));
        }
    }

    private sealed class Finite<T>(Func<T, bool> isFinite) : JsonConverter<T>
    {
        // Without a message of its own, the refusal reads as that of any value of the wrong kind, path included.
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryRead(ref reader, out var value) && isFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, RecordJson.Options);

        // The plain options know every form of a number, a number in a text among them.
        private static bool TryRead(ref Utf8JsonReader reader, out T value)
        {
            try
            {
                value = JsonSerializer.Deserialize<T>(ref reader, RecordJson.Options)!;
                return true;
            }
            catch (JsonException)
            {
                value = default!;
                return false;
            }
        }
    }
}
