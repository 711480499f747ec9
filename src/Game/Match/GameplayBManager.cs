/*
 * Holds the state of the match and drives it frame by frame. OnStart resets the screen and runs
 * the set-up routine; OnUpdate then settles a pending death, advances the clock and refreshes the
 * minimap. State changes pass through CurGameState, whose setter tells the listeners. A match is
 * over when it reaches End or when ClearAllPool sets isCleared, and routines test IsOver after
 * their waits because either can happen meanwhile.
 */
namespace Whirran.Match;

/// <summary>Runs one timed match, from loading its arena to opening the end screen.</summary>
public sealed partial class GameplayBManager : SingletonComponent<GameplayBManager>
{
    private const string DefaultMusic = "happy-BGM";

    public UIGamePlay UIGame = null!;
    public TutorialManager Tutorial = null!;
    public Transform CharacterRoot = null!;
    public BotManager botManager = null!;
    public CameraManager CameraManagers = null!;
    public UIMap Minimap = null!;
    public UIName UIName = null!;
    public UIAimButton aimButton = null!;

    private GameState _curGameState;
    private bool isCleared;

    public event Action<GameState>? OnGameStateChanged;

    /// <summary>Never leaves <see cref="GameState.End"/>, so a match is counted and paid once.</summary>
    public GameState CurGameState
    {
        get => _curGameState;
        private set
        {
            // Setting the current state again is dropped as well, so listeners hear of real
            // changes only.
            if (value == _curGameState || _curGameState == GameState.End)
                return;

            Log.Info($"CurState:: {_curGameState}");
            // Stored before the event is raised, so a listener that reads CurGameState sees the
            // new state. The log line above names the state being left.
            _curGameState = value;
            OnGameStateChanged?.Invoke(value);
        }
    }

    /// <summary>Paused by the player. Behind the revive popup the state is the same, but the bots play on.</summary>
    public bool IsPaused { get; private set; }

    private static GameService Game => GameService.Instance;

    private static GamePlayConfig Config => GameConfigManager.Instance.GamePlayConfig;

    private static AudioController Audio => AudioController.Instance;

    private static EnviromentMap Map => EnviromentMap.Instance;

    private PlayerCBehavior Player =>
        botManager.PlayerScript ?? throw new InvalidOperationException("The match has no player yet.");

    private bool IsOver => CurGameState == GameState.End || isCleared;

    /// <returns>False when refused: only a living player in play can pause, and only a pause can be resumed.</returns>
    public bool SetPauseGame(bool isPause)
    {
        // Resuming asks for IsPaused rather than the Pausing state, so this method cannot dismiss
        // the revive popup. A second pause is refused because the state is no longer Playing, and
        // testing that first keeps Player from throwing before a player exists.
        bool isAllowed = isPause ? CurGameState == GameState.Playing && !Player.IsDead : IsPaused;
        if (!isAllowed || IsOver)
            return false;

        IsPaused = isPause;
        CurGameState = isPause ? GameState.Pausing : GameState.Playing;
        ToggleAllCharacter(isPause);
        return true;
    }

    /// <summary>Stops the match for good and takes everything pooled off the field.</summary>
    public void ClearAllPool()
    {
        // Set first, so IsOver already holds for whatever the remaining steps trigger. The
        // routines are stopped before the fighters are recycled, or a start sequence could go on
        // with fighters already taken off the field.
        isCleared = true;
        Time.Scale = 1;
        StopRoutines();
        Tutorial.Object.SetActive(false);
        botManager.RecycleEveryone();
        Pools.ReturnAll();
    }

    public void ToggleUIInput(bool isOn) => UIGame.SetAlphaInputBtn(isOn ? 1 : 0);

    public void UpdateUIWeapon(bool canAttack, bool isWeaponDropped) =>
        aimButton.SetAimStatus(canAttack, isWeaponDropped);

    public void OnCharacterDead(CharacterBehavior character)
    {
        if (!character.isPlayerControl)
            botManager.CleanUpBehavior(character);
    }

    /// <summary>
    /// An unknown key is ignored. The new value lasts until the next ranking, which rebuilds the
    /// entries from each living character's CurPoint; the order of the board is not recomputed
    /// here.
    /// </summary>
    public void PointUpdate(string key, int point) => botManager.ListPoint.GetValueOrDefault(key)?.fPoint = point;

    public void PointRemove(string key) => botManager.ListPoint.Remove(key);

    protected override void OnStart()
    {
        FishRenderTexture.Instance.ToggleHide(false);
        Time.Scale = 1;
        UIGame.ToggleInputBtn(false);
        UIGame.UIBonusSkills.DisableAll();
        Run(IInitgameProcess());
    }

    protected override void OnUpdate()
    {
        if (isCleared)
            return;

        // The death comes before the clock, and the state is tested again afterwards because
        // handling the death may have changed it.
        if (CurGameState == GameState.Playing && isDeathPending)
            OnPlayerDead();
        if (CurGameState == GameState.Playing)
            AdvanceClock();
        if (!Game.isTrainingML)
            Minimap.UpdatePlayerLocaltion(botManager.GetListCharacter.Values);
    }

    protected override void OnDestroy() => Time.Scale = 1;

    private static void PlayMusic() =>
        Audio.PlayBgMusic(string.IsNullOrEmpty(Map.BgLoopSoundName) ? DefaultMusic : Map.BgLoopSoundName);

    private void ToggleAllCharacter(bool isPause)
    {
        foreach (var (_, character) in botManager.GetListCharacter)
        {
            if (isPause)
                character.SetCharacterUnready();
            else
                character.SetCharacterReady();

            // Bots also need their navigation agent halted or released. The pattern skips a
            // missing or disabled agent, and the player is left out.
            if (!character.isPlayerControl && character.Movement._Agent is { Enabled: true } agent)
                agent.IsStopped = isPause;
        }
    }
}
