/*
 * Maps a culture name to a language by splitting it at the hyphens. Chinese is looked at first,
 * since its script or region decides the variant; otherwise only the first part counts, so "pt-BR"
 * gives Portuguese. Parts are compared case-sensitively.
 */
using static Whirran.Engine.Hardware.SystemLanguage;

namespace Whirran.Engine.Hardware;

/// <summary>Tells the language of a culture.</summary>
public static class SystemLanguages
{
    /// <param name="cultureName">Such as "pt-BR" or "zh-Hant-TW".</param>
    public static SystemLanguage Of(string cultureName) => cultureName.Split('-') switch
    {
        ["zh"] => Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => ChineseTraditional,
        var parts => OfCode(parts[0]),
    };

    /// <summary>
    /// Gets "zh" only when a further part follows that is not a mark of the traditional script, so
    /// "zh-Hans-CN" ends here as ChineseSimplified. A code that is not listed, the empty one
    /// included, gives Unknown.
    /// </summary>
    private static SystemLanguage OfCode(string code) => code switch
    {
        "af" => Afrikaans,
        "ar" => Arabic,
        "eu" => Basque,
        "be" => Belarusian,
        "bg" => Bulgarian,
        "ca" => Catalan,
        "zh" => ChineseSimplified,
        "cs" => Czech,
        "da" => Danish,
        "nl" => Dutch,
        "en" => English,
        "et" => Estonian,
        "fo" => Faroese,
        "fi" => Finnish,
        "fr" => French,
        "de" => German,
        "el" => Greek,
        "he" => Hebrew,
        "hu" => Hungarian,
        "is" => Icelandic,
        "id" => Indonesian,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "lv" => Latvian,
        "lt" => Lithuanian,
        "no" or "nb" or "nn" => Norwegian,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sr" or "hr" or "bs" => SerboCroatian,
        "sk" => Slovak,
        "sl" => Slovenian,
        "es" => Spanish,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        _ => Unknown,
    };
}
