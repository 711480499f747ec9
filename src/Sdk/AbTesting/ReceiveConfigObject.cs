using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>One value of the A/B gateway's answer.</summary>
public sealed class ReceiveConfigObject
{
    [JsonPropertyName("name")] public string Name = "";
    [JsonPropertyName("value")] public object? Value;

    /// <summary>The value was assigned by the running test.</summary>
    [JsonPropertyName("abTesting")] public bool AbTesting;
}
