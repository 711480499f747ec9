/*
 * Runs the full game with its screens against loopback servers for geolocation, remote config, the
 * warehouse and the A/B gateway, and checks start-up, reports and ads. StartOnline points the
 * settings at the servers, and a test may change a server's answer before a launch or between two.
 * Until keeps the clock waiting for requests in progress, and Reports reads what the warehouse was
 * sent. The servers outlive a relaunch, so a session of one launch can be looked for during the
 * next. xUnit makes a new instance for each case and disposes it, which closes them.
 */
using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Tests.Game.Services;

/// <summary>The services together with the real screens and scenes, from the first frame to quit.</summary>
public sealed partial class WholeLaunchTests : IDisposable
{
    private readonly LoopbackServer country = new(_ => new Reply("""{"status":"success","countryCode":"SE"}"""));
    private readonly LoopbackServer remote = new(_ => new Reply("""{"AdsInterval":30}"""));
    private readonly LoopbackServer warehouse = new();
    private readonly LoopbackServer gateway = new(_ => new Reply("""{"runningABTesting":"shop","configs":[]}"""));

    private static GameService Service => GameService.Instance;

    public void Dispose() => Array.ForEach([country, remote, warehouse, gateway], server => server.Dispose());

    [Theory]
    [InlineData(0, "tiger", "zelquin", "banana")]
    [InlineData(1, "shark", "controller", "apple")]
    public void Offline_the_loading_screen_stays_up_until_a_guided_match_is_ready(
        int played, string character, string whirran, string skin)
    {
        using var game = Launch.FirstTime();
        // Both keys get the same number before the game runs on to the loading screen: with 0 the
        // session is the tiger's, with 1 the shark's.
        Prefs.SetInt(StoredSettingKeys.IsFinishTutorial, played);
        Prefs.SetInt("USER_PLAYED_COUNT", played);
        game.RunUntilShown(GUIName.GUI_LoadingHandler);

        game.RunUntil("start-up has finished", () => Service.IsInit, timeoutSeconds: 1);
        game.Step();
        // Finished services are not enough to take the loading screen down; it has to cover the
        // loading of the match too, with its progress already past 0%.
        Assert.True(game.IsShown(GUIName.GUI_LoadingHandler));
        Assert.Contains(game.Texts, text => text.EndsWith('%') && text != "0%");
        var session = Service.CurrentSession;
        Assert.Equal((character, whirran, skin), (session.CharacterID, session.WeaponID, session.SkinID));

        // Either sign will do, since a guided match may open with a lesson that waits for Next
        // before the fighter is ready.
        game.RunUntil("the match is on", () => game.CanClick("Next") || Autopilot.Fighter is { isReady: true });
        Assert.Equal((GameMode.Tutorial, 2), (Service.GameplayMode, game.Record.GraphicLevel));
        Assert.False(GUIManagerBase.instance.HasGUIShowed);
    }

    [Fact]
    public void Online_every_service_is_heard_and_the_session_is_reported_by_the_next_launch()
    {
        using var game = StartOnline();
        Until(game, "the country is known", () => LocationService.Instance.GetCountryCode() == "SE");
        Until(game, "the telemetry is ready", () => VeskorMain.InitComplete && Time.Real > 6);
        Assert.True(game.IsShown(GUIName.GUI_ChoseFishHandler) && !game.IsShown(GUIName.GUI_LoadingHandler));
        Assert.Equal(30, Service.RemoteConfig.AdsInterval);
        Until(game, "the home screen is reported", () => Reports("/action-log").Count == 2);
        // The last word of each line is the test named by the gateway's answer, so even the report
        // of the splash screen must carry a value that arrived later.
        Assert.Equal(
            ["SplashScreen LoadingScreen shop", "LoadingScreen HomeScreen shop"],
            Reports("/action-log").Select(log => $"{log["aFrom"]} {log["aTo"]} {log["abTestingVariable"]}"));

        // Completes one prize on the ladder. The session's level and the next launch's
        // OpenGameUserLevel are both expected to be 1 after it.
        UserDataService.Instance.AddFragmentToProgress(int.MaxValue / 2);
        ProgressionMapManager.Instance.RefreshProgressStatus(isMoveToNextProgress: true);
        // Taken right before the relaunch ends the session, and cut to whole seconds as in the
        // report: 6.7 gives 6.
        int seconds = (int)Time.Real;
        game.Relaunch();

        Until(game, "the session arrives", () => Reports("/session-log").Exists(IsOfTheGame));
        // The filter is needed because the SDK sends a session log of its own to the same path,
        // with another game mode.
        var session = Reports("/session-log").Single(IsOfTheGame);
        Assert.Equal((1, seconds), ((int)session["level"]!, (int)session["sessionTime"]!));
        Assert.Equal(1, Service.OpenGameUserLevel);

        static bool IsOfTheGame(JsonObject log) => (string?)log["gameMode"] == "normal_gameplay";
    }

