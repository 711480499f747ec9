/*
 * DwhMessage.Static holds the shared instance that VeskorMessageInit fills, and the record's copy
 * constructor copies it into each new message, so a later fill does not change messages already
 * made.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>What every report says of the game, the device and the player.</summary>
public record CommonFields
{
    [JsonPropertyName("gameId")] public string? GameId;
    [JsonPropertyName("gameName")] public string? GameName;
    [JsonPropertyName("platform")] public string? Platform;
    [JsonPropertyName("appVersion")] public string? AppVersion;
    [JsonPropertyName("deviceId")] public string? DeviceId;
    [JsonPropertyName("abTestingVariable")] public string? AbTestingVariable;
    [JsonPropertyName("abTestingValue")] public string? AbTestingValue;
    [JsonPropertyName("accountId")] public string? AccountId;
    [JsonPropertyName("retentionDay")] public int RetentionDay;
    /// <summary>
    /// Null until the first fill; FillAheadOfStart tests this to tell whether the fields still need
    /// filling.
    /// </summary>
    [JsonPropertyName("sdkVersion")] public string? SDKVersion;
    [JsonPropertyName("installDay")] public string? InstallDay;
}
