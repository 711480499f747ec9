/*
 * Takes one sheet row as raw text and turns it into a BotLevelProfile. BotLevelConfig.LoadProfiler
 * loads the rows and calls ToProfile on each. The numbered cells become two lists whose positions
 * stand for bot levels, so their order carries meaning.
 */
using System.Globalization;

namespace Whirran.Data;

/// <summary>One row of the bot-profile sheet.</summary>
public sealed class ReadBotProfile
{
    public string LevelID = "";
    public string PercentEarlyLevel1 = "";
    public string PercentEarlyLevel2 = "";
    public string PercentEarlyLevel3 = "";
    public string PercentEarlyLevel4 = "";
    public string PercentEarlyLevel5 = "";
    public string PercentEarlyLevel6 = "";
    public string PercentEarlyLevel7 = "";
    public string PercentEarlyLevel8 = "";
    public string PercentEarlyLevel9 = "";
    public string PercentEarlyLevel10 = "";
    public string PercentLevel1 = "";
    public string PercentLevel2 = "";
    public string PercentLevel3 = "";
    public string PercentLevel4 = "";
    public string PercentLevel5 = "";
    public string PercentLevel6 = "";
    public string PercentLevel7 = "";
    public string PercentLevel8 = "";
    public string PercentLevel9 = "";
    public string PercentLevel10 = "";
    public string BossLevel = "";

    /// <summary>
    /// Columns count from 1 but bot levels from 0: PercentLevel3 becomes entry 2, the chance of bot
    /// level 2. Swapping two arguments would swap the chances of two levels.
    /// </summary>
    public BotLevelProfile ToProfile() => new()
    {
        LevelID = LevelID,
        ListPercentEarly = Percentages(
            PercentEarlyLevel1, PercentEarlyLevel2, PercentEarlyLevel3, PercentEarlyLevel4, PercentEarlyLevel5,
            PercentEarlyLevel6, PercentEarlyLevel7, PercentEarlyLevel8, PercentEarlyLevel9, PercentEarlyLevel10),
        ListPercent = Percentages(
            PercentLevel1, PercentLevel2, PercentLevel3, PercentLevel4, PercentLevel5,
            PercentLevel6, PercentLevel7, PercentLevel8, PercentLevel9, PercentLevel10),
        BossLevel = Number(BossLevel),
    };

    /// <summary>
    /// A blank cell becomes 0 instead of being dropped, so later cells keep their level. Cells
    /// "50", "" and "50" give 50, 0, 50, and a draw of 60 in GetBotLevel lands on level 2.
    /// </summary>
    private static List<int> Percentages(params string[] cells) =>
        [.. cells.Select(cell => string.IsNullOrWhiteSpace(cell) ? 0 : Number(cell))];

    /// <summary>
    /// Throws on text that is not a whole number, such as "7.5". BossLevel comes here without the
    /// blank check, so its cell must be filled.
    /// </summary>
    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
