/*
 * Leads one launch through the game's screens and yields a name each time one is ready to be
 * looked at. The sequence is lazy: the game moves on only when the caller asks for the next name,
 * so each screen must be examined before that. The parts run in order on the same game, and each
 * starts from the screen where the one before it stopped. Several screens are forced open or given
 * set values so that they appear without long play.
 */
using static Whirran.Data.GUIName;

namespace Whirran.Tests.Game.UI;

/// <summary>Every screen of the game, each at its fullest.</summary>
public static class ScreenTour
{
    /// <summary>
    /// W is among the widest letters in a proportional font, so a layout that holds this name holds
    /// ordinary ones of the same length.
    /// </summary>
    private const string WidestName = "WWWWWWWWWWWWWWWW";
    /// <summary>
    /// The ladder row whose prize is a map. Filling it brings up the offer in Results and makes the
    /// guide due in Maps.
    /// </summary>
    private const int MapStep = 3;

    public static Vector2[] WindowSizes { get; } = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    private static GUIManagerBase Screens => GUIManagerBase.instance;

    private static ProgressionMapManager Ladder => ProgressionMapManager.Instance;

    /// <summary>Walks a new launch through the screens, and names each as it stands still.</summary>
    public static IEnumerable<string> Walk(LaunchedGame game) =>
        Lesson(game).Concat(Menus(game)).Concat(Match(game)).Concat(Results(game)).Concat(Maps(game)).Select(name =>
        {
            // Runs after a part has yielded and before the caller receives the name, so opening
            // animations have time to finish.
            game.RunFor(0.6f);
            return name;
        });

    private static IEnumerable<string> Lesson(LaunchedGame game)
    {
        game.RunUntil("the lesson waits", () => game.CanClick("Next"));
        yield return "lesson";
        game.Click("Next");
        yield return "lesson, moving";
        game.Drag("MoveStick", new Vector2(100, 0));
        yield return "lesson, throwing";
        game.FightUntil("the lesson's fight is on", () => game.CanClick("Skip"));
        yield return "lesson, fighting";
        game.Match.SetEndgame(isPlayerDead: false);
        yield return "victory";
        game.RunUntilShown(GUI_EndGameV2Handler);
        yield return "guided results";

        // The tour has shown one guided match; skipping what is left and relaunching brings it
        // straight to home.
        Launch.SkipGuidedMatches();
        game.Relaunch();
        game.RunUntilShown(GUI_ChoseFishHandler);
        AdsManager.Instance.TimeIntervalAds = float.MaxValue;
    }

    private static IEnumerable<string> Menus(LaunchedGame game)
    {
        game.Type("Name", WidestName);
        yield return "home";
        var home = Screens.GetGUI<ChoseFish>(GUI_ChoseFishHandler)!;
        home.OpenCheckUnlockPopup();
        yield return "unlock popup";
        home.CloseUnlockPopup();

        int[] overHome = [GUI_LoadingHandler, GUI_LoadingAdsHandler, GUI_SettingsHandler, GUI_RatingHandler];
        foreach (int screen in overHome)
        {
            Screens.ShowGUI(screen);
            // The name comes from the type of the screen object, which is read only after ShowGUI
            // has put the screen up.
            yield return Screens.listHandler[screen]!.gui!.GetType().Name;
            // Each screen is hidden before the next is shown, so they do not lie over each other.
            Screens.HideGUI(screen);
        }

        AdsManager.Instance.enableGUIEditor = true;
        yield return "ad test box";
        game.ClickThrough("Success");
        // No click closes this ad; the next part goes on when home takes clicks again.
        AdsManager.Instance.ShowInterstitialAds(null, "");
        yield return "interstitial";

        game.ClickThrough("ChoseFish/Animals", "ShopScreen/shark/Preview");
        yield return "shop, animals";
        game.ClickThrough("ShopScreen/pig/Unlock");
        yield return "video";
        game.ClickThrough("ShopScreen/Whirrans");
        yield return "shop, whirrans";
        game.ClickThrough("ShopScreen/Costumes", "banana/Preview");
        yield return "shop, costumes";
        game.ClickThrough("ShopScreen/Home");

        Screens.ShowGUI(GUI_GameConfigHandler);
        yield return "developer panel";
        Screens.HideGUI(GUI_GameConfigHandler);
    }

    private static IEnumerable<string> Match(LaunchedGame game)
    {
        // Set before the match so that its results are counted towards the map's row.
        Ladder.SetupNextProgress(MapStep);
        // With 0 the fall below brings the revive popup, however little time has been played.
        GameConfigManager.Instance.GamePlayConfig.TimeplayToRevive = 0;
        game.ClickThrough("EditName");
        game.Type("Name", WidestName);
        game.ClickThrough("ChoseFish/Play");
        game.RunFor(1);
        yield return "matchmaking";
        game.RunUntil("the match is in play", () => game.CanClick("Pause"));
        yield return "match";
        game.Click("Pause");
        yield return "pause";
        game.Click("Resume");
        game.RunFor(2);
        // Starts the warning directly, as waiting for a real boss would take much longer.
        game.Match.UIGame.StartBossAppearEffect();
        yield return "boss warning";
        game.Player.SetDead();
        game.RunUntil("the revive can be refused", () => game.CanClick("No thanks"));
        yield return "revive";
    }

    private static IEnumerable<string> Results(LaunchedGame game)
    {
        // Set while the revive popup is up, because the refusal on the next line ends the match
        // and fixes the count. Doubled, 12 kills give 24, which must be enough to fill the map's
        // row or CLAIM would not appear.
        game.Player.Data.KillCount = 12;
        game.Click("No thanks");
        yield return "defeat";
        game.FightUntil("the heads have landed", () => game.CanClick("Double prize"));
        yield return "results";
        game.Click("Double prize");
        game.RunUntil("the prize can be claimed", () => game.CanClick("CLAIM"));
        yield return "offer";
        // The refused offer still moves the ladder on, so opening the maps from the results starts
        // the guide that the last part walks through.
        game.ClickThrough("No thanks", "EndGameV2/Maps");
    }

    private static IEnumerable<string> Maps(LaunchedGame game)
    {
        game.ClickThrough("Next", "Next");
        yield return "guide, over the results";
        game.ClickThrough("Step1/Maps");
        yield return "guide, over the maps";
        game.ClickThrough("Next");
        yield return "guide, at the tile";
        game.ClickThrough("Step3/Title");
        yield return "guide, at the popup";

        // Hidden before the guide has led to a match, so it counts as unfinished and starts again
        // over home, as the clicks on the next line need.
        Screens.HideGUI(GUI_MapOceanHandler);
        game.ClickThrough("EndGameV2/Home", "Next", "Next");
        yield return "guide, over home";
        // Marked as finished before the screen is hidden; otherwise the guide would come back and
        // cover both home and the plain map screen.
        MapOcean.IsFinishTutorial = true;
        Screens.HideGUI(GUI_MapOceanHandler);
        yield return "home with maps";
        game.ClickThrough("ChoseFish/Maps");
        yield return "maps";
    }
}
