using System.Globalization;

namespace Whirran.Data;

/// <summary>The two columns in which a sheet describes a skill.</summary>
public abstract class SkillSheetRow
{
    private const float SheetUnitsPerValue = 10;

    public SkillBEnum SkillName;

    /// <summary>Tenths, separated by ";", with a comma or a point as the decimal mark.</summary>
    public string SkillValue = "";

    protected SkillData ToSkill()
    {
        var skill = new SkillData { Skill = SkillName };
        foreach (string entry in SkillValue.Replace(',', '.').Split(';'))
        {
            if (float.TryParse(entry, CultureInfo.InvariantCulture, out float tenths) && float.IsFinite(tenths))
                skill.SkillValue.Add(tenths / SheetUnitsPerValue);
        }

        return skill;
    }
}
