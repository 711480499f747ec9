namespace Whirran.Data;

/// <summary>A skill and its parameters, in the order that its effect reads them.</summary>
public sealed class SkillData
{
    public SkillBEnum Skill;
    public List<float> SkillValue = [];
}
