/*
 * Checks how the services start without screens: what a first launch reports, which remote values
 * win, and what a silent server, a broken client or damaged storage costs. The cases prepare a
 * loopback server, a client or stored preferences, launch, and then read the remote config, the
 * record or the preferences. Those that need a server's answer go through Online and
 * WaitForStartUp, which wait for the fetch before they let the clock run to the end of start-up.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.Services;

public sealed class StartUpTests
{
    private static RemoteConfig Remote => GameService.Instance.RemoteConfig;

    [Fact]
    public void A_first_launch_without_endpoints_is_quick_and_is_reported_once()
    {
        using var game = new ServicesLaunch(settings => settings.Network.Reachable = true).Started();
        // Half a second leaves no room for the five seconds that a silent server costs, so
        // start-up cannot have waited for a fetch.
        Assert.InRange(Time.Real, 0, 0.5);
        Assert.Equal(("tiger", "world_03"), (game.Record.CharacterIdSelected, game.Record.MapIdSelected));
        Assert.Equal(2, GameService.Instance.TutorialSession);

        game.Restart();

        Assert.False(UserDataService.Instance.IsNewUser);
        Assert.Equal(2, game.Record.GraphicLevel);
        // The journal spans both launches, so a single entry shows that the second one did not
        // report a first opening again.
        Assert.Single(game.EventsOf("service"), "d0_first_open");
    }

    /// <summary>
    /// The answers fail in four ways: no JSON, JSON that is not an object, a value of the wrong
    /// kind, and good JSON under a failing status. The 99 of the last must be ignored although it
    /// would parse.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("[1]", 200)]
    [InlineData("""{"AdsInterval":"soon"}""", 200)]
    [InlineData("""{"AdsInterval":99}""", 500)]
    public void Fetched_values_apply_and_outlast_a_bad_answer(string answer, int status)
    {
        using var server = new LoopbackServer(_ => new Reply(
            """{"AdsInterval":30,"odd\"key":1,"sessionTutorial":{"CharacterID":["pig"]}}"""));
        using var game = Online(server);
        WaitForStartUp(game);
        // AdsFirstShow is not in the answer and still reads 2, so fetched values are laid over the
        // defaults instead of replacing them. The same goes for WeaponID, which stays empty beside
        // the fetched CharacterID.
        Assert.Equal((30, 2), (Remote.AdsInterval, Remote.AdsFirstShow));
        Assert.Equal(["pig"], Remote.sessionTutorial.CharacterID);
        Assert.Empty(Remote.sessionTutorial.WeaponID);

        server.Respond = _ => new Reply(answer, status);
        // Relaunch and not Restart, because Restart would run the clock towards the end of
        // start-up before the bad answer had arrived.
        game.Relaunch();
        WaitForStartUp(game);

        Assert.Equal(30, Remote.AdsInterval);
        Assert.Contains("30", Prefs.GetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL));
    }

    // The last case is a value of the wrong kind, which the others must follow in every way.
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e999")]
    [InlineData("\"-1e999\"")]
    [InlineData("\"soon\"")]
    public void A_number_that_is_not_finite_is_refused_as_one_of_the_wrong_kind(string value)
    {
        const string Snapshot = """{"AdsInterval":7}""";
        // The preparation captures this variable and not its text, so the new value assigned
        // further down is what the restart stores.
        string? stored = Snapshot;
        using var game = new ServicesLaunch(settings => settings.Debug = true, () =>
        {
            Prefs.SetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL, stored);
            ProviderSet.Current.RemoteValues = new FixedClient(("AdsInterval", "30"), ("BossSpawnTimeRequire", value));
        }).Started();

        // One bad value refuses the whole set: the good 30 is dropped with it and 7 stays from the
        // snapshot. BossSpawnTimeRequire is not in the snapshot and has its default of 15.
        Assert.Equal((7, 15f), (Remote.AdsInterval, Remote.BossSpawnTimeRequire));
        Assert.Equal(Snapshot, Prefs.GetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL));
        Assert.Single(
            game.LogLines, line => line.StartsWith("GetRemoteConfigJson: ") && line.Contains("$.BossSpawnTimeRequire"));

        // A snapshot or a shipped text that holds one gives the defaults, as a text that does not parse does.
        stored = $$"""{"AdsInterval":7,"BossSpawnTimeRequire":{{value}}}""";
        game.Restart();
        // The 7 stands beside the bad value in the stored text and is lost with it, which leaves
        // the default of 20.
        Assert.Equal((20, 15f), (Remote.AdsInterval, Remote.BossSpawnTimeRequire));
        Assert.Single(game.LogLines, line => line.StartsWith("ParseConfig: error: "));
    }

    [Fact]
    public void A_silent_server_costs_five_seconds()
    {
        // The clock is not held here, since the limit on waiting is the thing measured; start-up
        // then goes on with the default of 20.
        using var server = new LoopbackServer(_ => Reply.Never);
        using var game = Online(server).Started();

        Assert.InRange(Time.Real, 5, 5.5);
        Assert.Equal(20, Remote.AdsInterval);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_remote_client_leaves_the_snapshot_and_a_working_bus(bool throws)
    {
        using var game = new ServicesLaunch(prepare: () =>
        {
            Prefs.SetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL, """{"AdsInterval":7}""");
            ProviderSet.Current.RemoteValues = new BrokenClient(throws);
        }).Started();
        bool heard = false;
        MessageBus.Instance.Subscribe(MessageBusType.NONE, _ => heard = true);
        // The check comes a step later, so a bus that delivers in the next frame passes as well.
        MessageBus.Annouce(new Message());
        game.Step();

        Assert.True(heard);
        Assert.Equal(7, Remote.AdsInterval);
    }

    [Fact]
    public void Damaged_storage_still_starts_and_is_kept()
    {
        using var game = new ServicesLaunch(prepare: () =>
        {
            Prefs.SetString(UserDataService.USER_DATA_PREF, "{\"Level\":");
            Prefs.SetString("DAY_USER_PLAYED", "a Tuesday");
        }).Started();

        // The cut text holds no level at all, so 12 can come only from a fresh record, while the
        // text itself is kept under another key.
        Assert.Equal(12, game.Record.Level);
        Assert.Equal("{\"Level\":", Prefs.GetString("USER_DATA_PREF_DAMAGED"));
        Assert.InRange(UserDataService.Instance.DayUserPlayed, 0, 1);
    }

    private static ServicesLaunch Online(LoopbackServer server) => new(settings =>
    {
        settings.Debug = true;
        settings.Network.Reachable = true;
        settings.Endpoints.RemoteConfig = server.Url;
    });

    private static void WaitForStartUp(ServicesLaunch game)
    {
        // The clock stands still while the server's threads answer, so a slow machine cannot use
        // up the five seconds. Started then lets it run.
        game.RunWithThreadsUntil(
            "the fetch has ended",
            () => game.LogLines.Any(line => line.StartsWith("[RemoteConfig] Fetch")),
            holdClock: () => true);
        game.Started();
    }

    private sealed class BrokenClient(bool throws) : IRemoteValues
    {
        public IReadOnlyList<KeyValuePair<string, string>> ActiveValues => [];

        /// <summary>
        /// The argument is evaluated before the call, so with throws set the exception leaves this
        /// method and the callback is not run.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> completed) =>
            completed(throws ? throw new InvalidOperationException("broken") : DependencyStatus.UnavailableOther);

        public void SetDefaults(IReadOnlyDictionary<string, string> values) { }

        public void Fetch(TimeSpan cacheAge, Action<FetchResult> completed) { }

        public void Activate(Action completed) { }
    }
}
