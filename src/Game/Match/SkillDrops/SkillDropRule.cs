namespace Whirran.Match;

/// <summary>What a skill pickup offers.</summary>
public sealed class SkillDropRule
{
    public List<SkillShopData> ListSkillDatas = [];
    public bool IsAddAllSkillDatas;
}
