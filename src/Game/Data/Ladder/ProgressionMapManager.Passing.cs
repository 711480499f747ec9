/*
 * Marks ladder items as passed and reports the levels that this completes. SetCompleteProgression
 * handles the current step, while ReCheckOldLevel catches up on the rows before it; both go
 * through Pass, which owns the order in which a map is unlocked and saved. Two records prevent
 * repeats: the saved passed state of an item, and a stored key for each reported level.
 * ReCheckProgressionID changes nothing and just checks the ladder against the item tables.
 */
using System.Globalization;

namespace Whirran.Data;

public sealed partial class ProgressionMapManager
{
    /// <summary>Passes the step's item and reports the level, once.</summary>
    public void SetCompleteProgression(ProgressionUserInfo step)
    {
        string id = step.CurrentIDProgression;
        // An unknown type ends the call with nothing passed or reported.
        if (ItemTypeOf(step.CurrentTypeProgression) is not { } type)
        {
            Log.Error("unknow type " + id);
            return;
        }

        // An item passed earlier, by this method or by the catch-up, returns here, so its level is
        // not reported either.
        if (Saves.IsShopDataPassProgression(id, type))
            return;

        Pass(id, type);
        if (type == ShopItemType.Map)
            Log.Error("Feature Undefined");
        // The index counts from 0 and levels from 1: the step at index 6 reports level 7.
        ReportLevelUp(step.CurrentIndexProgression + 1, type);
    }

    /// <summary>Passes every row before the current step, since a new version may have reordered them.</summary>
    public void ReCheckOldLevel()
    {
        // The current step itself is left out: index 3 checks rows 0 to 2. Rows without an id name
        // no item.
        foreach (var row in Rows.Take(Step.CurrentIndexProgression).Where(row => row.id != ""))
        {
            if (ItemTypeOf(row.type) is not { } type || Saves.IsShopDataPassProgression(row.id, type))
                continue;

            // No level is reported here, so catching up sends no level-up events; a map still
            // sends its unlock event.
            Pass(row.id, type);
            if (type == ShopItemType.Map)
                AnalyticService.Instance.UnlockMapEvent(row.id);
        }

        isCatchUp = true;
        // Stored even if no row needed passing, since the check is done for this version either
        // way.
        StoredSettingsHelper.SetString(StoredSettingKeys.LastCatchUpVersionCode, App.Version);
        StoredSettingsHelper.Save();
    }

    /// <summary>Logs an error for each row whose item is missing, or is not one that the ladder unlocks.</summary>
    public void ReCheckProgressionID()
    {
        var tables = GameConfigManager.Instance;
        foreach (var row in ProgressionDataConfig.Data.ListProgressUnlockInOrder.Where(row => row.id != ""))
        {
            // Each type has its own table, and a map's shop data sits inside its map row. An
            // unknown type gives null and is logged like a missing item.
            ShopData? item = row.type switch
            {
                characterType => tables.DataConfig.CharacterShopDatas.Find(item => item.ID == row.id),
                weaponType => tables.DataConfig.WeaponShopDatas.Find(item => item.ID == row.id),
                hatType => tables.DataConfig.GetHatShopByID(row.id),
                skinType => tables.DataConfig.SkinShopDatas.Find(item => item.ID == row.id),
                mapType => tables.MapConfig.MapDatas.Find(map => map.ID == row.id)?.ShopData,
                _ => null,
            };
            // Affects just the log text. Hats and skins are logged as "character" too, so go by
            // the id.
            string noun = row.type switch { weaponType => "blade", mapType => "map", _ => "character" };
            if (item == null)
                Log.Error($"Could not found this {noun}:{row.id}");
            else if (item.UnlockType != UnlockType.Progression)
                Log.Error($"{noun} wrong type:{row.id}");
        }
    }

    private static void Pass(string id, ShopItemType type)
    {
        // A map is owned first: passing saves at once, and a passed map is never handed over again.
        if (type == ShopItemType.Map)
        {
            Saves.ShopDataUnlock(id, type);
            // Set before the pass below, so that the save made there includes it.
            Saves.UserData.IsActiveMapOcean = true;
        }

        Saves.ShopDataPassProgression(id, type);
    }

    private static void ReportLevelUp(int level, ShopItemType type)
    {
        // One key for each level, such as "progress_level_up_7", which keeps the report from
        // repeating after a restart.
        string sentKey = $"{TrackingName.progress_level_up}_{level}";
        if (StoredSettingsHelper.GetInt(sentKey) != 0)
            return;

        var analytics = AnalyticService.Instance;
        analytics.LogEvent(TrackingName.progress_level_up, new()
        {
            [TrackingParam.level_id] = level.ToString(CultureInfo.InvariantCulture),
            [TrackingParam.reward_source] = RewardSourceOf(type),
            [TrackingParam.game_count_last_level_up] =
                Saves.UserData.GameCountBetweenLevelProgress.ToString(CultureInfo.InvariantCulture),
        });
        analytics.AttributionLogEvent(TrackingName.new_level_ + level);
        if (Saves.DayUserPlayed < 1)
            analytics.LogEvent($"{TrackingName.d0_pass_levelX}_{level}");
        analytics.LogEvent($"{TrackingName.pass_levelX}_{level}");
        // Marked after the events are sent: if sending throws, the level stays unmarked and can be
        // reported later.
        StoredSettingsHelper.SetInt(sentKey, 1);
        StoredSettingsHelper.Save();
    }

    /// <summary>
    /// Characters have no case of their own and use the default.
    /// </summary>
    public static string RewardSourceOf(ShopItemType type) => type switch
    {
        ShopItemType.Weapon => TrackingValue.Unlock_Weapon,
        ShopItemType.Hat => TrackingValue.Unlock_Hat,
        ShopItemType.Skin => TrackingValue.Unlock_Skin,
        ShopItemType.Map => TrackingValue.Unlock_Map,
        _ => TrackingValue.Unlock_Character,
    };
}
