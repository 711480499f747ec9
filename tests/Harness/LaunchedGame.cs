namespace Whirran.Harness;

/// <summary>A launch of the whole game, with short ways to its match and its screens.</summary>
public sealed class LaunchedGame(int seed, Action<Settings>? configure, Action start) : Launched(seed, configure, start)
{
    public GameplayBManager Match => GameplayBManager.Instance;

    public PlayerCBehavior Player => Match.botManager.PlayerScript!;

    public IEnumerable<CharacterBehavior> Fighters => Match.botManager.GetListCharacter.Values;

    public bool IsShown(int screen) => GUIManagerBase.instance?.IsShowed(screen) == true;

    /// <summary>Starts a normal match from wherever the game is, and runs until the fighters may move.</summary>
    public void StartMatch(string? map = null, int? bots = null)
    {
        if (bots is { } count)
            GameConfigManager.Instance.GamePlayConfig.MaxBot = count;
        Runtime.State<MapChoice>().Id = map;

        var previous = Stage.Find<GameplayBManager>();
        GameService.Instance.PlayGame("Player");
        RunUntil("the match is in play", () => !previous.Exists() && Autopilot.Fighter is { isReady: true });
    }
}
