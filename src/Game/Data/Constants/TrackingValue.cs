/*
 * Holds fixed texts that go out as parameter values or name an ad placement.
 */
namespace Whirran.Data;

/// <summary>Values of analytics parameters, and ad placements.</summary>
public static class TrackingValue
{
    public const string Double_Prize = "Double_Prize";
    public const string Revive = "Revive";
    /// <summary>
    /// The text says Animal where the constant says Character. RewardSourceOf also gives it for
    /// types without a case of their own.
    /// </summary>
    public const string Unlock_Character = "Unlock_Animal";
    public const string Unlock_Weapon = "Unlock_Weapon";
    public const string Unlock_Map = "Unlock_Map";
    public const string Unlock_Hat = "Unlock_Hat";
    public const string Unlock_Skin = "Unlock_Skin";
    public const string day = "day";
}
