namespace Whirran.Data;

/// <summary>A skill in the catalogue.</summary>
public sealed class SkillShopData() : ShopData(ShopItemType.Skill)
{
    public SkillData SkillInfo = new();
}
