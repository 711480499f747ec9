/*
 * Pins down what the analytics reports look like on the wire and when they may be made. Some tests
 * build messages directly to see which are refused or how ids are given out, while others run a
 * whole launch through SdkLaunch and read what its fake warehouse received. Counters for levels,
 * ads, retention and sessions belong to the SDK and not to a single report, so the order of calls
 * within a test matters. The Expect helper compares a received report with the members shared by
 * the kinds plus those of its own.
 */
using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Tests.Sdk.Analytics;

public sealed class ReportTests : IDisposable
{
    /// <summary>
    /// It contains "secret", which the first test later looks for in the log, and characters that
    /// would change if the token were URL-encoded.
    /// </summary>
    private const string Token = "secret+token/1=";

    private readonly SdkLaunch sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Each_kind_arrives_at_its_path_with_exactly_its_keys()
    {
        sdk.Warehouse.Respond = request => new Reply(request.Body);
        // These two reports are made before the SDK has started, through the cache, and must still
        // arrive once it has.
        ILog log = DwhLogCache.Instance;
        // The time arrives in whole seconds with the fraction cut off: 3.9 becomes 3.
        log.ActionLog("Home", "Shöp", TimeSpan.FromSeconds(3.9), 1);
        log.InAppLog(2, "pack", "USD", "$1,234.56", "t1", Token, "shop");
        sdk.Start();
        log = DWHLog.Log;
        log.AdsLog(2, AdType.Reward, "Revive");
        log.FunnelLog(2, "tutorial", "move", 0);
        log.LevelLog(3, 90, 1, "easy", LevelStatus.Pass);
        log.PropertyLog(2, "animal", "fox", 4);
        // Two resource reports that differ only in amount arrive as one, with 10 + 5 = 15; Expect
        // fails if they come apart.
        log.ResourceLog(2, FlowType.Sink, "skin", "robot", "gold", 10);
        log.ResourceLog(2, FlowType.Sink, "skin", "robot", "gold", 5);
        log.SessionLog(TimeSpan.FromSeconds(30), "Online");

        Expect("/action-log", """ "aFrom":"Home", "aTo":"Shöp", "aTime":3, "priority":1 """);
        Expect("/ads-log", """ "type":"Reward", "adWhere":"Revive", "level":2 """);
        Expect("/funnel-log", """
            "action":"move", "funnelName":"tutorial", "priority":0, "funnelDay":"2026-01-05", "level":2
            """);
        Expect("/iap-log", $"""
            "productId":"pack", "currencyCode":"USD", "price":"1235.00", "transactionId":"t1",
            "purchaseToken":"{Token}", "where":"shop", "level":2
            """);
        Expect("/level-log", """ "level":3, "duration":90, "wave":1, "difficulty":"easy", "status":"Pass" """);
        Expect("/property-log", """ "pName":"animal", "pValue":"fox", "priority":4 """);
        Expect("/resource-log", """
            "flowType":"Sink", "itemType":"skin", "itemId":"robot", "currency":"gold", "amount":15, "level":2
            """);
        Expect("/retention-log", """ "day":0, "localDate":"2026-01-05" """);
        Expect("/session-log", """ "sessionTime":30, "gameMode":"Online", "level":0, "sessionId":1 """);
        Assert.All(sdk.Warehouse.Requests, request =>
        {
            var envelope = JsonNode.Parse(request.Body)!.AsObject();
            // The comparison covers order as well as names, so moving a member of the envelope
            // fails here.
            Assert.Equal(["data", "URL", "FailCount"], envelope.Select(member => member.Key));
            Assert.Equal(sdk.Warehouse.Url + request.Path, (string?)envelope["URL"]);
            Assert.Equal("POST", request.Method);
            Assert.Equal("application/json; charset=utf-8", request.Headers["Content-Type"]);
        });
        // One line is awaited for each of the nine paths above, so that the search for the token
        // does not run before the sending has been logged.
        sdk.UntilLogged("Message is sent to", times: 9);
        Assert.Equal(0, sdk.Logged("secret"));
    }

