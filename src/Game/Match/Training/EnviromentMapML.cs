using System.Globalization;
using static Zorvik.GameConst;

namespace Whirran.Match;

/// <summary>The training arena, where policy bots and scripted bots fight one period after another for ever.</summary>
public sealed partial class EnviromentMapML : Component
{
    public const float PeriodLength = 90;

    private const float TimeBeforeSetUp = 1000;
    private const int FrameRate = 60;

    // Respawns and stray meat use only the first few spawn points.
    private const int RespawnPoints = 5;

    public string MapID = "";
    public string BgLoopSoundName = "";
    public NavSurface? surface;
    public Transform Left = null!;
    public Transform Right = null!;
    public Transform Top = null!;
    public Transform Bottom = null!;
    public SceneObject CharacterRoot = null!;

    /// <summary>At least five, and two more than there are bots.</summary>
    public List<Transform> ListPosBotSpawn = [];
    public List<InteractableGrassGroup> ListGrassGroup = [];
    public Lighting? CurLight;

    /// <summary>Shows the period's remaining seconds.</summary>
    public WorldText Text = null!;
    public List<BotCBehavior> ListNormalBot = [];
    public List<BotMLBehavior> ListMLBot = [];

    private int shownSeconds = -1;

    public float Timeplay { get; private set; } = TimeBeforeSetUp;

    public bool isPlaying { get; private set; }

    /// <summary>The set-up of a period is under way.</summary>
    public bool isSetUp { get; private set; }

    private Vector3 RespawnPoint => ListPosBotSpawn[Rng.Range(0, RespawnPoints)].Position;

    public void SetUpLearning()
    {
        (isPlaying, Timeplay) = (false, PeriodLength);
        if (!isSetUp)
            Run(InitMLEnviroment());
    }

    /// <summary>Any scripted bot, even a dead one, whoever asks.</summary>
    public CharacterBehavior? GetRandomBountyTarget(int index) =>
        ListNormalBot.Count > 0 ? Rng.Play.Pick(ListNormalBot) : null;

    public void CreateRandomMeat() => DropMeat(RespawnPoint);

    public IEnumerator<Wait> IInit()
    {
        surface?.Build();
        yield break;
    }

    public void ToggleLightMap(bool on) => CurLight?.Object.SetActive(on);

    protected override void OnWake()
    {
        Left ??= ArenaMarks.Side(Transform, nameof(Left));
        Right ??= ArenaMarks.Side(Transform, nameof(Right));
        Top ??= ArenaMarks.Side(Transform, nameof(Top));
        Bottom ??= ArenaMarks.Side(Transform, nameof(Bottom));
        if (ListGrassGroup.Count == 0)
            ListGrassGroup = ArenaMarks.NumberBushes(Object);
        App.TargetFrameRate = FrameRate;
    }

    protected override void OnStart() => SetUpLearning();

    protected override void OnUpdate()
    {
        Timeplay -= Time.Delta;
        ShowSeconds((int)MathF.Ceiling(Timeplay));
        if (!isPlaying || Timeplay > 0)
            return;

        (isPlaying, Timeplay) = (false, PeriodLength);
        foreach (var bot in ListMLBot)
            bot.Object.GetInChildren<BotMLAgent>()!.EndGameTimeout();
        SetUpLearning();
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds != shownSeconds)
            (shownSeconds, Text.Text) = (seconds, seconds.ToString(CultureInfo.InvariantCulture));
    }

    private void DropMeat(Vector3 position) =>
        Pools.Place(PoolDefine.InteractableMeat, Transform.Parent, position)?.Require<InteractableMeat>().Init(0, 360);
}
