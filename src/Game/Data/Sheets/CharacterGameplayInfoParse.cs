namespace Whirran.Data;

/// <summary>A sheet's row that gives a character one passive skill.</summary>
public sealed class CharacterGameplayInfoParse : SkillSheetRow
{
    public string IDCharacter = "";

    public CharacterGameplayInfo TryParse() => new() { IDCharacter = IDCharacter, ListSkills = [ToSkill()] };
}
