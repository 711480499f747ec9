using System.Globalization;

namespace Veskor;

/// <summary>Turns a price as a store displays it into the form that the warehouse reads.</summary>
public static class PriceText
{
    private const char ArabicDecimalSeparator = '\u066B';

    /// <summary>
    /// A plain price with two decimals keeps them; any other is rounded to whole units. A text that holds no
    /// number is given back as it is.
    /// </summary>
    public static string Normalize(string price, string currencyCode)
    {
        string text = Clean(price ?? "");
        if (text.Count(IsSeparator) == 1)
        {
            if (text is [_, .., '.' or ',', _, _])
                return text.Replace(',', '.');
            if (IsCurrency("EUR", currencyCode))
                text = text.Replace('.', ',');
            else if (IsCurrency("USD", currencyCode))
                text = text.Replace(',', '.');
        }

        try
        {
            if (!decimal.TryParse(text, CultureOf(currencyCode), out decimal amount))
                amount = decimal.Parse(text, CultureInfo.InvariantCulture);
            return Math.Round(amount, MidpointRounding.ToEven).ToString("0.00", CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            VeskorLogUtils.Warning(exception.Message, LogColors.Analytics);
            return price!;
        }
    }

    private static string Clean(string price) => string.Concat(price.Select(character => character switch
    {
        ArabicDecimalSeparator => ".",
        _ when IsSeparator(character) => character.ToString(),
        _ when char.IsDigit(character) => char.GetNumericValue(character).ToString(CultureInfo.InvariantCulture),
        _ => "",
    })).Trim('.', ',');

    private static bool IsSeparator(char character) => character is '.' or ',';

    private static bool IsCurrency(string code, string other) => code.Equals(other, StringComparison.OrdinalIgnoreCase);

    private static CultureInfo CultureOf(string currencyCode) => Array.Find(
        CultureInfo.GetCultures(CultureTypes.SpecificCultures),
        culture => culture.Name != "" && IsCurrency(new RegionInfo(culture.Name).ISOCurrencySymbol, currencyCode))
        ?? CultureInfo.InvariantCulture;
}
