using Whirran.Engine.Hardware;

namespace Whirran.Services;

/// <summary>Starts the launch, moves between the menu and the match, and holds what the whole launch shares.</summary>
public sealed partial class GameService : SingletonComponent<GameService>
{
    /// <summary>The frame-rate overlay.</summary>
    public SceneObject? FpsGo;
    public bool IsDebug = App.Settings.Debug;
    public bool isTrainingML;

    private bool? isFinishTutorial;

    public SessionData CurrentSession { get; } = new();

    /// <summary>The defaults until start-up has parsed the remote values.</summary>
    public RemoteConfig RemoteConfig { get; set; } = new();

    public GameMode GameplayMode { get; set; }

    public float ScoreDevice { get; private set; }

    /// <summary>The ladder index at launch.</summary>
    public int OpenGameUserLevel { get; private set; }

    /// <summary>Start-up has finished.</summary>
    public bool IsInit { get; private set; }

    public bool IsFinishTutorial
    {
        get => isFinishTutorial ??= StoredSettingsHelper.GetInt(StoredSettingKeys.IsFinishTutorial) == 1;
        set
        {
            isFinishTutorial = value;
            StoredSettingsHelper.SetInt(StoredSettingKeys.IsFinishTutorial, value ? 1 : 0);
            StoredSettingsHelper.Save();
        }
    }

    /// <summary>The guided matches that are left; negative once the player is past them.</summary>
    public int TutorialSession => RemoteConfig.sessionTutorial.CharacterID.Count - Saves.UserPlayedCount;

    public int CurGraphicLevel
    {
        get => Quality.Current.Level;
        set
        {
            int level = Math.Clamp(value, 0, Quality.HighestLevel);
            Log.Error("CurGraphicLevel:: " + level);
            Quality.Current.Level = level;
        }
    }

    public bool IsShadowActive => FighterScene.HasRealShadows;

    public bool IsWebGLFlow => Device.Platform == Platform.Web;

    private bool IsPastGuidedMatches => IsFinishTutorial && TutorialSession <= 0;

    private static UserDataService Saves => UserDataService.Instance;

    private static GameConfigManager Tables => GameConfigManager.Instance;

    protected override void OnQuit()
    {
        if (IsInit)
        {
            int levelsPassed = Saves.LadderIndex - OpenGameUserLevel;
            AnalyticService.Instance.OnVeskor_Session(levelsPassed, (int)Time.Real, "normal_gameplay");
        }
    }
}
