namespace Whirran.Data;

/// <summary>The mix of bots for one player level: entry i is the chance in percent of bot level i.</summary>
public sealed class BotLevelProfile
{
    private const int FallbackLevel = 5;

    public string LevelID = "";
    public List<int> ListPercentEarly = [];
    public List<int> ListPercent = [];
    public int BossLevel;

    public int GetBotLevel(bool afterFirstBoss)
    {
        var chances = afterFirstBoss ? ListPercent : ListPercentEarly;
        int draw = Rng.Range(0, 100);
        for (int level = 0; level < chances.Count; level++)
        {
            draw -= chances[level];
            if (draw < 0)
                return level;
        }

        Log.Error("Fail to Calculate here");
        return FallbackLevel;
    }
}
