using Whirran.Content;

namespace Whirran.Harness;

/// <summary>Launches of the whole game, as the window starts it.</summary>
public static class Launch
{
    private const int GuidedMatches = 2;
    private const string PlayedCountKey = "USER_PLAYED_COUNT";

    /// <summary>A fresh install, before its first frame.</summary>
    public static LaunchedGame FirstTime(int seed = 1, Action<Settings>? configure = null) =>
        new(seed, configure, GameContent.Start);

    /// <summary>A player who is past the guided matches, on the home screen.</summary>
    /// <param name="prepare">Runs before start-up, on a relaunch too.</param>
    public static LaunchedGame AtHome(int seed = 1, Action<Settings>? configure = null, Action? prepare = null)
    {
        var game = new LaunchedGame(seed, configure, () =>
        {
            SkipGuidedMatches();
            prepare?.Invoke();
            GameContent.Start();
        });
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        return game;
    }

    /// <summary>A normal match, at the moment when the fighters may move.</summary>
    public static LaunchedGame InMatch(int seed = 1, string? map = null, int? bots = null)
    {
        var game = AtHome(seed);
        game.StartMatch(map, bots);
        return game;
    }

    /// <summary>Call before the current launch's first frame.</summary>
    public static void SkipGuidedMatches()
    {
        Prefs.SetInt(StoredSettingKeys.IsFinishTutorial, 1);
        Prefs.SetInt(PlayedCountKey, Math.Max(Prefs.GetInt(PlayedCountKey), GuidedMatches));
    }

    /// <param name="screen">One of <see cref="GUIName"/>.</param>
    public static void RunUntilShown(this Launched game, int screen) =>
        game.RunUntil($"screen {screen} is shown", () => GUIManagerBase.instance?.IsShowed(screen) == true);
}
