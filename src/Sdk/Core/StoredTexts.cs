using System.Text.Json;

namespace Veskor;

/// <summary>
/// Reads the store's file: one object whose members hold the JSON texts of the values, as strings. A member of
/// another kind is already a JSON text, and is taken as one, so that it costs at most itself.
/// </summary>
internal static class StoredTexts
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, string?> Parse(string json) => Parse(json, quiet: false);

    public static Dictionary<string, string?> Parse(string json, bool quiet)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The store holds a {document.RootElement.ValueKind}, not an object.");

        Dictionary<string, string?> texts = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            texts[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString(),
                JsonValueKind.Null => null,
                _ => Unquoted(member, quiet),
            };
        }

        return texts;
    }

    private static string Unquoted(JsonProperty member, bool quiet)
    {
        if (!quiet)
        {
            VeskorLogUtils.Warning(
                $"The stored value of {member.Name} is a {member.Value.ValueKind}, not a text; it is read as its JSON",
                LogColors.Core);
        }

        return member.Value.GetRawText();
    }
}
