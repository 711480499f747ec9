namespace Whirran.Match;

/// <summary>The registry of a match's fighters: it brings them in, ranks them and takes them out again.</summary>
public sealed partial class BotManager : SingletonComponent<BotManager>
{
    private const float ReviveClearRadius = 20;
    private const int PlayerBountyPercent = 20;

    private BotLevelProfile CurBotProfiler = null!;
    private bool isInit;
    private bool readyStatus;

    /// <summary>Every fighter that has not been recycled yet, living or dead, by key and oldest first.</summary>
    public OrderedDictionary<string, CharacterBehavior> GetListCharacter { get; } = [];

    /// <summary>Null until the player is on the field, as during the lesson's demonstration.</summary>
    public PlayerCBehavior? PlayerScript { get; private set; }

    public int maxBot => Config.MaxBot;

    /// <summary>The group of the bush that the player hides in, if any.</summary>
    public int PlayerGrassGroup =>
        PlayerScript is { Data.isInGrass: true } player ? player.Data.grassGroupId : CharacterRenderer.NoGrass;

    private static GameplayBManager Match => GameplayBManager.Instance;

    private static GameConfigManager Configs => GameConfigManager.Instance;

    private static GamePlayConfig Config => Configs.GamePlayConfig;

    private static EnviromentMap Map => EnviromentMap.Instance;

    private Vector3 FarthestSpawnPoint => Map.GetRandomSpawnPosFromPlayer(PlayerScript?.Transform.Position ?? default);

    public IEnumerator<Wait> Init()
    {
        isInit = true;
        isFirstBossOut = false;
        CurBotProfiler = Configs.BotLevelConfig.GetCurrentProfiler(UserDataService.Instance.UserData.Level);
        killRequireSpawnBoss = Remote.BossSpawnKillRequire;
        timeRequireSpawnBoss = Remote.BossSpawnTimeRequire;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    /// <summary>Also holds for fighters that come later. A paused match readies nobody until it resumes.</summary>
    public void SetAllCharactersToggleReady(bool isReady)
    {
        readyStatus = isReady;
        foreach (var (_, character) in GetListCharacter)
            ApplyReadyStatus(character);
        OnUpdateCharacterRanking();
    }

    public void CleanUpBehavior(CharacterBehavior character)
    {
        if (character.Exists() && character.Object.IsActive)
            RecycleBot(character);
    }

    public void RecycleBot(CharacterBehavior character)
    {
        // A pause can keep a boss's body on the field until the next boss has come.
        if (character.isBoss && (BossScript == null || BossScript == character))
            OnPlayerKillBoss();
        if (!GetListCharacter.Remove(character.Data.ID))
        {
            Log.Error($"UnFound Character {character.Data.ID}");
            return;
        }

        character.Recycle();
        character.CleanSkillEffect();
        Pools.Return(character.Object);
        Match.Minimap.RemovePlayerIcon(character);
    }

    /// <summary>Revives the player out of sight and sends whoever is near there far away, one a frame.</summary>
    public IEnumerator<Wait> RevivePlayerAndClearBot()
    {
        if (PlayerScript is not { } player)
            yield break;

        player.SetRevive(Map.GetRandomSpawnPos() ?? FarthestSpawnPoint);

        // The dead keep their last rank, which would win the match for a player who has since been overtaken.
        OnUpdateCharacterRanking();

        // Fighters come and go between the frames of this walk.
        foreach (var (key, character) in GetListCharacter.ToList())
        {
            bool isNear = Vector3.Distance(character.Transform.Position, player.Transform.Position) < ReviveClearRadius;
            if (character == player || !isNear || !GetListCharacter.ContainsKey(key))
                continue;

            character.TeleportCharacterPosition(FarthestSpawnPoint, true);
            yield return Wait.NextFrame;
        }

        BindHud(player);
    }

    public void FinishGameplay()
    {
        isInit = false;
        PlayerScript?.OnUIAttackUpdate = null;
        PlayerScript?.OnUIDashUpdate = null;
    }

    /// <summary>Anyone but the asker, even the dead; the player more often than the others.</summary>
    public CharacterBehavior? GetRandomBountyTarget(string askerKey)
    {
        if (Rng.Range(0, 100) < PlayerBountyPercent)
            return PlayerScript;

        List<string> keys = [.. GetListCharacter.Keys];
        keys.Shuffle();
        return keys.Find(key => key != askerKey) is { } chosen ? GetListCharacter[chosen] : null;
    }

    public int GetWave() => isFirstBossOut ? 2 : 1;

    public string GetDifficulty() => CurBotProfiler.GetBotLevel(isFirstBossOut) switch
    {
        3 or 4 => "normal",
        >= 5 and <= 7 => "hard",
        >= 8 and <= 10 => "veryhard",
        _ => "easy",
    };

    /// <summary>Stops all spawning and retires every fighter. Their records stay readable for the end screen.</summary>
    internal void RecycleEveryone()
    {
        FinishGameplay();
        StopRoutines();
        foreach (var character in GetListCharacter.Values.ToList())
        {
            character.Recycle();
            character.CleanSkillEffect();
        }
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;

        CheckRefill();
        CountDownToBoss();
    }

    private static void BindHud(PlayerCBehavior player)
    {
        player.OnUIAttackUpdate = Match.UpdateUIWeapon;
        player.OnUIDashUpdate = Match.UIGame.UIRush.UpdateSlider;
    }

    private void ApplyReadyStatus(CharacterBehavior character)
    {
        if (readyStatus && !Match.IsPaused)
            character.SetCharacterReady();
        else
            character.SetCharacterUnready();
    }
}
