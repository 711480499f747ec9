namespace Whirran.Data;

/// <summary>One character's passive skills.</summary>
public sealed class CharacterGameplayInfo
{
    public string IDCharacter = "";
    public List<SkillData> ListSkills = [];
}
