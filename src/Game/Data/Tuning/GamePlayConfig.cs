/*
 * Gathers the numbers that tune a match as public fields with defaults, and adds one rule,
 * GetFishPoint, which turns a kill count into points. The rule reads ListFishLevelUp, which starts
 * empty, as does the point list inside ComboInfo. Both therefore have to be filled before they can
 * contribute any points.
 */
namespace Whirran.Data;

/// <summary>The tuning of a match. Times are in seconds.</summary>
public sealed class GamePlayConfig
{
    public float CameraSpeed = 24;
    public int MaxBot = 10;
    public int SpawnBotInterval = 2;
    public int Fg1Speed = 25;
    public int Fg2Speed = 17;
    public int TimeMatch = 120;
    public int TimeMatchTuutorial = 30;
    public float TimeplayToRevive = 15;
    public float TimeoutRevive = 5;
    public float TimetoSkipRevive = 3;
    /// <summary>
    /// This and PointFromKillValue have no initial value here, so they are 0 until something
    /// assigns them.
    /// </summary>
    public int PointFromMeatValue;
    public int PointFromKillValue;
    public float BotInheritedPoint = 0.6f;
    public float BossEarlyInheritedPoint = 1.2f;
    public float BossLateInheritedPoint = 0.8f;
    public float TimeLateGameplay = 20;
    /// <summary>
    /// Each row's KillCount is an inclusive upper bound. Rows belong in ascending order of
    /// KillCount, because GetFishPoint stops at the first one that fits.
    /// </summary>
    public List<FishLevelUpPoint> ListFishLevelUp = [];
    public float SpeedRatio = 1;
    public float RushRatio = 1;
    public ComboData ComboInfo = new();

    // Carried by the table, but read by no rule.
    public float RotateSpeed = 750;
    public int MaxEnergy = 30;
    public int EnergyShushiValue = 7;
    public int EngergyValue = 3;
    public int EnvergySkillValue = 9;
    public float MaxBotRotationPerSecond = 360;
    public float TimeDeadAnim = 3;
    public float ZoomDeadFactor = 0.7f;
    public int MaxNumberHeadAnim = 11;
    public bool IsDebug;
    public int EnergyValue;
    public float ScalePerSushi = 0.005f;
    public float ScalePerKill = 0.01f;
    public float MaxScale = 3;
    public float MaxScaleBoss = 2;
    public float NormalGloveScale = 0.6f;
    public float PowerUpGloveScale = 1;
    public float LevelUpGloveScale = 1.5f;
    public float MaximumGloveScale = 3;
    public float MinScaleSpeed = 0.5f;
    public float MaxScaleSpeed = 1;
    public float StepScaleSpeed = 0.1f;
    public float ExpandPerKillTimeout = 3;
    public float ExpandPerKillSize = 1.3f;
    public float DartFloatingTimeout = 4;
    public float IntervalDartFloating = 0.5f;
    public float DartForwardSpeed = 3;
    public float DartForwardTimeout = 3;
    public float IntervalInkFloating = 0.75f;
    public float InkFloatingTimeout = 4;
    public float PreExpandSkill = 0.3f;
    public float ReviveShieldTimeout = 2;
    public int NumberAlgaesToGainSize = 15;
    public float SizeGainAfterEatAlgaes = 0.05f;
    public int NumberAlgaesToGainSpeed = 15;
    public float SpeedGainAfterEatAlgaes = 0.1f;
    public int NumberKillToGainSize = 5;
    public float SizePercentGainAfterKillEnemies = 0.07f;
    public int NumberKillToResetSize = 20;
    public int NumberKillToGainShield = 3;
    public float TimeoutShieldFromKillEnemies = 4;
    public float TimeoutShieldFromKillBoss = 6;
    public float PercentFullManaToActiveSkill = 0.6f;
    public float SpeedGainWhenFullEnergy = 10;
    public float PercentEnergyCost = 1.1f;
    public int NumberSushiToActiveGainSpeed = 5;
    public float SpeedPercentGainAfterEatSushi = 0.15f;
    public int NumberKillToGainShield_2 = 5;
    public float TimeoutShieldFromKillEnemies_2 = 6;
    public float ChillyWaveTimeout = 4;
    public float IntervalChillyWaveFloating = 1;
    public float ChillyWaveDebuffDuration = 2;
    public float ChillyWaveReduceSpeedPercent = 0.3f;
    public float IntervalRushSpawnClone = 1;
    public float CloneRushSpawnScale = 0.75f;
    public int CloneRushSpawnAILevel = 5;

    /// <summary>
    /// Takes the first row, in list order, whose KillCount is at least the given count. With rows
    /// (3, 10) and (6, 20), 3 kills give 10, 4 kills give 20, and 7 kills match no row and give 0.
    /// An empty list also gives 0. To keep paying for high counts, the last row needs a KillCount
    /// that matches will not exceed.
    /// </summary>
    public int GetFishPoint(int killCount) => ListFishLevelUp.Find(row => row.KillCount >= killCount)?.KillPoint ?? 0;
}
