using System.Globalization;
using System.Text.Json;

namespace Veskor;

/// <summary>
/// Converts the gateway's values, which may be any JSON and often hold numbers as texts. A number that is not finite
/// ("NaN", "Infinity", or one too large for its field) is refused: it would be kept, sent back and reported.
/// </summary>
internal static class ConfigValue
{
    /// <exception cref="FormatException">The value is a number that is not finite.</exception>
    public static string ToText(object? value) =>
        System.Convert.ToString(Plain(value), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// The value as reports carry it. A text that reads as a number that is not finite is refused too: whoever reads
    /// the reports takes it for that number, as a field of numbers would.
    /// </summary>
    /// <exception cref="FormatException">The value is, or reads as, a number that is not finite.</exception>
    public static string ToReported(object? value)
    {
        string text = ToText(value);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && !double.IsFinite(number)
                ? throw NotFinite(number)
                : text;
    }

    /// <exception cref="FormatException">The value is a number that is not finite.</exception>
    /// <exception cref="InvalidCastException">The value does not fit the type.</exception>
    /// <exception cref="OverflowException">The value is too large for the type.</exception>
    public static object? Convert(object? value, Type type)
    {
        if (type == typeof(string))
            return value == null ? null : ToText(value);

        return Finite(type.IsPrimitive || type == typeof(decimal)
            ? System.Convert.ChangeType(Plain(value), type, CultureInfo.InvariantCulture)
            : JsonSerializer.SerializeToElement(value, RecordJson.Options).Deserialize(type, RecordJson.Options));
    }

    private static object? Plain(object? value) => value is not JsonElement json ? value : json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => Finite(json.GetDouble()),
        _ => json.GetRawText(),
    };

    private static object? Finite(object? value) => value switch
    {
        float number when !float.IsFinite(number) => throw NotFinite(number),
        double number when !double.IsFinite(number) => throw NotFinite(number),
        _ => value,
    };

    private static FormatException NotFinite(IFormattable number) =>
        new($"{number.ToString(null, CultureInfo.InvariantCulture)} is not a finite number.");
}
