namespace Whirran.Services;

/// <summary>The loadouts of the guided matches, indexed by the number of finished matches.</summary>
public sealed class SessionTutorial
{
    public List<string> CharacterID = [];
    public List<string> WeaponID = [];
    public List<string> HatID = [];
    public List<string> SkinID = [];
}
