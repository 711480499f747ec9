namespace Whirran.Data;

/// <summary>What a kill is worth up to a number of kills.</summary>
public sealed class FishLevelUpPoint
{
    public int KillCount;
    public int KillPoint;
}
