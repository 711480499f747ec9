using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Whirran.Engine.Storage;

/// <summary>
/// JSON of plain records: their public fields in declaration order, a base's first, with enumerations as numbers.
/// Properties are left out; <c>[JsonIgnore]</c> and <c>[JsonPropertyName]</c> apply. On reading, unknown keys are
/// skipped, and a field whose key is missing or null keeps its initial value.
/// </summary>
public static partial class RecordJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsInOrder } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not the JSON of such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Null is no {typeof(T).Name}.");

    private static void KeepFieldsInOrder(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var fields = type.Properties
            .Where(member => member.AttributeProvider is FieldInfo)
            .OrderBy(member => Depth(member.DeclaringType))
            .ThenBy(member => ((FieldInfo)member.AttributeProvider!).MetadataToken)
            .ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            if (field.Set is { } set)
            {
                field.Set = (record, value) =>
                {
                    if (value != null)
                        set(record, value);
                };
            }

            type.Properties.Add(field);
        }
    }

    private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
}
