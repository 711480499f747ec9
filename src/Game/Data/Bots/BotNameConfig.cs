/*
 * Draws the nicknames of a match's bots from tables by country. RandomNewBotName starts a new list
 * and fills it through DrawName, which avoids names already in that list while it can. GetBotNames
 * and GetDistinctBotName then read the result, so they give nothing until a draw has run.
 */
namespace Whirran.Data;

/// <summary>Nicknames by country, and those drawn for the current match.</summary>
public sealed class BotNameConfig
{
    private const int Passes = 10;
    private const int NamesPerPass = 2;
    private const int CompatriotPercent = 20;
    private const string FallbackCountry = "us";
    private const string FallbackName = "Player";

    /// <summary>
    /// The source table, which drawing leaves unchanged. It differs from botNameList, the drawn
    /// names, just in its first letter.
    /// </summary>
    public List<BotName> BotNameList = [];
    public List<string> BossNameList = [];
    public List<NameInfo> botNameList = [];

    /// <summary>Draws twenty names, in pairs from one country.</summary>
    public void RandomNewBotName(string playerCountry)
    {
        // Emptied first, so that names from the last match count as unused again. A new list also
        // leaves one handed out earlier untouched.
        botNameList = [];
        for (int pass = 0; pass < Passes; pass++)
        {
            // With an empty table the player's country is used, which keeps Pick away from an
            // empty list.
            bool isCompatriot = Rng.Range(0, 100) < CompatriotPercent || BotNameList.Count == 0;
            string country = isCompatriot ? playerCountry : Rng.Play.Pick(BotNameList).Country;
            // Each name is added before the next is drawn, so the second of a pair can avoid the
            // first.
            for (int i = 0; i < NamesPerPass; i++)
                botNameList.Add(new NameInfo { Name = DrawName(country), Country = country.ToUpperInvariant() });
        }
    }

    /// <summary>
    /// Hands out the list itself, so a caller's changes show up here.
    /// </summary>
    public List<NameInfo> GetBotNames() => botNameList;

    /// <summary>Copies of the first name of each pair.</summary>
    public List<NameInfo> GetDistinctBotName() =>
    [
        .. botNameList.Chunk(NamesPerPass)
            .Select(pair => new NameInfo { Name = pair[0].Name, Country = pair[0].Country }),
    ];

    private string DrawName(string country)
    {
        var (own, fallback) = (NamesOf(country), NamesOf(FallbackCountry));
        // In order of preference: a fresh name beats a repeated one, even if it comes from the
        // fallback country. With one name listed for a country, the second of its pair is a
        // fallback name, yet still carries the first country's code. The last choice is never
        // empty, so First finds a match.
        List<string>[] choices = [Unused(own), Unused(fallback), own, fallback, [FallbackName]];
        return Rng.Play.Pick(choices.First(names => names.Count > 0));
    }

    private List<string> Unused(List<string> names) =>
        names.FindAll(name => !botNameList.Exists(drawn => drawn.Name == name));

    private List<string> NamesOf(string country) =>
        BotNameList.Find(row => row.Country.Equals(country, StringComparison.OrdinalIgnoreCase))?.NameList ?? [];
}
