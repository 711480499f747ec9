/*
 * Tests how the store and the queue of unsent reports kept in it cope with bad files, size limits,
 * failed writes, kills and bursts of changes. Most tests let the fake warehouse refuse one kind of
 * report so that it stays queued, then read the file directly or relaunch to see what survives.
 * Report ids link the two halves: the file holds both the queued reports and a count of ids for
 * each kind, and these must agree whenever the process dies. Waits go by log lines, WritePending
 * or the file's contents, as writes finish apart from the calls that ask for them.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Tests.Sdk.Core;

/// <summary>The store against files and values that it must not take as they are.</summary>
public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// 4 MiB, or 4,194,304 characters. It has to match the store's own limit, since a test looks
    /// for this number in the log.
    /// </summary>
    private const int SizeLimit = 4 * 1024 * 1024;

    private readonly SdkLaunch sdk = new();

    private static VeskorData Store => VeskorData.Instance;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void A_stored_or_new_report_unfit_to_send_costs_only_itself()
    {
        string url = sdk.Warehouse.Url + "/property-log";
        // Three entries are unfit: a number as data, data that is too long and not JSON, and a
        // bare string. They account for the three drops counted below.
        JsonArray stored =
        [
            new JsonObject { ["data"] = 5 },
            new JsonObject { ["data"] = """{"pValue":"kept"}""", ["URL"] = url, ["FailCount"] = 0 },
            new JsonObject { ["data"] = new string('x', 20_000), ["URL"] = url },
            "not an envelope",
        ];
        // The queue is kept as a string that itself holds JSON, not as a nested array.
        WriteStore(new JsonObject { ["Request_Queue"] = stored.ToJsonString() });

        sdk.Start();
        // The token alone has 20,000 characters, so this report is refused when made and never
        // queued.
        DWHLog.Log.InAppLog(0, "pack", "USD", "1", "t1", new string('t', 20_000), "shop");
        DWHLog.Log.PropertyLog(0, "name", "new", 0);

        Assert.Equal(["kept", "new"], sdk.Receive("/property-log", 2).Select(log => (string?)log["pValue"]));
        Assert.Equal(3, sdk.Logged("Dropped a stored request that is not a report"));
        Assert.Equal(1, sdk.Logged("Refused a report of"));
        Assert.Empty(sdk.Received("/iap-log"));
    }

    [Fact]
    public void An_oversized_store_is_set_aside_unread_and_its_backup_used()
    {
        // The two files name different levels, so the level read later tells which one was used: 9
        // for this file, 3 for the backup.
        WriteStore(new JsonObject { ["big"] = new string('x', SizeLimit + 1), ["Max_Level"] = "9" });
        File.WriteAllText(sdk.StorePath + ".bak", """{"Max_Level":"3"}""");

        sdk.Start();
        Assert.Equal((3, false), (AnalyticData.MaxLevel, Store.HasKey("big")));
        Assert.Contains(sdk.Game.LogLines, line => line.Contains($"more than the {SizeLimit}"));
        sdk.Game.Quit();

        // The fresh store must be small, while the set-aside file keeps its full size, showing
        // that the large value was moved and not carried over.
        Assert.InRange(new FileInfo(sdk.StorePath).Length, 1, 10_000);
        Assert.True(new FileInfo(sdk.StorePath + ".damaged").Length > SizeLimit);
    }

    [Fact]
    public void A_store_full_of_the_longest_reports_is_read_back_whole()
    {
        // Purchases are refused and stay queued; other kinds go through and take no room.
        sdk.Warehouse.Respond = request => new Reply("down", request.Path == "/iap-log" ? 503 : 200);
        sdk.Start();

        // Quotes, backslashes and letters beyond ASCII grow the most, escaped in the envelope and again in the file.
        string token = string.Concat(Enumerable.Repeat("\u00e9\"\\\u00fc", 2500));
        // Each token has 4 × 2500 = 10,000 characters, so 120 of them make 1.2 million before
        // escaping. That would fit under the limit; only the escaping pushes them past it.
        for (int i = 0; i < 120; i++)
            DWHLog.Log.InAppLog(0, "pack", "USD", "1", $"t{i}", token, "shop");
        // Left out as they are queued, not by a write: no frame has run since, so no write has been made.
        Assert.InRange(DWHLog.WaitingQueue.Count, 20, 100);
        sdk.Game.Quit();
        Assert.InRange(new FileInfo(sdk.StorePath).Length, 1, SizeLimit);
        Assert.InRange(sdk.Logged("unsent reports for which the store has no room"), 1, 120);
        // The attempts made so far are noted so that the first purchase sent after the restart can
        // be picked out by its index.
        var (tried, stored) = (sdk.Received("/iap-log").Count, sdk.StoredReports.Count);
        Assert.InRange(stored, 20, 100);

        sdk.Warehouse.Respond = _ => new Reply();
        sdk.Restart();
        Assert.Equal(0, sdk.Logged("Failed to load data"));
        // The number loaded equals the number in the file, so nothing that was written is lost on
        // reading.
        Assert.Equal(1, sdk.Logged($"Unsent requests Load success : {stored} requests"));
        // The id count covers all 120 reports, including those left out for lack of room, so their
        // ids are not given out again.
        Assert.Equal(120, Store.GetOrDefault("DwhInAppLogapp_id", 0));
        Assert.Equal(token, (string?)sdk.Receive("/iap-log", tried + 1)[tried]["purchaseToken"]);
    }

    [Fact]
    public void A_save_that_fails_for_any_reason_is_reported_and_the_next_one_is_made()
    {
        sdk.Start();
        string folder = App.Settings.DataFolder;
        // A null character is not allowed in a path, so the write fails with something other than
        // an ordinary disk error.
        App.Settings.DataFolder = "no\0folder";
        Store.SaveData();
        sdk.UntilLogged("Failed to save data to: ");
        // The folder is put back only after the failure is logged; any earlier and the save under
        // test could succeed.
        App.Settings.DataFolder = folder;

        Store.Save("after", 1);
        // Counted after the failed save, so that the wait below needs a new write to finish.
        int saves = sdk.Logged("Save Data finished");
        Store.SaveData();
        sdk.UntilLogged("Save Data finished", saves + 1);

        Assert.Contains("\"after\":\"1\"", File.ReadAllText(sdk.StorePath));
    }

    [Fact]
    public void A_crash_keeps_what_was_written_and_hands_out_no_id_twice()
    {
        // A report that arrives before the file counts its id could have its id handed out again after a crash.
        ConcurrentQueue<(int Id, int Counted)> arrivals = [];
        // Holds back the answers to action reports, so that two more are made while the first is
        // still under way.
        var release = new TaskCompletionSource();
        sdk.Warehouse.Respond = request => request.Path switch
        {
            "/property-log" => new Reply("down", 503),
            "/action-log" => Arrive(request),
            _ => new Reply(),
        };
        sdk.Start();
        sdk.Receive("/retention-log");
        DWHLog.Log.PropertyLog(0, "name", "kept", 0);
        DWHLog.Log.ActionLog("Home", "Shop", 1, 0);
        sdk.Until("the first is under way", () => sdk.Received("/action-log").Count == 1);
        DWHLog.Log.ActionLog("Shop", "Home", 1, 0);
        DWHLog.Log.ActionLog("Home", "Play", 1, 0);
        release.SetResult();
        sdk.Receive("/action-log", 3);
        // The count is the next id to give out: when report 0 arrives the file must already say at
        // least 1.
        Assert.All(arrivals, arrival => Assert.True(arrival.Counted > arrival.Id, $"{arrival}"));

        // A crash before this would send the delivered reports again, under their own ids.
        sdk.Until("the deliveries are written", () => !File.ReadAllText(sdk.StorePath).Contains("aFrom"));
        sdk.Game.RelaunchAfterKill();

        sdk.Warehouse.Respond = _ => new Reply();
        sdk.Start();
        DWHLog.Log.ActionLog("Play", "Home", 1, 0);

        // Ids 0 to 2 came before the kill, and the new launch goes on with 3.
        Assert.Equal([0, 1, 2, 3], sdk.Receive("/action-log", 4).Select(log => (int)log["apiId"]!));
        // The first was the failed attempt before the kill; the second is the report the file kept.
        Assert.Equal(["kept", "kept"], sdk.Receive("/property-log", 2).Select(log => (string?)log["pValue"]));
        Assert.Single(sdk.Received("/retention-log"));

        // Runs as a request arrives and reads the file before answering, which captures the count
        // at that moment. A missing count is taken as 0 and so fails the check even for id 0.
        Reply Arrive(ReceivedRequest request)
        {
            var stored = JsonNode.Parse(File.ReadAllText(sdk.StorePath))!["DwhActionLogapp_id"];
            arrivals.Enqueue(((int)SdkLaunch.MessageIn(JsonNode.Parse(request.Body))["apiId"]!,
                int.Parse((string?)stored ?? "0")));
            return new Reply { After = release.Task };
        }
    }

    [Fact]
    public void A_report_that_has_arrived_is_not_sent_again_after_a_kill()
    {
        sdk.Start();
        sdk.Receive("/retention-log");
        DWHLog.Log.PropertyLog(0, "name", "once", 0);
        sdk.Receive("/property-log");

        // With the clock held no later write can come, so only one made at the delivery empties the file.
        sdk.Game.RunWithThreadsUntil("the deliveries are written", () => sdk.StoredReports.Count == 0, () => true);
        sdk.Game.RelaunchAfterKill();
        sdk.Start();
        // A new report gives the second launch something to deliver; the counts below are taken
        // only once it has arrived.
        DWHLog.Log.ActionLog("Home", "Shop", 1, 0);
        sdk.Receive("/action-log");

        Assert.Equal((1, 1), (sdk.Received("/retention-log").Count, sdk.Received("/property-log").Count));
    }

    [Fact]
    public void Every_write_counts_the_ids_of_the_reports_it_holds()
    {
        // Reports made while the file is written must not be in it without their ids counted, or a kill would have
        // the ids handed out again.
        sdk.Warehouse.Respond = request => new Reply("down", request.Path == "/property-log" ? 503 : 200);
        // Property reports are answered with 503, so they stay in the queue and appear in the
        // files examined below.
        sdk.Start();
        sdk.Receive("/retention-log");
        sdk.Until("the file is written", () => File.Exists(sdk.StorePath));
        // Reports are made on a second thread so that they fall in the middle of the writes forced
        // by the loop below.
        var making = new Thread(() =>
        {
            for (int i = 0; i < 20_000; i++)
                DWHLog.Log.PropertyLog(0, "name", $"n{i}", 0);
        });
        making.Start();

        (string written, int checkedIds) = ("", 0);
        while (making.IsAlive)
        {
            Store.SaveData();
            string before = written;
            // The end of the making thread also ends the wait; otherwise a last write with
            // unchanged contents would hold the test up.
            sdk.Until("the file is written anew", () =>
                (written = File.ReadAllText(sdk.StorePath)) != before || !making.IsAlive);
            var file = JsonNode.Parse(written)!;
            int counted = int.Parse((string?)file["DwhPropertyLogapp_id"] ?? "0");
            // Other kinds of report count their ids apart, and one may still wait for its first sending.
            var stored = JsonNode.Parse((string?)file["Request_Queue"] ?? "[]")!.AsArray();
            foreach (var report in stored.Where(report => ((string?)report!["URL"])!.EndsWith("/property-log")))
            {
                int id = (int)SdkLaunch.MessageIn(report)["apiId"]!;
                // Ids start at 0 and the count is the next one, so a file holding id 7 must count
                // at least 8.
                Assert.True(id < counted, $"{id} stored with {counted} counted");
                checkedIds++;
            }
        }

        making.Join();
        // Without this the test would pass even if no written file had held a property report.
        Assert.True(checkedIds > 0, "No file held a report of the kind being made.");
    }

    [Fact]
    public void A_burst_of_changes_is_written_once_moments_later()
    {
        sdk.Warehouse.Respond = request => new Reply("down", request.Path == "/property-log" ? 503 : 200);
        sdk.Start();
        sdk.Receive("/retention-log");
        sdk.Pass(seconds: 3);
        // An earlier write still outstanding would spoil the count taken next.
        sdk.Until("no write is pending", () => !Store.WritePending);
        int writes = sdk.Logged("Save Data finished");

        // Each round changes the store twice, through a value and through a queued report, making
        // 600 changes in all.
        for (int i = 0; i < 300; i++)
        {
            Store.Save($"key{i}", i);
            DWHLog.Log.PropertyLog(0, "name", $"n{i}", 0);
        }

        // No time has passed on the clock yet, so nothing of the burst may be in the file.
        Assert.DoesNotContain("key0", File.ReadAllText(sdk.StorePath));
        sdk.Pass(seconds: 6);
        sdk.Until("the write has ended", () => !Store.WritePending);
        Assert.Contains("\"key299\":\"299\"", File.ReadAllText(sdk.StorePath));
        // Exactly one more write is allowed for the whole burst.
        Assert.Equal(writes + 1, sdk.Logged("Save Data finished"));
    }

    [Fact]
    public void A_lone_value_is_written_moments_later()
    {
        sdk.Start();
        sdk.Receive("/retention-log");
        sdk.Until("no write is pending", () => !Store.WritePending);

        // Nothing else changes and SaveData is not called, so Save itself has to set the write
        // going.
        Store.Save("LATEST_DATE", 20261229);
        Assert.True(Store.WritePending);
        sdk.Until("it is written", () => !Store.WritePending);
        Assert.Contains("\"LATEST_DATE\":\"20261229\"", File.ReadAllText(sdk.StorePath));
    }

    /// <summary>
    /// Puts a file in place for the next start to find, so it must be called before sdk.Start. The
    /// folder may not exist yet, as no launch has written to it.
    /// </summary>
    private void WriteStore(JsonObject content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(sdk.StorePath)!);
        File.WriteAllText(sdk.StorePath, content.ToJsonString());
    }
}
