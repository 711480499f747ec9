/*
 * Lets a tester change the numbers of the match, the flight, the fighter and the bots while the
 * game runs. ShowTuning takes the records from the tables and fills one form for each when the
 * panel opens. An Apply handler writes its form into the same record object, so code that holds
 * that record sees the new values. The bot form works on the level selected in the dropdown, whose
 * positions match BotCLevels.
 */
using Bot = Whirran.Data.BotBehaviorBase;
using Fighter = Whirran.Data.CharacterDefaultInfo;
using Flight = Whirran.Data.WhirranPhysicConfig;
using Rules = Whirran.Data.GamePlayConfig;

namespace Whirran.UI;

// The tuning pages. They edit the launch's shared records in place, and nothing of it is stored.
public sealed partial class GameConfig
{
    public Label noticeText = null!;
    public Dropdown DropBotLevel = null!;

    /// <summary>
    /// Null until Show has run ShowTuning. These are references to the shared records, not copies.
    /// </summary>
    private GamePlayConfig gamePlayConfig = null!;
    private WhirranPhysicConfig physicConfig = null!;
    private CharacterInfoConfig characterConfig = null!;
    private BotLevelConfig botlevelConfig = null!;
    private CameraConfig CameraConfigs = null!;
    /// <summary>
    /// Number of the next notice, so that applying twice in a row visibly changes the text.
    /// </summary>
    private int index;

    /// <summary>
    /// A name here must be that of a public field, or the form throws MissingFieldException when it
    /// is built. The order is also the order in which Apply writes.
    /// </summary>
    public TuningForm<Rules> MatchForm { get; } = new(
        nameof(Rules.BotInheritedPoint), nameof(Rules.BossEarlyInheritedPoint), nameof(Rules.BossLateInheritedPoint),
        nameof(Rules.TimeLateGameplay), nameof(Rules.MaxBot), nameof(Rules.SpawnBotInterval));

    public TuningForm<Flight> FlightForm { get; } = new(
        nameof(Flight.TotalFlyTime), nameof(Flight.TimeHomingInterval), nameof(Flight.MinSpeedOnAir),
        nameof(Flight.MultiplierRotateSpeed), nameof(Flight.TimeDriffOnGround), nameof(Flight.TimeVelocityDecrease));

    public TuningForm<Fighter> FighterForm { get; } = new(
        nameof(Fighter.MoveSpeed), nameof(Fighter.AccelerationMoveSpeed), nameof(Fighter.DashSpeed),
        nameof(Fighter.DashTime), nameof(Fighter.DashWithWeaponSpeed), nameof(Fighter.DashWithWhirranTime),
        nameof(Fighter.WhirranSpeed), nameof(Fighter.WhirranChargePlusSpeed), nameof(Fighter.ATK_TotalChargeTime),
        nameof(Fighter.WhirranFlyTime), nameof(Fighter.WhirranChargePlusFlyTime),
        nameof(Fighter.TimeForceWhirranComeback), nameof(Fighter.MeshSize), nameof(Fighter.ColliderRadius));

    /// <summary>
    /// The field's type decides its editor: a bool gets a toggle, everything else a text input.
    /// </summary>
    public TuningForm<Bot> BotForm { get; } = new(
        nameof(Bot.ID), nameof(Bot.TimeRandomDesMin), nameof(Bot.TimeRandomDesMax), nameof(Bot.RangeSetDesMin),
        nameof(Bot.RangeSetDesMax), nameof(Bot.PercentPerformanceDodge), nameof(Bot.TimeCooldownDodge),
        nameof(Bot.TimeScanInterval), nameof(Bot.PercentMoveToPlayer), nameof(Bot.RangeDetect),
        nameof(Bot.RangeKeepDistance), nameof(Bot.RangeAttack), nameof(Bot.RangeTooClose), nameof(Bot.RangeTooFar),
        nameof(Bot.TimeDelayMelee), nameof(Bot.SmoothAimTracking), nameof(Bot.ErrorAngleAimStart),
        nameof(Bot.TimeSetAimMin), nameof(Bot.TimeSetAimMax), nameof(Bot.TimeDelayCallback),
        nameof(Bot.AwareThreshold), nameof(Bot.AwareDelayBeforeClean), nameof(Bot.TimeCooldownAttack),
        nameof(Bot.DelayInputAfterMelee), nameof(Bot.DelayInputAfterThrow), nameof(Bot.DelayInputAfterDash),
        nameof(Bot.IsReactToTargetAim), nameof(Bot.IsMeatPriority), nameof(Bot.IsTargetingPlayer),
        nameof(Bot.IsTrackingThrowGrass));

    public void InitGameplayInfo() => MatchForm.Fill(gamePlayConfig);

    public void RefreshCharacterInfo() => FighterForm.Fill(characterConfig.CharacterDefault);

    public void DropBotLevelChange(Dropdown dropdown)
    {
        // The lookup gives null for a position outside the list, as when there are no levels, and
        // the form then keeps its earlier contents.
        if (botlevelConfig.BotCLevels.ElementAtOrDefault(dropdown.Value) is { } level)
            BotForm.Fill(level);
        else
            Log.Error("Error seleceted, " + TextOf(dropdown.Value));
    }

    public void OnApplyClickGameplay()
    {
        // Apply writes field by field and stops at the first bad one. If MaxBot holds no number,
        // the four fields before it are already changed, SpawnBotInterval is not, and no notice
        // appears.
        if (MatchForm.Apply(gamePlayConfig))
            ShowNotice();
    }

    public void OnApplyClicked()
    {
        // Reads the flight inputs alone. The other records are put back into the tables below as
        // their own Apply handlers left them, without reading their forms.
        if (!FlightForm.Apply(physicConfig))
            return;

        (Tables.GamePlayConfig, Tables.WhirranConfig) = (gamePlayConfig, physicConfig);
        (Tables.CharacterConfig, Tables.CameraConfigs) = (characterConfig, CameraConfigs);
        ShowNotice();
    }

    public void OnClickApplyCharacterInfo() => FighterForm.Apply(characterConfig.CharacterDefault);

    public void OnClickApplyBot()
    {
        // Looks the level up again from the dropdown, so the values go to the level selected now;
        // a position without a level changes nothing.
        if (botlevelConfig.BotCLevels.ElementAtOrDefault(DropBotLevel.Value) is { } level)
            BotForm.Apply(level);
    }

    private void ShowTuning()
    {
        (gamePlayConfig, physicConfig) = (Tables.GamePlayConfig, Tables.WhirranConfig);
        (characterConfig, botlevelConfig) = (Tables.CharacterConfig, Tables.BotLevelConfig);
        // All records have to be fetched before the forms below are filled, since those read their
        // fields.
        CameraConfigs = Tables.CameraConfigs;

        FlightForm.Fill(physicConfig);
        InitGameplayInfo();
        // The options follow the order of BotCLevels, which lets the selected position serve as an
        // index into that list.
        DropBotLevel.Options = botlevelConfig.BotCLevels.ConvertAll(level => level.ID);
        // Called directly, so that the form is filled on opening without waiting for a change of
        // the selection.
        DropBotLevelChange(DropBotLevel);
        RefreshCharacterInfo();
    }

    /// <summary>
    /// The number is raised after use, so the first notice of this panel ends in 0.
    /// </summary>
    private void ShowNotice() => noticeText.Text = "GamePlayConfig updated !! : " + TextOf(index++);
}
