using System.Globalization;
using System.Text.Json.Serialization;
using Whirran.Engine.Net;

namespace Veskor;

/// <summary>The request to the A/B gateway: what it may choose this player's values by.</summary>
public sealed class SendConfig
{
    private const string GatewayPath = "/morvagateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";

    public readonly int NumberOfVideo = AnalyticData.InterstitialAdCount + AnalyticData.RewardAdCount;
    public readonly int Level = AnalyticData.MaxLevel;

    [JsonPropertyName("createdDate")]
    public readonly long CreatedDate = VeskorInfoUtils.FirstLogInMillis / TimeSpan.MillisecondsPerSecond;

    [JsonPropertyName("runningABTesting")]
    public readonly string RunningAbTesting = VeskorConfig.RunningAbTesting;

    [JsonPropertyName("properties")]
    public readonly IReadOnlyList<ConfigObject> Properties;

    [JsonPropertyName("abTestingConfigs")]
    public readonly IReadOnlyList<ConfigObject> AbTestingConfigs = VeskorConfig.TestingConfigs;

    public SendConfig() => Properties =
    [
        new("deviceName", VeskorInfoUtils.DeviceName),
        new("numberOfVideos", NumberOfVideo.ToString(CultureInfo.InvariantCulture)),
        new("platform", VeskorInfoUtils.Platform),
        new("appversion", VeskorInfoUtils.AppVersion),
        new("level", Level.ToString(CultureInfo.InvariantCulture)),
    ];

    private static string ServerURL => Network.Join(App.Settings.Endpoints.AbGateway, GatewayPath);

    /// <summary>Blocks for up to 100 seconds, and throws when no usable answer comes.</summary>
    public ReceiveConfig Connect()
    {
        var headers = new Dictionary<string, string> { ["Game-Id"] = VeskorInfoUtils.GameId };
        string request = RecordJson.Write(this);
        VeskorLogUtils.Info(request, LogColors.Analytics);
        string answer = VeskorNetUtils.DoRequest(HttpMethod.Post, ServerURL, headers, request, TimeSpan.Zero);
        if (answer.Length > SizeBounds.AbAnswerChars)
            throw new FormatException($"Refused an answer of {answer.Length} characters.");

        VeskorLogUtils.Info(answer, LogColors.Analytics);
        return RecordJson.Read<ReceiveConfig>(answer);
    }
}
