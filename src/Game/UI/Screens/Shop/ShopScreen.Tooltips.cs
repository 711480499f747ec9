/*
 * Redraws what the shop says and shows about the previewed items, from the ids in the user's
 * record. OnRefreshShopItem first writes each character's own text, then ShowSkills picks a skill
 * and RefreshCharacterTooltip may overwrite that text with the skill's, so the order of these
 * calls matters. The icon table must be filled by Init before the first refresh.
 */
namespace Whirran.UI;

// The fighter that is tried on, its skills, and what is said about each previewed item.
public sealed partial class ShopScreen
{
    public List<ShopTooltip> listTooltip = [];
    public List<GUI_ShopIconSkill> listShopIconSkills = [];
    public UiRect RootLineSkill = null!;

    private readonly Dictionary<SkillBEnum, GUI_ShopIconSkill> dictIconsSkill = [];

    /// <summary>The skill that the character's tooltip describes.</summary>
    public static SkillBEnum CurSelectSkill
    {
        get => Runtime.State<SkillChoice>().Skill;
        set => Runtime.State<SkillChoice>().Skill = value;
    }

    public void OnRefreshShopItem(Message message = default)
    {
        var record = Record;
        FishRenderTexture.Instance.Init(record.CharacterIdPreview, record.WeaponIdPreview, record.SkinIdPreview);

        var character = Catalogue.GetCharacterShopByID(record.CharacterIdPreview);
        Describe(CharacterTab, character);
        ShowSkills(character.ID);
        RefreshCharacterTooltip();
        Describe(WeaponTab, Catalogue.GetWeaponShopByID(record.WeaponIdPreview));
        Describe(SkinTab, Catalogue.GetSkinShopByID(record.SkinIdPreview));
    }

    public void RefreshCharacterTooltip()
    {
        // For a skill outside this list the tooltip keeps the row text that Describe wrote before.
        if (CurSelectSkill is not (SkillBEnum.Rally or SkillBEnum.Warfare or SkillBEnum.SwiftMove or SkillBEnum.Barrier
            or SkillBEnum.AimMaster or SkillBEnum.DashMaster or SkillBEnum.Runner))
        {
            return;
        }

        listTooltip[CharacterTab].Init(
            Catalogue.GetCharacterShopByID(Record.CharacterIdPreview).DisplayNameInShop,
            Catalogue.GetSkillNormalShopByID(CurSelectSkill.ToString()).Description,
            dictIconsSkill.GetValueOrDefault(CurSelectSkill)?.GoRootImage);
    }

    private void Describe(int tab, ShopData row)
    {
        // A row off the ladder short-circuits here and shows its description; a row on it shows
        // the unlock level until the user's progression passes it.
        bool isAhead = row.IsOnLadder && !UserDataService.Instance.IsShopDataPassProgression(row.ID, row.Type);
        string text = isAhead
            ? $"Unlock at Level {ProgressionMapManager.Instance.GetUnlockLevel(row)}"
            : row.Description;
        listTooltip[tab].Init(row.DisplayNameInShop, text, null);
    }

    private void ShowSkills(string characterId)
    {
        listShopIconSkills.ForEach(icon => icon.Object.SetActive(false));
        // This value stands if none of the character's skills has an icon, so the previous
        // character's skill does not linger.
        CurSelectSkill = SkillBEnum.Default;

        var skills = GameConfigManager.Instance.CharacterConfig.GetCharacterInfoByID(characterId).ListSkills;
        int shown = 0;
        foreach (var skill in skills)
        {
            if (!dictIconsSkill.TryGetValue(skill.Skill, out var icon))
                continue;

            if (shown == 0)
                CurSelectSkill = skill.Skill;
            // The place counts only skills with an icon: if the second of three has none, the
            // others get places 0 and 1.
            icon.SetPos(shown++, skills.Count, RootLineSkill, RefreshCharacterTooltip);
            icon.Object.SetActive(true);
        }
    }

    private sealed class SkillChoice
    {
        public SkillBEnum Skill;
    }
}
