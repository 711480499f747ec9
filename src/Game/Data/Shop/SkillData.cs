namespace Whirran.Data;

/// <summary>A skill and its parameters, in the order that its effect reads them.</summary>
public sealed class SkillData
{
    public SkillBEnum Skill;
    public List<float> SkillValue = [];

    /// <summary>A value that the row does not give reads as 0.</summary>
    public float Value(int index) => index < SkillValue.Count ? SkillValue[index] : 0;
}
