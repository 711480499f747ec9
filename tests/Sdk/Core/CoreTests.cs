/*
 * Exercises the parts of the SDK that its other features stand on: the start of the modules, work
 * handed to the main thread or to timers, hooks run when the game stops, the key-value store and
 * the network helpers. The tests drive frames, clock and quitting by hand through SdkLaunch, so
 * each step happens only when the test asks for it. Several of them throw on purpose to see that
 * later work still runs.
 */
using System.Text;
using System.Text.RegularExpressions;
using Veskor;

namespace Whirran.Tests.Sdk.Core;

public sealed class CoreTests : IDisposable
{
    private readonly SdkLaunch sdk = new();

    private static VeskorData Store => VeskorData.Instance;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Modules_start_once_in_order_and_the_host_outlives_a_scene_load()
    {
        Stage.Define("Next", () => []);
        VeskorMain.Init();
        // The scene changes while the start is still under way, so an object that went with the
        // old scene would take the start down with it.
        Stage.Load("Next");
        sdk.Start();

        // The names are collected from the log in order, so a module that started twice or out of
        // turn changes the string.
        Assert.Equal(
            "VeskorData VeskorInfoUtils RealConfig PlayTimeCounter RetentionCounter VeskorMessageInit DWHLog",
            string.Join(' ', Regex.Matches(string.Concat(sdk.Game.LogLines), @"\w+(?= init complete)")));
        Assert.Contains("<color=#ecbd77> Initialize complete </color>", sdk.Game.LogLines);
    }

    [Fact]
    public void The_main_thread_takes_one_request_a_frame_and_survives_one_that_throws()
    {
        List<string> done = [];
        _ = VeskorSceneObjectUtils.Instance;
        VeskorSceneObjectUtils.Trigger(() => throw new IOException("first"), failure => done.Add(failure.Message));
        VeskorSceneObjectUtils.Trigger(() => done.Add("second"));

        // One step is one frame: the first takes only the throwing request and hands its exception
        // to the callback, and the second request waits for the next.
        sdk.Game.Step();
        Assert.Equal(["first"], done);
        sdk.Game.Step();
        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void Scheduled_work_never_runs_early_or_twice_at_once_and_goes_on_after_throwing()
    {
        _ = VeskorSceneObjectUtils.Instance;
        int runs = 0;
        var release = new TaskCompletionSource();
        // Each run counts itself, then blocks until released and throws, so the test can tell
        // overlapping runs from repeated ones.
        Action work = () =>
        {
            Interlocked.Increment(ref runs);
            release.Task.Wait();
            throw new IOException();
        };
        var scheduled = VeskorThreadUtils.Schedule(work, TimeSpan.FromDays(1));
        // Scheduling the same delegate again gives back the existing handle instead of a second
        // one.
        Assert.Same(scheduled, VeskorThreadUtils.Schedule(work, TimeSpan.FromSeconds(1)));
        var delayed = VeskorThreadUtils.Execute(() => { }, TimeSpan.FromSeconds(2.5));

        sdk.Pass(seconds: 2.5f);
        // A delay cut to whole seconds would be over after 2 and fail here.
        Assert.False(delayed.IsDone);
        sdk.Until("both have started", () => delayed.IsDone && runs > 0);
        // The first run is still blocked, so a second one started beside it would make this 2.
        Assert.Equal(1, runs);

        release.SetResult();
        // The first run ended by throwing; reaching 2 shows that the schedule survived it.
        sdk.Until("it runs again", () => runs == 2);
        Assert.IsType<IOException>(scheduled.Exception);
    }

    [Fact]
    public void Stop_hooks_run_by_priority_once_for_each_stop_and_owner()
    {
        var order = new StringBuilder();
        _ = VeskorSceneObjectUtils.Instance;
        // Lower numbers run first, so 1 comes before 5. The second hook registered for the
        // CoreTests owner is ignored despite its priority of 0.
        VeskorSceneObjectUtils.OnGameStop<CoreTests>(5, () => order.Append("late "));
        VeskorSceneObjectUtils.OnGameStop<CoreTests>(0, () => order.Append("twice "));
        // The text is appended while the exception's message is built, so the hook leaves its mark
        // and still throws; "late" must run regardless.
        VeskorSceneObjectUtils.OnGameStop<SdkLaunch>(1, () => throw new IOException($"{order.Append("early ")}"));

        // Background, lost focus and quit are three signals of a single stop, so the hooks run
        // once.
        App.SetInBackground(true);
        App.SetFocused(false);
        sdk.Game.Quit();

        Assert.Equal("early late ", order.ToString());
    }

    [Fact]
    public void The_store_is_ascii_yet_keeps_every_character_and_drops_what_it_cannot_decode()
    {
        sdk.Start();
        Store.Save("naïve", "Łódź 東京 🦊");
        Store.Save("count", "not a number");
        Store.Save("gone", 1);
        Store.Delete("gone");
        for (int i = 0; i < 20; i++)
            Store.SaveData();
        // Changed after the last explicit save, so it reaches the file only if the quit writes
        // what is outstanding.
        Store.Save("last", 3);

        sdk.Game.Quit();
        Assert.Equal(0, sdk.Logged("Failed to save"));
        sdk.Game.Relaunch();

        Assert.True(Ascii.IsValid(File.ReadAllBytes(sdk.StorePath)));
        Assert.Contains("\"last\":\"3\"", File.ReadAllText(sdk.StorePath));
        Assert.Equal("Łódź 東京 🦊", Store.GetOrDefault("naïve", ""));
        // The text under "count" is no int, so GetOrSet falls back to 4 and stores it;
        // GetOrDefault then finds 4 and not its own fallback of 0. Tuple members are evaluated
        // left to right, which this relies on.
        Assert.Equal((4, 4, false), (Store.GetOrSet("count", 4), Store.GetOrDefault("count", 0), Store.HasKey("gone")));
    }

    [Fact]
    public void An_unreadable_store_is_set_aside()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(sdk.StorePath)!);
        // JSON cut off before its value, as from an interrupted write.
        File.WriteAllText(sdk.StorePath, "{\"Max_Level\": ");

        sdk.Start();
        sdk.Game.Quit();

        // The damaged text is kept unchanged beside the store, and a new store is written in its
        // place.
        Assert.Equal("{\"Max_Level\": ", File.ReadAllText(sdk.StorePath + ".damaged"));
        Assert.Contains("FIRST_DATE", File.ReadAllText(sdk.StorePath));
    }

    [Fact]
    public void A_file_can_be_downloaded_and_the_connection_probed()
    {
        string destination = Path.Combine(sdk.Game.DataFolder, "download");
        VeskorNetUtils.GetFile(sdk.Gateway.Url, destination);
        Assert.Contains("configs", File.ReadAllText(destination));

        Assert.False(VeskorNetUtils.HasInternet(1000, sdk.Gateway.Url));
        var sites = App.Settings.Network;
        // With all three set to one address the result does not depend on which of them is probed.
        sites.ProbeSite = sites.ProbeSitePersian = sites.ProbeSiteChinese = sdk.Warehouse.Url;
        Assert.True(VeskorNetUtils.HasInternet(1000, "any"));
    }
}
