namespace Whirran.Services;

/// <summary>The player's loadout for the next match.</summary>
public sealed class SessionData
{
    public string PlayerName = "";
    public string CharacterID = "";
    public string WeaponID = "";
    public string HatID = "";
    public string SkinID = "";
    public string MapID = "";
}
