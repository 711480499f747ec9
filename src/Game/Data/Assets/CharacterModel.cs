namespace Whirran.Data;

/// <summary>The template of a character's body.</summary>
public sealed class CharacterModel
{
    public string IDCharacter = "";
    public Template? Template;
}
