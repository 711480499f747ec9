namespace Whirran.Data;

// What the player owns, and what the ladder has brought within reach.
public sealed partial class UserDataService
{
    /// <summary>The row of the ladder that the player is on; 0 until the record has been loaded.</summary>
    public int LadderIndex => userData?.CurrentDefaultProgressUserInfo.CurrentIndexProgression ?? 0;

    public bool IsShopDataUnlocked(string id, ShopItemType type) => ListsOf(type).Owned.Contains(id);

    public bool IsShopDataPassProgression(string id, ShopItemType type) => ListsOf(type).Passed.Contains(id);

    /// <summary>Makes the item the player's own. Hats and skills are only reported.</summary>
    public void ShopDataUnlock(string id, ShopItemType type)
    {
        string? eventName = type switch
        {
            ShopItemType.Character => TrackingName.unlock_animal,
            ShopItemType.Weapon => TrackingName.unlock_weapon,
            ShopItemType.Skin => TrackingName.unlock_skin,
            ShopItemType.Map => TrackingName.unlock_map,
            _ => null,
        };
        if (eventName != null && !IsShopDataUnlocked(id, type))
        {
            ListsOf(type).Owned.Add(id);
            SetDirty();
            AnalyticService.Instance.LogEvent($"{eventName}_{id}", null, ANALYTIC_MODULE.SERVICE);
        }

        AnalyticService.Instance.LogEventUnlock(id, type);
    }

    public void ShopDataPassProgression(string id, ShopItemType type)
    {
        if (!IsShopDataPassProgression(id, type))
            ListsOf(type).Passed.Add(id);
        Save(force: true);
    }

    /// <summary>Fills the current step. A full step is completed, but stays current until the end screen.</summary>
    public void AddFragmentToProgress(int fragments)
    {
        var step = userData.CurrentDefaultProgressUserInfo;
        step.LastFragmentProgression = step.CurrentFragmentProgression;
        step.CurrentFragmentProgression =
            Math.Max(0, Math.Min(step.CurrentFragmentProgression + fragments, step.RequireFragmentProgression));
        SetDirty();
        ProgressionMapManager.Instance.RefreshProgressStatus(isMoveToNextProgress: false);
        Save();
    }

    /// <summary>Whether some map is still to be passed on the ladder.</summary>
    public bool CheckNewData() => Tables.MapConfig.MapDatas.Exists(map =>
        map.ShopData is { MapEvent: MapEvent.Default, IsOnLadder: true }
        && !IsShopDataPassProgression(map.ID, ShopItemType.Map));

    private (List<string> Owned, List<string> Passed) ListsOf(ShopItemType type) => type switch
    {
        ShopItemType.Weapon => (userData.listWeaponUnlocked, userData.listWeaponPassProgression),
        ShopItemType.Hat => (userData.listHatUnlocked, userData.listHatPassProgression),
        ShopItemType.Skin => (userData.listSkinUnlocked, userData.listSkinPassProgression),
        ShopItemType.Map => (userData.listMapUnlocked, userData.listMapPassProgression),
        _ => (userData.listCharacterUnlocked, userData.listCharacterPassProgression),
    };
}