    [Fact]
    public void A_report_that_breaks_a_rule_is_refused_and_counts_for_nothing()
    {
        // One character over the limit of 50; tooLong[1..] is exactly 50 and still accepted.
        string tooLong = new('x', 51);
        // These sit on the edges of what is allowed, and they also set up state: the funnel has
        // had step 0, level 7 is passed and level 8 is failed. The refusals below depend on that.
        _ = new DwhActionLog("ab", tooLong[1..], 172800, 0);
        _ = new DwhResourceLog(0, FlowType.Source, "ab", tooLong[1..], "ab", 1);
        _ = new DwhSessionLog(0, 5, "");
        _ = new DwhFunnelLog("tour", "ab", 0, 0);
        _ = new DwhLevelLog(7, 1, 1, "ab", LevelStatus.Pass);
        _ = new DwhLevelLog(8, 1, 1, "ab", LevelStatus.Fail);

        // Both the one-letter name and the priority break a rule; the complaint shows that the
        // priority is checked first.
        Refused(() => new DwhActionLog("a", "ab", 0, -1), "Action priority must not be negative");
        // A null name is refused with the length complaint and not with a NullReferenceException.
        Refused(() => new DwhActionLog(null!, "ab", 0, 0), "Action Log from length must be between 2 and 50");
        Refused(() => new DwhActionLog("ab", "ab", 172801, 0), "Action time too large");
        Refused(() => new DwhAdsLog(0, AdType.Reward, tooLong), "Ad Log where length must be between 2 and 50");
        // Only step 0 has been made, so step 2 skips one; making step 0 again is refused as a
        // repeat.
        Refused(() => new DwhFunnelLog("tour", "ab", 2, 0), "Funnel not created in order in this device instance");
        Refused(() => new DwhFunnelLog("tour", "ab", 0, 0), "This device already joined the funnel");
        Refused(() => new DwhLevelLog(7, 1, 1, "ab", LevelStatus.Fail), "Already passed the level before");
        Refused(
            () => new DwhLevelLog(9, 1, 1, "a", LevelStatus.Pass), "Level difficulty length must be between 2 and 20");
        // Zero is refused as well as negative amounts; 1 was accepted above.
        Refused(() => new DwhResourceLog(0, FlowType.Sink, "ab", "ab", "ab", 0), "Amount must not be negative");
        // Four seconds is refused, while the five used above is accepted.
        Refused(() => new DwhSessionLog(0, 4, ""), "Session time must be greater than 5");
        // The failed level 8 counts towards the highest level but the refused level 9 does not,
        // and the refused rewarded ad leaves its count at 0.
        Assert.Equal((8, 0), (AnalyticData.MaxLevel, AnalyticData.RewardAdCount));

        static void Refused(Func<DwhMessage> build, string complaint) => Assert.Equal(
            "Veskor Log detect error : " + complaint, Assert.Throws<DwhMessageException>(build).Message);
    }

    /// <summary>
    /// The rows cover decimal commas, dots that group thousands, Arabic digits, lower-case and
    /// unknown currency codes, and text without a number, which passes through unchanged. Where a
    /// price is rounded to a whole number a half goes to the even one: 1234.50 gives 1234.00 and
    /// 2.5 gives 2.00.
    /// </summary>
    [Theory]
    [InlineData("0,99 €", "EUR", "0.99")]
    [InlineData("1.234,50 €", "eur", "1234.00")]
    [InlineData("25.000 ₫", "VND", "25000.00")]
    [InlineData("٤٫٩٩ د.إ.", "AED", "4.99")]
    [InlineData("2.5", "???", "2.00")]
    [InlineData("free", "USD", "free")]
    public void Prices_are_normalised(string shown, string currency, string sent) =>
        Assert.Equal(sent, PriceText.Normalize(shown, currency));

    [Fact]
    public void Reports_made_on_many_threads_get_distinct_ids_and_are_all_counted()
    {
        int[] ids = new int[2000];
        Log.Enabled = false;

        // Each iteration writes only its own slot of the array, so the test needs no lock; the id
        // and the ad count are the shared state under test.
        Parallel.For(0, ids.Length, i =>
        {
            var report = new DwhAdsLog(0, AdType.Interstitial, "Home");
            report.Wrap();
            ids[i] = report.ApiId;
        });

        // Sorted, the ids must be exactly 0 to 1999, which rules out gaps as well as duplicates.
        Assert.Equal(Enumerable.Range(0, ids.Length), ids.Order());
        Assert.Equal(ids.Length, AnalyticData.InterstitialAdCount);
    }

