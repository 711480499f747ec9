namespace Whirran.Match;

/// <summary>One line of the leaderboard.</summary>
public sealed class FishPoint(string id, int point, string name)
{
    /// <summary>The fighter's key in the registry.</summary>
    public string fID = id;
    public int fPoint = point;
    public string FishName = name;
}
