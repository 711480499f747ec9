namespace Whirran.Characters;

/// <summary>Who a fighter is to be, read once by <see cref="CharacterBehavior.IInit"/>.</summary>
public sealed class InitData
{
    /// <summary>The fighter's key in the match's registry.</summary>
    public string ID = "";
    public string IDCharacter = "";
    public string IDWhirran = "";
    public string IDHat = "";
    public string IDSkin = "";
    public string CharacterName = "";
    public string CountryCode = "";
    public Color IDHexColor;
}
