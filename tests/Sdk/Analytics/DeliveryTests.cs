/*
 * Follows reports from their making to the warehouse, through failed sends, lost focus, quitting
 * and relaunching. A test typically makes the warehouse or the gateway fail or fall silent,
 * records reports, stops the game and reads the store's file. Many then relaunch with a working
 * server and check what arrives, in which order and how often. Reports are made through the live
 * log or, where the SDK may not be ready, through the cache.
 */
using Veskor;

namespace Whirran.Tests.Sdk.Analytics;

public sealed class DeliveryTests : IDisposable
{
    private const string Path = "/property-log";

    private readonly SdkLaunch sdk = new();

    /// <summary>
    /// Reads the file, not the queue in memory, so it shows only what a save has written. Reports
    /// without a pValue give null, which OfType drops.
    /// </summary>
    private IEnumerable<string> Stored => sdk.StoredReports.Select(SdkLaunch.MessageIn)
        .Select(message => (string?)message["pValue"]).OfType<string>();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData("not configured")]
    [InlineData("down")]
    [InlineData("refusing")]
    [InlineData("slow")]
    [InlineData("garbage")]
    public void Reports_outlast_a_bad_server_within_bounds_and_arrive_after_a_relaunch(string trouble)
    {
        // The first two troubles get a reply as well, but never use it, since their address is not
        // that of the bad server.
        var reply = trouble switch { "slow" => Reply.Never, "garbage" => Reply.Garbage, _ => new Reply("no", 503) };
        using var bad = new LoopbackServer(_ => reply);
        sdk.WarehouseUrl = trouble switch { "not configured" => "", "down" => LoopbackServer.DeadUrl, _ => bad.Url };
        // Restart instead of Start, because the launch made by the constructor already has the
        // working address.
        sdk.Restart();
        for (int i = 0; i < 300; i++)
            Report($"n{i}");

        // Only frames move the clock, so a frame that waited for the slow server would never see it time out.
        sdk.Game.RunWithThreadsUntil("the sender gives up", () => sdk.Logged("connection to server is unstable") > 0);
        Assert.InRange(DWHLog.WaitingQueue.Count, 100, 101);
        // Each round makes a report while the focus is away; stops and returns must not let the
        // backlog grow past its bound.
        for (int i = 0; i < 3; i++)
        {
            App.SetFocused(false);
            Report($"late{i}");
            App.SetFocused(true);
        }

        sdk.Game.Quit();
        // Of 303 reports made, 101 are kept. The last of the 300 must be among them, so the bound
        // may not simply turn new ones away.
        Assert.Equal(101, sdk.StoredReports.Count);
        string[] stored = [.. Stored];
        Assert.Contains("n299", stored);

        sdk.WarehouseUrl = sdk.Warehouse.Url;
        sdk.Restart();
        Assert.Equal(stored, sdk.Receive(Path, stored.Length).Select(report => (string?)report["pValue"]));
    }

    [Fact]
    public void A_failed_report_is_tried_again_only_after_a_stop_and_a_return()
    {
        sdk.Warehouse.Respond = request => new Reply(" busy", request.Path == Path ? 500 : 200);
        sdk.Start();
        Report("once");
        // The log line puts the status name straight before the body, which is why the body begins
        // with a space.
        sdk.UntilLogged("InternalServerError busy");
        sdk.Warehouse.Respond = _ => new Reply();

        // Another report gets through meanwhile: neither that success nor the seven seconds may
        // bring a second attempt.
        DWHLog.Log.AdsLog(0, AdType.Reward, "Revive");
        sdk.Receive("/ads-log");
        sdk.Pass(seconds: 7);
        Assert.Single(sdk.Received(Path));

        App.SetInBackground(true);
        App.SetInBackground(false);
        // The server lists failed attempts too, so the second request is the retry.
        sdk.Receive(Path, count: 2);
    }

    [Fact]
    public void Reports_made_before_the_start_reach_the_warehouse_ahead_of_later_ones()
    {
        DwhLogCache.Instance.PropertyLog(0, "name", "cached", 0);
        sdk.Start();
        Report("live");
        // After the start the cache has to pass reports straight on; if it held them, this one
        // would come behind the last.
        DwhLogCache.Instance.PropertyLog(0, "name", "late", 0);
        Report("last");

        Assert.Equal(["cached", "live", "late", "last"], sdk.Receive(Path, 4).Select(log => (string?)log["pValue"]));
    }

    [Fact]
    public void Reports_made_after_a_stop_are_stored_at_quit_with_the_earlier_ones()
    {
        sdk.Start();
        // Reports from its own OnQuit, when the focus is long gone, which is the latest moment
        // tested here.
        Stage.Add(new SceneObject("Game", new ReportAtQuit()));
        sdk.Game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        sdk.Warehouse.Respond = _ => Reply.Never;
        Report("before");
        App.SetFocused(false);
        DwhLogCache.Instance.PropertyLog(0, "name", "cached", 0);

        // This also gives up on the session report, which is never answered.
        sdk.Game.Quit();

        // Sorted for the comparison, so the test does not fix their order in the store.
        Assert.Equal(["at quit", "before", "cached"], Stored.Order());
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void A_session_report_that_fails_at_quit_is_kept_and_sent_by_the_next_launch(int status)
    {
        const string Session = "/session-log";
        // A status of 0 is no HTTP status here but stands for a server that never answers.
        sdk.Warehouse.Respond = request =>
            request.Path != Session ? new Reply() : status == 0 ? Reply.Never : new Reply("no", status);
        long before = VeskorTimeUtils.CurrentTimeSec();
        sdk.Start();
        // The stretch is timed from when the counter starts, somewhere in the start-up's frames: on a busy machine
        // those can take game time beyond the whole second they began in.
        long startUp = VeskorTimeUtils.CurrentTimeSec() - before;
        sdk.Game.Host.Clock.Advance(TimeSpan.FromSeconds(30));
        sdk.Game.Quit();

        sdk.Warehouse.Respond = _ => new Reply();
        sdk.Restart();

        var attempts = sdk.Receive(Session, count: 2);
        // One attempt at the quit and one by the next launch; a third would mean that the report
        // was not removed once it had arrived.
        Assert.Equal(2, attempts.Count);
        Assert.All(attempts, report => Assert.Equal(0, (int)report["apiId"]!));
        // A single distinct time shows that the second attempt is the stored report, not a stretch
        // measured anew.
        int timed = Assert.Single(attempts.Select(report => (int)report["sessionTime"]!).Distinct());
        Assert.InRange(timed, 30, 30 + startUp);
    }

    [Fact]
    public void Reports_recorded_while_the_gateway_is_silent_are_kept_at_each_stop_and_sent_by_a_later_launch()
    {
        sdk.Start();
        sdk.Gateway.Respond = _ => Reply.Never;
        sdk.Game.Relaunch(after: TimeSpan.FromDays(2));
        // Start would wait for a readiness that the silent gateway holds back.
        VeskorMain.Init();
        sdk.Until("the gateway is asked again", () => sdk.Gateway.Requests.Count == 2);
        DwhLogCache.Instance.PropertyLog(0, "name", "cached", 0);
        App.SetFocused(false);
        App.SetFocused(true);
        DwhLogCache.Instance.PropertyLog(0, "name", "after a stop", 0);
        sdk.Game.Quit();
        Assert.Equal(["cached", "after a stop"], Stored);

        sdk.Gateway.Respond = _ => new Reply("""{"configs": []}""");
        sdk.Restart();

        var reports = sdk.Receive(Path, 2);
        Assert.Equal(["cached", "after a stop"], reports.Select(report => (string?)report["pValue"]));
        // The relaunch came two days after the first launch, hence day 2. The cached reports must
        // carry this and the device although they were made before the SDK was ready.
        Assert.All(reports, report => Assert.Equal(
            (2, "2026-01-05", VeskorInfoUtils.DeviceId),
            ((int)report["retentionDay"]!, (string?)report["installDay"], (string?)report["deviceId"])));
    }

    [Fact]
    public void Quitting_while_the_gateway_is_silent_keeps_the_loaded_reports_and_ends_the_request()
    {
        // Without a warehouse the report cannot leave, so it is in the store for the relaunch to
        // load.
        sdk.WarehouseUrl = "";
        sdk.Restart();
        Report("kept");
        sdk.Gateway.Respond = _ => Reply.Never;
        sdk.Game.Relaunch();
        VeskorMain.Init();
        sdk.Until("the gateway is asked again", () => sdk.Gateway.Requests.Count == 2);

        sdk.Game.Quit();

        Assert.Equal(["kept"], Stored);
        // The game has quit, so this polls in real time instead of running frames. The flag turns
        // true when the request ends, even without an answer.
        Assert.True(SpinWait.SpinUntil(() => VeskorConfig.UpdatedFromNet, TimeSpan.FromMinutes(1)));
        Assert.False(VeskorMain.InitComplete);
    }

    /// <summary>
    /// Only the status decides what is kept: a 200 clears the report and a 500 leaves it, whether
    /// or not the focus returns.
    /// </summary>
    [Theory]
    [InlineData(200, false, 0)]
    [InlineData(200, true, 0)]
    [InlineData(500, false, 1)]
    [InlineData(500, true, 1)]
    public void A_report_in_flight_at_a_stop_is_kept_once_unless_it_arrives(int status, bool returns, int kept)
    {
        // Holds the answer back until the test has taken the focus away, so that the report is
        // surely in flight at the stop.
        var release = new TaskCompletionSource();
        sdk.Warehouse.Respond = request => request.Path == Path
            ? new Reply("flown", status) { After = release.Task }
            : new Reply();
        sdk.Start();
        sdk.Receive("/retention-log");
        Report("in flight");
        sdk.Until("it is under way", () => sdk.Received(Path).Count == 1);

        // The save that the loss of focus makes, not one from before, which a busy machine may leave as the last.
        int saves = sdk.Logged("Save Data finished");
        App.SetFocused(false);
        sdk.UntilLogged("Save Data finished", saves + 1);
        // Its fate is still open, so the save has to include it.
        Assert.Equal(["in flight"], Stored);
        App.SetFocused(returns);
        release.SetResult();
        // The body is logged for a 200 as for a 500, so this line marks the answer as handled in
        // each case.
        sdk.UntilLogged("flown");
        sdk.Pass(seconds: 1);
        sdk.Game.Quit();

        Assert.Equal(kept, Stored.Count());
    }

    [Fact]
    public void A_stored_envelope_goes_only_to_the_configured_host()
    {
        using var stranger = new LoopbackServer();
        // Saved before the start, so that the SDK finds them as left by an earlier launch: one
        // with a path that is no report's, an empty slot, and one that ends in a known path behind
        // a foreign host.
        VeskorData.Instance.Save<DataWrapper?[]>("Request_Queue",
        [
            new() { Data = "{}", URL = stranger.Url + "/admin" },
            null,
            new() { Data = "{}", URL = stranger.Url + "/admin?" + Path, FailCount = 9 },
        ]);

        sdk.Start();
        sdk.Receive(Path);

        Assert.Empty(stranger.Requests);
        // The third envelope is the first thing sent, with its known path on the configured host.
        // Its count of 9 failures goes out as 0.
        Assert.Equal(Path, sdk.Warehouse.Requests[0].Path);
        Assert.Contains("\"FailCount\":0", sdk.Warehouse.Requests[0].Body);
    }

    private static void Report(string value) => DWHLog.Log.PropertyLog(0, "name", value, 0);

    private sealed class ReportAtQuit : Component
    {
        protected override void OnQuit() => Report("at quit");
    }
}
