using System.Globalization;
using System.Text.Json;

namespace Veskor;

/// <summary>Converts the gateway's values, which may be any JSON and often hold numbers as texts.</summary>
internal static class ConfigValue
{
    public static string ToText(object? value) =>
        System.Convert.ToString(Plain(value), CultureInfo.InvariantCulture) ?? "";

    public static object? Convert(object? value, Type type)
    {
        if (type == typeof(string))
            return value == null ? null : ToText(value);

        return type.IsPrimitive || type == typeof(decimal)
            ? System.Convert.ChangeType(Plain(value), type, CultureInfo.InvariantCulture)
            : JsonSerializer.SerializeToElement(value, RecordJson.Options).Deserialize(type, RecordJson.Options);
    }

    private static object? Plain(object? value) => value is not JsonElement json ? value : json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        _ => json.GetRawText(),
    };
}
