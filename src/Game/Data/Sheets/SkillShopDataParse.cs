namespace Whirran.Data;

/// <summary>A sheet's row for one skill of the catalogue.</summary>
public sealed class SkillShopDataParse : SkillSheetRow
{
    public string ID = "";
    public string DisplayNameInShop = "";
    public Sprite? ImgInShop;
    public string Description = "";

    public SkillShopData TryParse() =>
        new() { ID = ID, DisplayNameInShop = DisplayNameInShop, Description = Description, SkillInfo = ToSkill() };
}
