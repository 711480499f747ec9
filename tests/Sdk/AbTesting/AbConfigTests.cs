/*
 * Checks how the SDK carries an A/B answer from the gateway into its config fields, its reports
 * and its store. The constructor gives the gateway one known answer, which a test may replace
 * before it starts the SDK. Tests then read the fields, the first ads report that reaches the
 * warehouse and, where it matters, the gateway's next request or the state after a relaunch.
 * OtherConfig and its base add fields that are private, inherited or of type float.
 */
using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Tests.Sdk.AbTesting;

public sealed class AbConfigTests : IDisposable
{
    /// <summary>
    /// Mixes the cases: config1 is a number sent as text, config2 a number that ends up as text,
    /// secret aims at a private field, Inherited at one from a base class, and the last value is an
    /// array. Only the two entries marked abTesting turn up in reports.
    /// </summary>
    private const string Answer = """
        {"runningABTesting": "pace", "configs": [
            {"name": "config1", "value": "7", "abTesting": true},
            {"name": "configFloat", "value": 2.5, "abTesting": true},
            {"name": "config2", "value": 12},
            {"name": "secret", "value": 1},
            {"name": "Inherited", "value": 1},
            {"name": "nobody's", "value": [1]}
        ]}
        """;

    private readonly SdkLaunch sdk = new();

    public AbConfigTests() => sdk.Gateway.Respond = _ => new Reply(Answer);

