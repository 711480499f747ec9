namespace Whirran.Data;

/// <summary>The boss of a map.</summary>
public sealed class BossData
{
    public string BossID = "";
    public string BossName = "";
    public string BossWeaponID = "";
    public string BossHatID = "";
}
