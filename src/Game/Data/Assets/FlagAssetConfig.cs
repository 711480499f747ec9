/*
 * Finds a flag by its exact name, and draws random country codes from the same list, so a drawn
 * code has a flag.
 */
namespace Whirran.Data;

/// <summary>Flags, each named by its two-letter country code.</summary>
public sealed class FlagAssetConfig
{
    public string heelPath = "Whirran/Texures/Flag";
    public List<Sprite> FlagSprites = [];

    /// <summary>
    /// Case counts: "us" does not match "US" and falls to the default. Null when neither name has a
    /// flag.
    /// </summary>
    public Sprite? GetSpriteByCountryCode(string? countryCode, string? defaultCountry = "US") =>
        FlagSprites.Find(flag => flag.Name == countryCode) ?? FlagSprites.Find(flag => flag.Name == defaultCountry);

    public string GetRandomCountryCode() => Rng.Play.Pick(FlagSprites).Name;
}
