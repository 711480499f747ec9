/*
 * Turns the player's progress into bot difficulty and a line-up of bot ids. LoadProfiler fills
 * BotProfile, from which GetCurrentProfiler picks the mix for a player level. RandomBotAppear must
 * run before RandomBotId, which draws from the botList that it builds.
 */
using System.Globalization;

namespace Whirran.Data;

/// <summary>Bot difficulty: the levels, and which of them each player level meets.</summary>
public sealed class BotLevelConfig
{
    private const int HighestPlayerLevel = 24;
    private const int LineUpKinds = 10;

    public List<BotLevelBase> BotLevels = [];
    public List<BotLevelBase> BossLevels = [];
    public List<BotAppearInfo> BotAppears = [];
    public List<string> botList = [];
    public List<BotBehaviorBase> BotCLevels = [];
    public string TxtProfiler = "";
    public List<BotLevelProfile> BotProfile = [];

    /// <summary>
    /// Levels outside the table give its first or last record. The table must not be empty, or the
    /// clamp throws.
    /// </summary>
    public BotBehaviorBase GetBotLevelByID(int level) => BotCLevels[Math.Clamp(level, 0, BotCLevels.Count - 1)];

    public BotLevelProfile GetCurrentProfiler(int playerLevel)
    {
        // Levels above the highest share its profile: level 30 looks up "24".
        int level = Math.Clamp(playerLevel, 1, HighestPlayerLevel);
        string id = level.ToString(CultureInfo.InvariantCulture);
        if (BotProfile.Find(profile => profile.LevelID == id) is { } found)
            return found;

        Log.Error("Fail to get Bot Profile");
        // Falls back on position, taking rows to be in level order: with 12 profiles, level 20
        // gives index 11, the last.
        return BotProfile[Math.Min(level, BotProfile.Count) - 1];
    }

    public void RandomBotAppear(int finishedMatches)
    {
        // Shuffling before the cut lets each unlocked row compete for the ten places, not just the
        // first ten in the table.
        var kinds = Utils.Shuffle(Rng.Play, BotAppears.Where(row => row.Session <= finishedMatches)).Take(LineUpKinds);
        // Repeating an id makes it likelier: ratios 3 and 1 give four entries, three of them the
        // first id.
        botList = Utils.Shuffle(Rng.Play, kinds.SelectMany(row => Enumerable.Repeat(row.Id, row.Ratio)));
    }

    public string RandomBotId() => Rng.Play.Pick(botList);

    /// <summary>Reads the profiles from the sheet at <see cref="TxtProfiler"/>.</summary>
    public void LoadProfiler()
    {
        var rows = CsvUtil.LoadObjects<ReadBotProfile>(TxtProfiler, strict: true);
        Log.Info($"Read {rows.Count} bot profiles.");
        // Assigned after all rows are converted, so a cell that fails to parse leaves the old
        // profiles in place.
        BotProfile = rows.ConvertAll(row => row.ToProfile());
    }
}
