namespace Whirran.Data;

/// <summary>Body templates by id. An unknown id gives the first row.</summary>
public class CharacterAssetConfig
{
    public List<CharacterModel> CharacterModels = [];
    public List<CharacterModel> BossCharacterModels = [];

    public CharacterModel GetCharacterModelByID(string? id) =>
        CharacterModels.Find(row => row.IDCharacter == id) ?? CharacterModels[0];

    public CharacterModel GetBossCharacterModelByID(string? id) =>
        BossCharacterModels.Find(row => row.IDCharacter == id) ?? BossCharacterModels[0];
}
