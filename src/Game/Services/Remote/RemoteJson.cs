using System.Text.Json;
using System.Text.Json.Serialization;

namespace Whirran.Services;

/// <summary>
/// Reads remote values as records are read, but refuses a number that is not finite: the texts "NaN" and "Infinity"
/// and a number too large for its field would otherwise pass, and would be kept in the snapshot for later launches.
/// </summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions Options = new(RecordJson.Options)
    {
        Converters = { new Finite<float>(float.IsFinite), new Finite<double>(double.IsFinite) },
    };

    /// <exception cref="JsonException">The text is no such record, or a number in it is not finite.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Null is no {typeof(T).Name}.");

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
