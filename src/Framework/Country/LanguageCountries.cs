/*
 * Maps a system language to a two-letter country code through one fixed table and an extension
 * method that reads it. The lookup cannot fail on a language without an entry, because it falls
 * back to the entry for Unknown. LocationService relies on this for the country it reports when no
 * lookup by address has succeeded.
 */
using Whirran.Engine.Hardware;

namespace Zorvik;

/// <summary>The country that stands in for a language.</summary>
public static class LanguageCountries
{
    /// <summary>
    /// Several languages may share a country, as the three Chinese entries share "CN", so the table
    /// cannot be turned round to find a language from a code. The Unknown entry has to stay, as
    /// ToCountryCode indexes it directly.
    /// </summary>
    public static IReadOnlyDictionary<SystemLanguage, string> COUTRY_CODES { get; } =
        new Dictionary<SystemLanguage, string>
        {
            [SystemLanguage.Afrikaans] = "ZA",
            [SystemLanguage.Arabic] = "SA",
            [SystemLanguage.Basque] = "US",
            [SystemLanguage.Belarusian] = "BY",
            [SystemLanguage.Bulgarian] = "BG",
            [SystemLanguage.Catalan] = "ES",
            [SystemLanguage.Chinese] = "CN",
            [SystemLanguage.ChineseSimplified] = "CN",
            [SystemLanguage.ChineseTraditional] = "CN",
            [SystemLanguage.Czech] = "CZ",
            [SystemLanguage.Danish] = "DK",
            [SystemLanguage.Dutch] = "BE",
            [SystemLanguage.English] = "US",
            [SystemLanguage.Estonian] = "EE",
            [SystemLanguage.Faroese] = "FO",
            [SystemLanguage.Finnish] = "FI",
            [SystemLanguage.French] = "FR",
            [SystemLanguage.German] = "DE",
            [SystemLanguage.Greek] = "GR",
            [SystemLanguage.Hebrew] = "IL",
            [SystemLanguage.Hungarian] = "HU",
            [SystemLanguage.Icelandic] = "IS",
            [SystemLanguage.Indonesian] = "ID",
            [SystemLanguage.Italian] = "IT",
            [SystemLanguage.Japanese] = "JP",
            [SystemLanguage.Korean] = "KR",
            [SystemLanguage.Latvian] = "LV",
            [SystemLanguage.Lithuanian] = "LT",
            [SystemLanguage.Norwegian] = "NO",
            [SystemLanguage.Polish] = "PL",
            [SystemLanguage.Portuguese] = "PT",
            [SystemLanguage.Romanian] = "RO",
            [SystemLanguage.SerboCroatian] = "RS",
            [SystemLanguage.Slovak] = "SK",
            [SystemLanguage.Slovenian] = "SI",
            [SystemLanguage.Spanish] = "ES",
            [SystemLanguage.Swedish] = "SE",
            [SystemLanguage.Thai] = "TH",
            [SystemLanguage.Turkish] = "TR",
            [SystemLanguage.Vietnamese] = "VN",
            [SystemLanguage.Unknown] = "US",
        };

    /// <summary>
    /// A missing key gives null here, not an exception, and the null selects the entry for Unknown:
    /// Japanese gives "JP", while a language outside the table gives "US".
    /// </summary>
    public static string ToCountryCode(this SystemLanguage language) =>
        COUTRY_CODES.GetValueOrDefault(language) ?? COUTRY_CODES[SystemLanguage.Unknown];
}
