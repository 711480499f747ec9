namespace Whirran.Data;

/// <summary>The catalogue. The first character, weapon, hat and skin are the default loadout.</summary>
public sealed class DataConfig
{
    public List<CharacterShopData> CharacterShopDatas = [];
    public List<CharacterShopData> BossCharacterShopData = [];
    public List<HatShopData> HatShopDatas = [];
    public List<SkinShopData> SkinShopDatas = [];
    public List<WeaponShopData> WeaponShopDatas = [];

    /// <summary>The skills that drop in matches.</summary>
    public List<SkillShopData> ListSkillBonusDatas = [];

    /// <summary>The characters' own skills, as the shop describes them.</summary>
    public List<SkillShopData> ListSkillNormalDatas = [];

    public CharacterShopData GetCharacterShopByID(string? id) =>
        Lookup(CharacterShopDatas, id, "f is Null as CharacterShopData ");

    public CharacterShopData GetBossCharacterShopByID(string? id) =>
        Lookup(BossCharacterShopData, id, "f is Null as CharacterShopData ");

    public WeaponShopData GetWeaponShopByID(string? id) => Lookup(WeaponShopDatas, id, "f is Null as WeaponShopData");

    public SkinShopData GetSkinShopByID(string? id) => Lookup(SkinShopDatas, id, "f is Null as SkinShopData");

    public SkillShopData GetSkillBonusShopByID(string? id) => Lookup(ListSkillBonusDatas, id);

    public SkillShopData GetSkillNormalShopByID(string? id) => Lookup(ListSkillNormalDatas, id);

    public HatShopData? GetHatShopByID(string? id) => HatShopDatas.Find(row => row.ID == id);

    public SkillShopData GetRandomSkillData() => Rng.Play.Pick(ListSkillBonusDatas);

    public List<SkillData> GetListSkillDatas() => ListSkillBonusDatas.ConvertAll(row => row.SkillInfo);

    /// <summary>No id gives a random row, and an unknown id the first.</summary>
    private static T Lookup<T>(List<T> rows, string? id, string? complaint = null) where T : ShopData
    {
        if (string.IsNullOrEmpty(id))
            return Rng.Play.Pick(rows);

        if (rows.Find(row => row.ID == id) is { } found)
            return found;

        if (complaint != null)
            Log.Error(complaint + id);
        return rows[0];
    }
}
