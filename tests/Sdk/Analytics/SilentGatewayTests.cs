/*
 * Follows a launch whose start cannot finish because the gateway gives no answer. A report is made
 * and half a minute passes on the fake clock before the launch is killed or quits. The next launch
 * gets an answer and must deliver what the first one left behind.
 */
using Veskor;

namespace Whirran.Tests.Sdk.Analytics;

/// <summary>A start that waits for a silent A/B gateway, for as long as the launch lasts.</summary>
public sealed class SilentGatewayTests : IDisposable
{
    private readonly SdkLaunch sdk = new();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_that_never_ends_loses_neither_its_first_reports_nor_its_time_played(bool killed)
    {
        // The reply never completes, which keeps InitComplete false for the whole first launch.
        sdk.Gateway.Respond = _ => Reply.Never;
        VeskorMain.Init();
        sdk.Game.RunWithThreadsUntil("the gateway is asked", () => sdk.Gateway.Requests.Count == 1);
        DwhLogCache.Instance.ActionLog("SplashScreen", "LoadingScreen", 1, 1);

        var clock = sdk.Game.Host.Clock;
        var end = clock.GetUtcNow() + TimeSpan.FromSeconds(30);
        sdk.Game.RunWithThreadsUntil("half a minute has passed", () => clock.GetUtcNow() >= end);
        Assert.False(VeskorMain.InitComplete);
        if (killed)
            sdk.Game.RelaunchAfterKill();
        else
            sdk.Game.Relaunch();
        // This holds for the kill too, so the report must have been written without help from a
        // quit.
        Assert.Contains("LoadingScreen", File.ReadAllText(sdk.StorePath));

        sdk.Gateway.Respond = _ => new Reply("""{"configs": []}""");
        sdk.Start();
        Assert.Equal("LoadingScreen", (string?)sdk.Receive("/action-log")[0]["aTo"]);
        // The time played is expected only after an orderly quit; a kill is not held to it.
        if (!killed)
        {
            sdk.Until("the time played arrives", () => sdk.Received("/session-log").Exists(report =>
                (string?)report["gameMode"] == "USER_TOTAL_TIME" && (int)report["sessionTime"]! >= 30));
        }
    }
}