    /// <summary>
    /// Looked up at each use rather than kept, as relaunches come between the uses.
    /// </summary>
    private static RealConfig Config => VeskorConfig.Instance<RealConfig>()!;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void An_answer_changes_declared_fields_shows_in_reports_and_is_sent_back_at_the_next_launch()
    {
        sdk.Start();
        // These two logs supply the one video and the level 4 that the next launch's request must
        // state.
        DWHLog.Log.AdsLog(0, AdType.Reward, "Revive");
        DWHLog.Log.LevelLog(4, 1, 1, "easy", LevelStatus.Fail);

        Assert.Equal((7, 2.5, "12"), (Config.config1, Config.configFloat, Config.config2));
        var other = VeskorConfig.Instance<OtherConfig>()!;
        // The private field has taken its 1, while the inherited one is still 0: a field must be
        // declared by the config class itself to be filled.
        Assert.Equal((1, 0), (other.Secret, other.Inherited));
        var report = sdk.Receive("/ads-log")[0];
        Assert.Equal("pace", (string?)report["abTestingVariable"]);
        Assert.Equal("config1:7_configFloat:2.5", (string?)report["abTestingValue"]);

        sdk.Restart(after: TimeSpan.FromDays(1));

        // Index 0 is the request of the first launch, 1 that of the relaunch.
        var request = sdk.Gateway.Requests[1];
        // The configs go back in the form they came in, config1 as text and configFloat as a
        // number. The creation date is in whole seconds, hence the division of the milliseconds.
        var expected = JsonNode.Parse($$"""
            {
                "NumberOfVideo": 1, "Level": 4, "createdDate": {{VeskorInfoUtils.FirstLogInMillis / 1000}},
                "runningABTesting": "pace",
                "properties": [
                    {"name": "deviceName", "value": "{{VeskorInfoUtils.DeviceName}}"},
                    {"name": "numberOfVideos", "value": "1"},
                    {"name": "platform", "value": "{{VeskorInfoUtils.Platform}}"},
                    {"name": "appversion", "value": "{{App.Version}}"},
                    {"name": "level", "value": "4"}],
                "abTestingConfigs": [{"name": "config1", "value": "7"}, {"name": "configFloat", "value": 2.5}]
            }
            """);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(request.Body)), request.Body);
        Assert.Equal("/morvagateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters", request.Path);
        Assert.Equal(App.Identifier, request.Headers["Game-Id"]);
    }

    /// <summary>
    /// Each case begins with a launch that stores the good answer. The bad ones are an error
    /// status, a body that is not JSON, JSON without configs, a value that does not fit its field
    /// and, for null, silence.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("<html>", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"configs": [{"name": "config1", "value": "many"}]}""", 200)]
    [InlineData(null, 0)]
    public void The_stored_answer_outlives_a_bad_or_missing_one(string? body, int status)
    {
        sdk.Start();
        sdk.Gateway.Respond = _ => body == null ? Reply.Never : new Reply(body, status);
        sdk.Game.Relaunch();
        // Not Restart, which would wait for readiness with the clock held, so that a silent
        // gateway's request could never time out.
        VeskorMain.Init();
        // The request has to be under way before time is run on; in the silent case the 101
        // seconds that follow let it run out.
        sdk.Until("the gateway is asked again", () => sdk.Gateway.Requests.Count == 2);
        if (body == null)
            sdk.Game.RunFor(101);
        sdk.Until("the SDK is ready", () => VeskorMain.InitComplete);
        // UpdatedFromNet is true here even though no case brought a usable answer: it tells that
        // the asking is over, not that it succeeded.
        Assert.Equal((7, true), (Config.config1, VeskorConfig.UpdatedFromNet));

        sdk.GatewayUrl = "";
        sdk.Restart();

        // Read after one more launch, this shows that the bad answer did not replace the stored
        // one either.
        Assert.Equal((7, "pace"), (Config.config1, VeskorConfig.RunningAbTesting));
    }

    /// <summary>
    /// A test name of 300 letters is left out while both values stay; a value of 300 letters is
    /// left out while the name and config1 stay; a name of 70,000 letters costs the whole answer,
    /// which is then not stored.
    /// </summary>
    [Theory]
    [InlineData(300, 1, "", "config1:7_config2:x")]
    [InlineData(1, 300, "p", "config1:7")]
    [InlineData(70_000, 1, "", "")]
    public void Texts_too_long_for_a_report_are_refused(int nameLength, int valueLength, string name, string values)
    {
        sdk.Gateway.Respond = _ => new Reply($$"""
            {"runningABTesting": "{{new string('p', nameLength)}}", "configs": [
                {"name": "config1", "value": 7, "abTesting": true},
                {"name": "config2", "value": "{{new string('x', valueLength)}}", "abTesting": true}]}
            """);
        sdk.Start();
        DWHLog.Log.AdsLog(0, AdType.Reward, "Revive");

        var report = sdk.Receive("/ads-log")[0];
        Assert.Equal((name, values), ((string?)report["abTestingVariable"], (string?)report["abTestingValue"]));
        Assert.Equal(values != "", VeskorData.Instance.HasKey("VESKOR_CONFIG"));
    }

    [Fact]
    public void Values_beyond_the_room_of_a_report_are_left_out_with_one_log_line()
    {
        // Each is within the bound of one value; only four of the long ones fit together, and then the short one.
        string[] values = [.. Enumerable.Range(0, 6).Select(i => $"v{i}:{new string('x', 240)}"), "short:1"];
        string configs = string.Join(",", values.Select(value => value.Split(':')).Select(pair =>
            $$"""{"name": "{{pair[0]}}", "value": "{{pair[1]}}", "abTesting": true}"""));
        sdk.Gateway.Respond = _ => new Reply($$"""{"runningABTesting": "wide", "configs": [{{configs}}]}""");
        sdk.Start();
        DWHLog.Log.AdsLog(0, AdType.Reward, "Revive");

        var report = sdk.Receive("/ads-log")[0];
        // A value without room is passed over and later ones are still tried. A long pair has 243
        // characters, so four with their separators make 975, and the short one brings that to
        // 983. A fifth long one would have made 1219, so v4 and v5 are the two left out.
        Assert.Equal(string.Join("_", [.. values[..4], values[^1]]), (string?)report["abTestingValue"]);
        Assert.Equal(1, sdk.Logged("Left out 2 A/B values that reports have no room for"));
        // This text is part of the line just counted too, so a count of 1 rules out any further
        // line about A/B values.
        Assert.Equal(1, sdk.Logged("A/B values"));
    }

    // Each answer's good value comes first, and would show if any of the answer were taken.
    [Theory]
    [InlineData("configFloat", "\"NaN\"")]
    [InlineData("configFloat", "1e999")]
    [InlineData("configFloat", "\"-1e999\"")]
    [InlineData("Share", "1e39")]
    [InlineData("dayCalculationChange", "3000000000")]
    [InlineData("dayCalculationChange", "\"many\"")]
    [InlineData("unread", "1e999")]
    [InlineData("unread", "\"NaN\"")]
    [InlineData("unread", "\"-1e999\"")]
    public void An_answer_with_one_bad_value_is_refused_whole(string name, string value)
    {
        // The value is pasted in bare, so a case that means JSON text brings its own quotes. Among
        // the numbers, 1e999 is beyond a double, 1e39 beyond the float Share and 3000000000 beyond
        // a 32-bit integer.
        sdk.Gateway.Respond = _ => new Reply($$"""
            {"runningABTesting": "bad", "configs": [
                {"name": "config1", "value": 9, "abTesting": true},
                {"name": "{{name}}", "value": {{value}}, "abTesting": true}]}
            """);
        sdk.Start();
        DWHLog.Log.AdsLog(0, AdType.Reward, "Revive");

        var report = sdk.Receive("/ads-log")[0];
        Assert.Equal((0, 1.0, 1f), (Config.config1, Config.configFloat, VeskorConfig.Instance<OtherConfig>()!.Share));
        Assert.Equal(("", ""), ((string?)report["abTestingVariable"], (string?)report["abTestingValue"]));
        Assert.False(VeskorData.Instance.HasKey("VESKOR_CONFIG"));
        Assert.Equal(1, sdk.Logged($"Refused the A/B answer for its value of {name}"));
    }

    public abstract class SharedConfig : VeskorConfig
    {
        public int Inherited;
    }

    public sealed class OtherConfig : SharedConfig
    {
        /// <summary>
        /// Starts at -1, so that neither 0 nor the 1 of the answer can be mistaken for an untouched
        /// field.
        /// </summary>
        private int secret = -1;

        public float Share = 1;

        public int Secret => secret;
    }
}
