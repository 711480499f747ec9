using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>The A/B gateway's answer.</summary>
public sealed class ReceiveConfig
{
    [JsonPropertyName("runningABTesting")] public string? RunningAbTesting;
    [JsonPropertyName("configs")] public List<ReceiveConfigObject>? Configs;
}
