/*
 * Keeps a mark in the store for each passed level and raises AnalyticData.MaxLevel, so
 * constructing the report changes saved progress as well.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A level ended. Once a level has been passed, further reports of it are refused.</summary>
public sealed record DwhLevelLog : DwhMessage
{
    [JsonPropertyName("level")] public readonly int Level;
    [JsonPropertyName("duration")] public readonly int Duration;
    [JsonPropertyName("wave")] public readonly int Wave;
    [JsonPropertyName("difficulty")] public readonly string Difficulty;
    [JsonPropertyName("status")] public readonly string Status;

    public DwhLevelLog(int level, int duration, int wave, string difficulty, LevelStatus status)
    {
        RequireLength(difficulty, longest: 20, "Level difficulty");
        // Level 12 gives "HasPassedLevel12"; the invariant format keeps the key the same whatever
        // the device's culture.
        string passedKey = FormattableString.Invariant($"HasPassedLevel{level}");
        // Held over check and save, so two threads cannot both report the same pass.
        lock (Store.Gate)
        {
            Require(!Store.HasKey(passedKey), "Already passed the level before");
            // A failed level leaves no mark, so it can be reported again until it is passed.
            if (status == LevelStatus.Pass)
                Store.Save(passedKey, VeskorTimeUtils.CurrentTimeSec());
            // Failing counts too: with a maximum of 5, failing level 7 raises it to 7.
            if (level > AnalyticData.MaxLevel)
                AnalyticData.MaxLevel = level;
        }

        (Level, Duration, Wave, Difficulty, Status) = (level, duration, wave, difficulty, status.ToString());
    }

    public DwhLevelLog(long level, long duration, long wave, string difficulty, LevelStatus status)
        : this((int)level, (int)duration, (int)wave, difficulty, status)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Level);
}
