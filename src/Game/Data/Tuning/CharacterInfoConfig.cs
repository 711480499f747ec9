/*
 * Finds a character's or boss's passive skills by searching for the id in list order, with a
 * random pick for characters. Both lists start empty and need a row before a lookup, because the
 * fallback indexes row 0.
 */
namespace Whirran.Data;

/// <summary>Fighter statistics and skills. An unknown id gives the first row.</summary>
public sealed class CharacterInfoConfig
{
    public CharacterDefaultInfo CharacterDefault = new();
    public List<CharacterGameplayInfo> ListInfoCharacters = [];
    public List<CharacterGameplayInfo> ListInfoBosses = [];

    public CharacterGameplayInfo GetCharacterInfoByID(string? id) =>
        ListInfoCharacters.Find(row => row.IDCharacter == id) ?? ListInfoCharacters[0];

    public CharacterGameplayInfo GetBossInfoByID(string? id) =>
        ListInfoBosses.Find(row => row.IDCharacter == id) ?? ListInfoBosses[0];

    public CharacterGameplayInfo GetRandomCharacterInfoByID() => Rng.Play.Pick(ListInfoCharacters);
}
