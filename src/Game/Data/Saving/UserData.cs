/*
 * Holds settings, worn and previewed items, owned items and ladder progress in public fields,
 * which CopyFrom moves between records by reflection. Loading a JSON text overwrites only the
 * fields whose keys it contains, so a key missing from an older text keeps the value already here.
 * Renaming a field therefore drops its stored value.
 */
using System.Text.Json.Nodes;

namespace Whirran.Data;

/// <summary>The player's save record. The field names are its JSON keys, in this order.</summary>
public sealed partial class UserData : UserDataBase
{
    /// <summary>The player's skill, which picks the mix of bots.</summary>
    public int Level = 12;
    /// <summary>
    /// AddLevel clears this when it lowers the level; a win leaves it standing, so two losses need
    /// not be consecutive to count.
    /// </summary>
    public int LoseMatch;
    /// <summary>
    /// Wins in a row rather than a total, since AddLevel sets it back to zero on a loss.
    /// </summary>
    public int WinMatch;
    public bool IsNoAds;
    public List<string> TutorialFishPlayedList = [];
    public string PlayerName = "Player";
    /// <summary>
    /// The defaults are read from the configuration tables while a record is being constructed, so
    /// GameConfigManager has to be ready first. An empty table gives an empty id.
    /// </summary>
    public string CharacterIdSelected = FirstId(Tables.DataConfig.CharacterShopDatas);
    public string WeaponIdSelected = FirstId(Tables.DataConfig.WeaponShopDatas);
    public string HatIdSelected = FirstId(Tables.DataConfig.HatShopDatas);
    public string SkinIdSelected = FirstId(Tables.DataConfig.SkinShopDatas);
    public string MapIdSelected = Tables.MapConfig.MapDatas.FirstOrDefault()?.ID ?? "";
    public string CharacterIdPreview = "";
    public string WeaponIdPreview = "";
    public string HatIdPreview = "";
    public string SkinIdPreview = "";
    public bool IsActiveMapOcean;
    public bool EnableMusic = true;
    public bool EnableSound = true;
    public bool EnableHaptic = true;
    /// <summary>
    /// Equal to UndetectedGraphicLevel, the lowest value that BringIntoRange lets through.
    /// </summary>
    public int GraphicLevel = -1;
    public bool EnableGraphic;
    /// <summary>
    /// Each item type has two lists: what the player owns, and what the ladder has passed. An id
    /// can be in one without the other, and the ladder skips a row whose id is in either.
    /// </summary>
    public List<string> listCharacterUnlocked = [];
    public List<string> listCharacterPassProgression = [];
    public List<string> listWeaponUnlocked = [];
    public List<string> listWeaponPassProgression = [];
    public List<string> listHatUnlocked = [];
    public List<string> listHatPassProgression = [];
    public List<string> listSkinUnlocked = [];
    public List<string> listSkinPassProgression = [];
    public List<string> listMapUnlocked = [];
    public List<string> listMapPassProgression = [];
    public ProgressionUser ListCurrentProgressionData = new();
    /// <summary>
    /// SetupNextProgress puts a new object here, so a reference kept across that call points at the
    /// old step.
    /// </summary>
    public ProgressionUserInfo CurrentDefaultProgressUserInfo = new();
    public bool IsConvertedOldData;
    public int GameCountBetweenLevelProgress;

    private static GameConfigManager Tables => GameConfigManager.Instance;

    public void SetDefault() =>
        CopyFrom(new UserData(), key => key is not
            (nameof(WinMatch) or nameof(IsActiveMapOcean) or nameof(ListCurrentProgressionData)));

    public void AddCharacterPlayedID(string id)
    {
        if (!TutorialFishPlayedList.Contains(id))
            TutorialFishPlayedList.Add(id);
    }

    /// <summary>Wears the item. A map is not worn, and changes nothing.</summary>
    public void Select(ShopItemType type, string id) => _ = type switch
    {
        ShopItemType.Character => CharacterIdSelected = id,
        ShopItemType.Weapon => WeaponIdSelected = id,
        ShopItemType.Hat => HatIdSelected = id,
        ShopItemType.Skin => SkinIdSelected = id,
        _ => null,
    };

    /// <summary>Tries the item on.</summary>
    public void Preview(ShopItemType type, string id) => _ = type switch
    {
        ShopItemType.Character => CharacterIdPreview = id,
        ShopItemType.Weapon => WeaponIdPreview = id,
        ShopItemType.Hat => HatIdPreview = id,
        ShopItemType.Skin => SkinIdPreview = id,
        _ => null,
    };

    /// <summary>
    /// Drops whatever was tried on by copying the worn ids over the previewed ones.
    /// </summary>
    public void ResetPreview() => (CharacterIdPreview, WeaponIdPreview, HatIdPreview, SkinIdPreview) =
        (CharacterIdSelected, WeaponIdSelected, HatIdSelected, SkinIdSelected);

    public string ToJson() => ToJSonString();

    /// <summary>Overwrites the fields that the text holds.</summary>
    public void FromJson(string json) =>
        CopyFrom(FromJSonString<UserData>(json), JsonNode.Parse(json)!.AsObject().ContainsKey);

    private static string FirstId(IEnumerable<ShopData> rows) => rows.FirstOrDefault()?.ID ?? "";

    /// <summary>
    /// Values are assigned, not cloned, so lists and steps are shared with the source afterwards.
    /// </summary>
    private void CopyFrom(UserData source, Func<string, bool> isWanted)
    {
        foreach (var field in typeof(UserData).GetFields().Where(field => isWanted(field.Name)))
            field.SetValue(this, field.GetValue(source));
    }
}