    [Fact]
    public void A_quit_while_the_gateway_is_silent_leaves_the_session_to_the_next_launch()
    {
        gateway.Respond = _ => Reply.Never;
        using var game = StartOnline();
        // Until would not do here: it also holds the clock while VeskorNetUtils is busy, and a
        // request that gets no answer could stop the clock for good. Here the clock waits for the
        // remote config alone.
        game.RunWithThreadsUntil("home shows", () => game.IsShown(GUIName.GUI_ChoseFishHandler) && Time.Real > 6,
            holdClock: () => !Logged(game, "[RemoteConfig] Fetch"));
        // Without the gateway's answer the telemetry is not ready in this launch, so the session
        // has to be kept for the next one.
        Assert.False(VeskorMain.InitComplete);
        int seconds = (int)Time.Real;

        gateway.Respond = _ => new Reply("""{"configs":[]}""");
        game.Relaunch();

        Until(game, "the session arrives", () => Reports("/session-log").Exists(IsOfTheGame));
        var session = Assert.Single(Reports("/session-log"), IsOfTheGame);
        Assert.Equal(("normal_gameplay", seconds), ((string?)session["gameMode"], (int)session["sessionTime"]!));

        // The SDK's own report of the time played, timed from its start in whole seconds of the clock.
        var played = Assert.Single(Reports("/session-log"), log => !IsOfTheGame(log));
        Assert.Equal("USER_TOTAL_TIME", (string?)played["gameMode"]);
        Assert.InRange((int)played["sessionTime"]!, seconds - 1, seconds + 1);

        static bool IsOfTheGame(JsonObject log) => (string?)log["gameMode"] == "normal_gameplay";
    }

    [Fact]
    public void Values_that_come_too_late_or_malformed_cost_five_seconds_and_spoil_nothing()
    {
        var late = new TaskCompletionSource();
        remote.Respond = _ => new Reply("""{"AdsInterval":30}""") { After = late.Task };
        using var game = StartOnline();
        // Stops just short of the five seconds, while start-up still waits at 20%; the home screen
        // must then follow within two more.
        game.RunFor(4.9f);
        Assert.Contains("20%", game.Texts);
        game.RunUntil("home shows", () => game.IsShown(GUIName.GUI_ChoseFishHandler), timeoutSeconds: 2);

        late.SetResult();
        Until(game, "the values are in", () => RemoteConfigManager.Instance.IsRemoteConfigFetchComplete);
        // Values that arrive after the wait do not change a game already running, so the default
        // of 20 holds. They are stored all the same: the next launch gets a malformed answer and
        // still reads 30.
        Assert.Equal(20, Service.RemoteConfig.AdsInterval);

        remote.Respond = _ => new Reply("""{"AdsInterval":""");
        game.Relaunch();
        game.RunWithThreadsUntil("the answer is refused", () => Logged(game, "Fetch failed"), holdClock: () => true);
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal(30, Service.RemoteConfig.AdsInterval);
    }

    [Fact]
    public void A_match_waits_behind_the_ad_that_play_brings_up()
    {
        using var game = Launch.AtHome();
        // One second past the interval makes an interstitial due, so that the click on Play brings
        // it up.
        game.RunFor(AdsManager.Instance.TimeIntervalAds + 1);
        game.Click("Play");
        game.Step(2);
        Assert.False(game.CanClick("CloseAd"));
        game.Click("AdTip");
        game.RunFor(10);
        // Sorted by name, so the order in which the widgets are found does not matter. Pause is
        // missing from the list because the match has not begun, even after ten seconds.
        Assert.Equal(["AdTip", "CloseAd", "Continue"], game.Clickables.Select(widget => widget.Object.Name).Order());
        Assert.NotEqual(GameState.Playing, game.Match.CurGameState);
        // Silence may come from a stopped sound or from one played at no volume, and either is
        // accepted.
        Assert.True(AudioController.Instance.pSound is { IsPlaying: false } or { Volume: 0 });

        game.Click("CloseAd");
        RunUntilInPlay(game);

        Assert.True(game.CanClick("Pause") && AudioController.Instance.pSound is { IsPlaying: true, Volume: > 0 });
        // The second show_ready follows the finish, so the next ad is made ready once this one is
        // over.
        Assert.Equal(
            ["show_ready", "show", "click", "success", "finish", "show_ready"],
            game.Events.Where(name => name.StartsWith("ads_inter_")).Select(name => name["ads_inter_".Length..]));
    }

    private static void RunUntilInPlay(LaunchedGame game) =>
        game.RunUntil("the match is in play", () => Autopilot.Fighter is { isReady: true });

    private static bool Logged(LaunchedGame game, string text) => game.LogLines.Any(line => line.Contains(text));

    // The clock waits for every request, so that a busy machine makes none of them late.
    private static void Until(LaunchedGame game, string what, Func<bool> condition) => game.RunWithThreadsUntil(
        what, condition, holdClock: () => VeskorNetUtils.IsBusy || !Logged(game, "[RemoteConfig] Fetch"));

    private LaunchedGame StartOnline() => new(seed: 1, settings =>
    {
        (settings.Debug, settings.Network.Reachable) = (true, true);
        var endpoints = settings.Endpoints;
        (endpoints.Geolocation, endpoints.RemoteConfig) = (country.Url, remote.Url);
        (endpoints.Warehouse, endpoints.AbGateway) = (warehouse.Url, gateway.Url);
        // Nothing answers at this address, so no case can come to depend on fetched sheets.
        endpoints.Sheets = LoopbackServer.DeadUrl;
    }, () =>
    {
        // Has to come before the content starts, which would otherwise lead a new player into a
        // guided match and not to the home screen.
        Launch.SkipGuidedMatches();
        Whirran.Content.GameContent.Start();
    });

    /// <summary>
    /// Holds the messages of all launches in a test, since one warehouse serves them all; callers
    /// pick out the ones they mean.
    /// </summary>
    private List<JsonObject> Reports(string path) => SdkLaunch.MessagesAt(warehouse, path);
}
