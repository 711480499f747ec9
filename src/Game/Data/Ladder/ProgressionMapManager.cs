namespace Whirran.Data;

/// <summary>The unlock ladder: items in order, each paid for with fragments. Its step is in the save record.</summary>
public sealed partial class ProgressionMapManager : SingletonComponent<ProgressionMapManager>
{
    public const string characterType = "character";
    public const string weaponType = "weapon";
    public const string hatType = "hat";
    public const string skinType = "skin";
    public const string mapType = "map";

    private bool isCatchUp;

    /// <summary>The ladder of the configuration tables, unless another is set.</summary>
    public ProgressionDataConfig ProgressionDataConfig
    {
        get => field ?? GameConfigManager.Instance.ProgressionDataConfig;
        set;
    }

    public ProgressionMap progressMap { get; private set; } = new(new());

    /// <summary>The ladder has run past its last row.</summary>
    public bool isFinishProgressMap { get; private set; }

    private static UserDataService Saves => UserDataService.Instance;

    private static ProgressionUserInfo Step => Saves.UserData.CurrentDefaultProgressUserInfo;

    private List<ProgressUnlockItem> Rows => progressMap.ListProgressUnlockInOrder;

    /// <summary>Null for a text that is none of the five types.</summary>
    public static ShopItemType? ItemTypeOf(string type) => type switch
    {
        characterType => ShopItemType.Character,
        weaponType => ShopItemType.Weapon,
        hatType => ShopItemType.Hat,
        skinType => ShopItemType.Skin,
        mapType => ShopItemType.Map,
        _ => null,
    };

    public void Init()
    {
        progressMap = new ProgressionMap(ProgressionDataConfig.Data);
        isCatchUp = StoredSettingsHelper.GetString(StoredSettingKeys.LastCatchUpVersionCode) == App.Version;
        BringStepIntoRange();
        int index = Step.CurrentIndexProgression;
        isFinishProgressMap = index >= Rows.Count;

        // The ladder was finished, and an update has added rows since.
        if (Step.CurrentTypeProgression == hatType && Rows.ElementAtOrDefault(index) is { type: not hatType })
            SetupNextProgress(index);
        RefreshProgressStatus(isMoveToNextProgress: true);
    }

    /// <summary>Completes the step when it is full, and then, when asked to, goes on to the next.</summary>
    public void RefreshProgressStatus(bool isMoveToNextProgress)
    {
        if (string.IsNullOrEmpty(Step.CurrentTypeProgression))
        {
            SetupNextProgress(0);
            return;
        }

        if (!isCatchUp)
            ReCheckOldLevel();
        if (Step.CurrentFragmentProgression < Step.RequireFragmentProgression)
            return;

        SetCompleteProgression(Step);
        if (!isMoveToNextProgress)
            return;

        Saves.UserData.GameCountBetweenLevelProgress = 0;
        Saves.SetDirty();
        if (!isFinishProgressMap || Saves.CheckNewData())
            SetupNextProgress(Step.CurrentIndexProgression + 1);
        else
            Log.Info("Out of new content");
    }

    /// <summary>Steps to the first row from that index whose item the player does not have yet.</summary>
    public void SetupNextProgress(int index)
    {
        index = Math.Max(0, index);
        while (index < Rows.Count && PlayerHas(Rows[index]))
            index++;

        // Past the end, the step is the last row in the guise of a hat, which unlocks nothing.
        isFinishProgressMap = index >= Rows.Count;
        var row = isFinishProgressMap ? Rows[^1] with { type = hatType } : Rows[index];
        Saves.UserData.CurrentDefaultProgressUserInfo = ItemTypeOf(row.type) == null ? new() : new()
        {
            CurrentIndexProgression = index,
            CurrentIDProgression = row.id,
            CurrentTypeProgression = row.type,
            RequireFragmentProgression = row.fragmentRequire,
        };

        // The step was earned or set by hand, so it is written at once rather than by the timer.
        Saves.Save(force: true);
    }

    /// <summary>The developer panel's jump. An index outside the ladder is ignored.</summary>
    public void SetupNextProgressGameConfig(int index)
    {
        if (index < 0 || index >= Rows.Count)
            return;

        SetCompleteProgression(Step);
        SetupNextProgress(index);
        ReCheckOldLevel();
    }

    /// <summary>The ladder level that the player is on once the item is passed; -1 when it is in no row.</summary>
    public int GetUnlockLevel(string id, string type) =>
        Rows.FindIndex(row => row.id == id && row.type == type) is >= 0 and var index ? index + 2 : -1;

    public int GetUnlockLevel(ShopData item) =>
        Rows.Find(row => row.id == item.ID && ItemTypeOf(row.type) == item.Type) is { } step
            ? GetUnlockLevel(step.id, step.type)
            : -1;

    public string? GetNextUnlock(string type, int skip = 0) =>
        Rows.Skip(Step.CurrentIndexProgression).Where(row => row.type == type).ElementAtOrDefault(skip)?.id;

    /// <summary>Makes the next refresh check the older steps again.</summary>
    public void ClearCatchUp() => isCatchUp = false;

    public void FinishProgressMap() => isFinishProgressMap = true;

    private static bool PlayerHas(ProgressUnlockItem row) =>
        ItemTypeOf(row.type) is { } type
        && (Saves.IsShopDataPassProgression(row.id, type) || Saves.IsShopDataUnlocked(row.id, type));
}
