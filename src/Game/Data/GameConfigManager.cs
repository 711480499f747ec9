/*
 * Gathers the configuration tables on one component, so that other code reaches them through
 * Instance. Each field starts with a new object and is not null before loading, but lists such as
 * those of AssetConfig are still empty then, and lookups that fall back on a first row would
 * throw.
 */
namespace Whirran.Data;

/// <summary>Holds every configuration table of the launch.</summary>
public sealed partial class GameConfigManager : SingletonComponent<GameConfigManager>
{
    public bool isUsingOnlineConfig;
    public ProgressionDataConfig ProgressionDataConfig = new();
    public GamePlayConfig GamePlayConfig = new();
    public FlagAssetConfig FlagAssetsConfig = new();
    public BotNameConfig BotNameConfig = new();
    public BotLevelConfig BotLevelConfig = new();
    public WhirranPhysicConfig WhirranConfig = new();
    public CharacterInfoConfig CharacterConfig = new();
    public MapDataConfig MapConfig = new();
    public CameraConfig CameraConfigs = new();
    public HatDataConfig HatConfig = new();
    public AssetConfig AssetConfig = new();
    public DataConfig DataConfig = new();
}