    [Fact]
    public void Retention_is_reported_once_a_calendar_day_even_by_a_launch_that_quits_at_once()
    {
        sdk.Start();
        // Two hours later it is still the day of installation, so nothing new is to be reported.
        sdk.Restart(after: TimeSpan.FromHours(2));
        Assert.False(RetentionCounter.RetentionChanged);
        // In all 61 hours have passed, only two full days, yet the day expected is 3 because
        // midnights count and not elapsed time. The restart straight after ends this launch at
        // once, and the day must be neither lost nor reported twice.
        sdk.Restart(after: TimeSpan.FromHours(59));
        sdk.Restart();

        // A report that was in flight at a quit may arrive twice.
        List<JsonObject> Reports() => [.. sdk.Received("/retention-log").DistinctBy(report => (int)report["apiId"]!)];
        sdk.Until("both days are reported", () => Reports().Count >= 2);

        // Order makes the check independent of which of the two reports arrived first.
        Assert.Equal([0, 3], Reports().Select(report => (int)report["day"]!).Order());
        Assert.Equal((3, false), (RetentionCounter.Retention, RetentionCounter.RetentionChanged));
    }

    [Fact]
    public void Each_stretch_of_play_is_reported_once_under_the_id_of_its_launch()
    {
        // Quitting waits a moment for the report of the stretch it ends. One still on its way then is sent again by
        // the next launch, as after a slow network, which is not what is tested here. The warehouse answers later
        // than that moment, as it may to a busy machine, and quitting here waits for it.
        var patience = TimeSpan.FromMinutes(1);
        var late = TimeSpan.FromSeconds(3);
        sdk.Warehouse.Respond = request =>
            new Reply { After = request.Path == "/session-log" ? Task.Delay(late) : Task.CompletedTask };
        sdk.Start();
        // Set again after the restart below, so that both quits in this test have the longer
        // allowance.
        Runtime.State<QuitLeeway>().Extra = patience;
        sdk.Receive("/retention-log");
        PlayFor(20);
        // Losing focus and going to the background both end the same stretch, which must give one
        // report and not two.
        App.SetFocused(false);
        App.SetInBackground(true);
        sdk.Receive("/session-log");
        // Time in the background must not count: the next report says 7 seconds, not 507.
        PlayFor(500);
        App.SetFocused(true);
        PlayFor(7);
        sdk.Restart();
        Runtime.State<QuitLeeway>().Extra = patience;
        // The second launch must have sent what it inherited before its own stretch is ended, or
        // the order of arrival checked below could vary.
        sdk.Until("what the last launch kept is sent", () => DWHLog.WaitingQueue.Count == 0 && !VeskorNetUtils.IsBusy);
        PlayFor(9);
        App.SetFocused(false);
        sdk.Game.Quit();

        var reports = sdk.Received("/session-log");
        // The first launch has two stretches and the second has one. Session ids follow the
        // launch, while report ids run on across the restart.
        Assert.Equal([1, 1, 2], reports.Select(report => (int)report["sessionId"]!));
        Assert.Equal([0, 1, 2], reports.Select(report => (int)report["apiId"]!));
        Assert.Equal((7, "USER_TOTAL_TIME"), ((int)reports[1]["sessionTime"]!, (string?)reports[1]["gameMode"]));

        void PlayFor(int seconds) => sdk.Game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Waits for the one report at the path and compares it whole, so a missing or extra member
    /// fails while member order does not matter. The apiId is 0 for all kinds because each kind
    /// counts its own ids from 0.
    /// </summary>
    private void Expect(string path, string ownMembers)
    {
        string id = Whirran.Engine.Hardware.Device.UniqueId;
        var expected = JsonNode.Parse($$"""
            {
                "gameId":"{{App.Identifier}}", "gameName":"whirran", "platform":"{{VeskorInfoUtils.Platform}}",
                "appVersion":"{{App.Version}}", "deviceId":"{{id}}", "accountId":"{{id}}", "abTestingVariable":"",
                "abTestingValue":"", "retentionDay":0, "sdkVersion":"2.1.7", "installDay":"2026-01-05", "apiId":0,
                {{ownMembers}}
            }
            """);
        var received = Assert.Single(sdk.Receive(path));
        Assert.True(JsonNode.DeepEquals(expected, received), $"{path} got {received}");
    }
}
